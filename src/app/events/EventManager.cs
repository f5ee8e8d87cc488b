namespace Glyphvale;

/// <summary>The game's typed events. Handlers run at once, in order; one that throws ends the raise.</summary>
public static partial class EventManager
{
    public static event Action? OnDebugModeChanged;

    /// <summary>The other save slot has become the current one.</summary>
    public static event Action? SwitchGameDataEvent;

    /// <summary>Carries whether the level was passed for the first time.</summary>
    public static event Action<bool>? LevelEndEvent;

    /// <summary>Carries whether to skip the animation, and what to call afterwards.</summary>
    public static event Action<bool, Action?>? LevelUpdatedEvent;

    public static event Action? MoneyChangedEvent;

    /// <summary>The lives have changed.</summary>
    public static event Action? PowerChangedEvent;

    /// <summary>Carries the seconds until the next life.</summary>
    public static event Action<int>? PowerTimeChangeEvent;

    public static event Action? OnStarAmountUpdated;

    /// <summary>Carries the item id.</summary>
    public static event Action<int>? UpdatePropsCountEvent;

    public static event Action? SignDoubleBuyEvent;

    public static event Action? SignSpinBuyEvent;

    public static event Action<bool>? FacebookLoginResultEvent;

    /// <summary>Carries the store's product id.</summary>
    public static event Action<string>? PurchaseSucEvent;

    public static event Action? DoNextOperateEvent;

    public static event Action? FirstRightAnswerEvent;

    /// <summary>Carries the swiped word; a handler rejects it by setting <c>Second</c> to false.</summary>
    public static event Action<EventParam<string, bool>>? AnswerCompleteEvent;

    /// <summary>Raised in every frame of a swipe.</summary>
    public static event Action? GuideMouseDownEvent;

    public static event Action? GuideMouseUpEvent;

    public static event Action? BossAttackEvent;

    public static event Action? DailyBossRestartEvent;

    public static event Action? DailyBossQuitEvent;

    public static event Action? DailyBossOpenEvent;

    public static event Action? DailyBossCompleteEvent;

    public static event Action? PiggyBankBuyEvent;

    public static event Action<ChestType, int>? OnChestClaim;

    public static event Action<ChestType>? OnChestClaimComplete;

    /// <summary>Carries whether it is unlocked.</summary>
    public static event Action<bool>? PiggyBankLockStateChanged;

    public static event Action? PiggyBankAmountChanged;

    public static void TriggerDebugModeChanged() => OnDebugModeChanged?.Invoke();

    public static void TriggerSwitchGameData() => SwitchGameDataEvent?.Invoke();

    public static void LevelEnd(bool isNewLevel) => LevelEndEvent?.Invoke(isNewLevel);

    public static void FireLevelUpdatedEvent(Action? callback, bool skipMode) => LevelUpdatedEvent?.Invoke(skipMode, callback);

    public static void MoneyChanged() => MoneyChangedEvent?.Invoke();

    public static void PowerChanged() => PowerChangedEvent?.Invoke();

    public static void PowerTimeChanged(int time) => PowerTimeChangeEvent?.Invoke(time);

    public static void NotifyStarAmountUpdated() => OnStarAmountUpdated?.Invoke();

    public static void UpdatePropsCountNotice(int id) => UpdatePropsCountEvent?.Invoke(id);

    public static void NoticeSignDoubleBuy() => SignDoubleBuyEvent?.Invoke();

    public static void NoticeSignSpinBuy() => SignSpinBuyEvent?.Invoke();

    public static void FacebookLoginResult(bool success) => FacebookLoginResultEvent?.Invoke(success);

    public static void PurchaseSuc(string productID) => PurchaseSucEvent?.Invoke(productID);

    public static void DoNextOperateNotice() => DoNextOperateEvent?.Invoke();

    public static void FirstRightAnswerNotice() => FirstRightAnswerEvent?.Invoke();

    public static void AnswerComplete(EventParam<string, bool> param) => AnswerCompleteEvent?.Invoke(param);

    public static void GuideMouseDown() => GuideMouseDownEvent?.Invoke();

    public static void GuideMouseUp() => GuideMouseUpEvent?.Invoke();

    public static void BossAttack() => BossAttackEvent?.Invoke();

    public static void DailyBossRestart() => DailyBossRestartEvent?.Invoke();

    public static void DailyBossQuit() => DailyBossQuitEvent?.Invoke();

    public static void DailyBossOpen() => DailyBossOpenEvent?.Invoke();

    public static void DailyBossComplete() => DailyBossCompleteEvent?.Invoke();

    public static void NoticePiggyBankBuy() => PiggyBankBuyEvent?.Invoke();

    public static void NotifyChestClaim(ChestType chest, int value) => OnChestClaim?.Invoke(chest, value);

    public static void NotifyChestClaimComplete(ChestType chest) => OnChestClaimComplete?.Invoke(chest);

    public static void NotifyPiggyBankLockStateChanged(bool unlocked) => PiggyBankLockStateChanged?.Invoke(unlocked);

    public static void NotifyPiggyBankAmountChanged() => PiggyBankAmountChanged?.Invoke();

    /// <summary>Has no effect.</summary>
    public static void ShowLastestLevelNotice(bool show)
    {
    }
}
