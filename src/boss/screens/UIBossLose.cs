/*
 * Runs the screen after a lost fight. SetData fills in the boss pictures, the hit points and the
 * tip, and from there the player has two ways out. A replay asks DailyBossManager for the last
 * boss again and removes this screen only if the level loaded. Closing, by button or back key,
 * reports the failure and goes to the main screen. isBlocking makes Closeable refuse while a
 * replay is loading.
 */
using System.Globalization;
using static System.FormattableString;

namespace Glyphvale;

/// <summary>The lost fight: the boss's hit points left, a tip against its skill, a free replay, or home.</summary>
public sealed partial class UIBossLose : PopupUI
{
    private const string Cause = "步数用尽";

    private KitButton closeBtnObj = null!;
    private KitButton replayBtnObj = null!;
    private Image bossBg = null!;
    private Localization tipTxt = null!;
    private Text curHpTxt = null!;
    private Text totalHpTxt = null!;
    private Image bossIcon = null!;

    /// <summary>A replay is loading.</summary>
    private bool isBlocking;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtnObj.Clicked += OnCloseBtnClick;
        replayBtnObj.Clicked += OnReplayBtnClick;
    }

    public override void Show()
    {
        isBlocking = false;
        base.Show();
    }

    public void SetData(int curHp, int maxHp, DailyBossType bossType)
    {
        bossBg.Sprite = Common.GetBossIcon((int)bossType);
        bossIcon.Sprite = Common.GetBossHeadIcon((int)bossType);
        curHpTxt.Value = curHp.ToString(CultureInfo.InvariantCulture);
        totalHpTxt.Value = Invariant($"/{maxHp}");
        // The key ends in the kind's number, so kind 3 reads DailyBoss_lose_3.
        tipTxt.SetKey(Invariant($"DailyBoss_lose_{(int)bossType}"));
    }

    public void SetData(int curHp, int maxHp, int bossType) => SetData(curHp, maxHp, (DailyBossType)bossType);

    public override bool Closeable() => !isBlocking;

    public override void RespondToEscape() => OnCloseBtnClick();

    /// <summary>The same boss again, for free. A replay that finds no layout leaves this screen up, and its close still leads home.</summary>
    private void OnReplayBtnClick()
    {
        // Both locks are set before the load starts, because the callback is what lifts them,
        // whether or not the level loaded.
        isBlocking = true;
        PromtManager.Instance.LockScreen(true);
        DailyBossManager.LoadLevel(DailyBossManager.LastBossId, isLoaded =>
        {
            PromtManager.Instance.LockScreen(false);
            isBlocking = false;
            if (isLoaded)
            {
                UIManager.Instance.DestroyUI(AssetName, immediate: true);
                UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true);
            }
        });
    }

    /// <summary>
    /// Only this way out reports the lost fight to the statistics; a replay does not.
    /// </summary>
    private void OnCloseBtnClick()
    {
        DataStatisticsManager.GetInstance().FailedDailyBossMission(Cause);
        UIManager.Instance.DestroyUI(AssetName, immediate: true);
        UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true);
        UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI);
        Music.PlayHome();
    }
}
