/*
 * Runs the choice between paying to play on and giving the level up. SetData fills the dialog and
 * stores the progress that Decline later judges. Continue charges the coins and returns to the
 * level view, while Decline may hold the player back once with the plea before it runs
 * closeCallback. The coin display follows the money events only while the screen is enabled.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>Offers more moves for coins when the last one is spent.</summary>
public sealed partial class UIGameContinue : PopupUI
{
    private const float PleaSeconds = 0.6f;

    private Button m_CloseBtnObj = null!;
    private Button m_ContinueBtnObj = null!;
    private GoalTally progress = null!;
    private Text m_CostCoinText = null!;
    private CoinDisplayer coinDisplayer = null!;
    private UIContinueAward m_AwardControl = null!;

    /// <summary>Asks a player who is close to the goal to think again.</summary>
    private Node m_ConfirmWindowObj = null!;

    private int m_nCompleteProgress;
    private int m_nTotalProgress;

    /// <summary>Runs when the offer is declined with the close button.</summary>
    public Action? closeCallback { get; set; }

    /// <summary>A boss's hit points count down; every other goal counts up.</summary>
    private bool IsPastHalf => LevelManager.wordCfgData.PassMode == GameWinMode.BEAT_BOSS
        ? m_nCompleteProgress * 2 < m_nTotalProgress
        : m_nCompleteProgress * 2 > m_nTotalProgress;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        coinDisplayer.Init(interactable: false);
        m_ContinueBtnObj.Clicked += Continue;
        m_CloseBtnObj.Clicked += Decline;
    }

    public void SetData(int completeProgress, int totalProgress)
    {
        (m_nCompleteProgress, m_nTotalProgress) = (completeProgress, totalProgress);
        progress.Show(Common.GetModelIcon(LevelManager.wordCfgData.PassMode), completeProgress, totalProgress);
        m_CostCoinText.Value = LevelManager.GetContinueLevelCost().ToString(CultureInfo.InvariantCulture);
        m_AwardControl.SetData(LevelManager.GetContinueAwardList());
        coinDisplayer.OnMoneyChanged(force: true);
    }

    public override void Show()
    {
        SoundManager.Instance.PlaySound("Sound/sound_die_1");
        // The plea may still be up from the last showing; left active, it would let the first
        // refusal through at once.
        m_ConfirmWindowObj.Active = false;
        base.Show();
    }

    /// <summary>
    /// Escape asks for no second thoughts: it goes straight to the lose screen and doesn't run
    /// closeCallback.
    /// </summary>
    public override void RespondToEscape() => HideThen(() => UIManager.Instance.ShowUiWithAction<UIGameLose>(
        UIModuleEnum.UIGAMELOSE, lose => lose.SetData(LevelManager.completeProgress, LevelManager.totalProgress)));

    protected override void OnEnable() => EventManager.MoneyChangedEvent += OnMoneyChanged;

    protected override void OnDisable() => EventManager.MoneyChangedEvent -= OnMoneyChanged;

    private void OnMoneyChanged() => coinDisplayer.OnMoneyChanged(force: false);

    private void Continue()
    {
        // Read once, so that the charge and the analytics use the same price.
        var cost = LevelManager.GetContinueLevelCost();
        // A payment that fails leaves the dialog open, and the level doesn't resume.
        if (!DataManager.CostCoin(cost, buy: true))
        {
            return;
        }

        AchievementData.PlusAchievementData(AchievementTypeEnum.PERSERVE, 1);
        DataStatisticsManager.GetInstance().PurchaseCoin("续步", 1, cost, ext: null);
        LevelManager.gameState = GameState.PLAYING;
        Hide();
        UIManager.Instance.ShowUI<UIMainGameView>(UIModuleEnum.UIMAINGAMEVIEW).ContinuePlay(fromVideoSource: false);
        LevelManager.continueLevelCount++;
    }

    private void Decline()
    {
        // The plea comes up once, and only past half way. At 6 of 10, 12 > 10 brings it up; at 5
        // of 10, 10 > 10 is false and the dialog closes. A boss with 4 of 10 hit points left is
        // past half, as 8 < 10.
        if (!IsPastHalf || m_ConfirmWindowObj.Active)
        {
            HideThen(closeCallback);
            return;
        }

        m_ConfirmWindowObj.Active = true;
        m_ConfirmWindowObj.Scaled(0).TweenScale(1, PleaSeconds).SetEase(Ease.OutBack);
        m_AwardControl.Node.PunchScale(0.3f, PleaSeconds, vibrato: 1);
    }
}
