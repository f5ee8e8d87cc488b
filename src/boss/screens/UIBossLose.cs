using static System.FormattableString;

namespace Glyphvale;

/// <summary>The lost fight: the boss's hit points left, a replay, or home.</summary>
public sealed partial class UIBossLose : PopupUI
{
    private KitButton closeBtnObj = null!;
    private KitButton replayBtnObj = null!;
    private Text curHpTxt = null!;
    private bool isBlocking;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtnObj.Clicked += OnCloseBtnClick;
        replayBtnObj.Clicked += OnReplayBtnClick;
    }

    public void SetData(int curHp, int maxHp, DailyBossType bossType) => curHpTxt.Value = Invariant($"{curHp}/{maxHp}");

    public void SetData(int curHp, int maxHp, int bossType) => SetData(curHp, maxHp, (DailyBossType)bossType);

    public override bool Closeable() => !isBlocking;

    public override void RespondToEscape() => OnCloseBtnClick();

    private void OnReplayBtnClick()
    {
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

    private void OnCloseBtnClick()
    {
        DataStatisticsManager.GetInstance().FailedDailyBossMission(DailyBossManager.dailyBossCfgData.BossType, "步数用尽");
        UIManager.Instance.DestroyUI(AssetName, immediate: true);
        UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true);
        UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI);
        Music.PlayHome();
    }
}
