/*
 * Confirms leaving a level or a boss fight, with SetData or SetBossData choosing which group is
 * shown and what quitting runs. Continue just hides the popup, Close goes back to the pause popup,
 * and Quit hides it before the callback runs.
 */
namespace Glyphvale;

/// <summary>Shows a player who wants to leave what that would cost.</summary>
public sealed partial class UIGameQuit : PopupUI
{
    private UIGameQuitModeGroup modelGroup = null!;
    private UIGameQuitBossModeGroup bossGroup = null!;
    private Button m_CloseBtnObj = null!;
    private Button m_ContinueBtnObj = null!;
    private Button m_QuitBtnObj = null!;
    private Action? quitBtnEvent;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        m_ContinueBtnObj.Clicked += Hide;
        m_CloseBtnObj.Clicked += () => HideThen(() => UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_PAUSED));
        // The two actions are joined at the click, so the latest callback counts; home music
        // starts before it, and a null callback adds nothing.
        m_QuitBtnObj.Clicked += () => HideThen(Music.PlayHome + quitBtnEvent);
    }

    public void SetData(GameWinMode model, int cur, int total, Action? quitBtnCallback)
    {
        bossGroup.SetEnabled(false);
        modelGroup.SetEnabled(true);
        modelGroup.SetData(Common.GetModelIcon(model), cur, total, "game_quit_des");
        quitBtnEvent = quitBtnCallback;
    }

    public void SetBossData(DailyBossType bossType, int cur, int total, Action? quitBtnCallback)
    {
        modelGroup.SetEnabled(false);
        bossGroup.SetEnabled(true);
        // The key carries the enum's number, so a type with value 2 reads "DailyBoss_lose_2";
        // renumbering the enum would change the texts shown.
        var warningKey = FormattableString.Invariant($"DailyBoss_lose_{(int)bossType}");
        bossGroup.SetData(Common.GetBossHeadIcon(bossType), cur, total, warningKey);
        quitBtnEvent = quitBtnCallback;
    }

    public void SetBossData(int bossType, int cur, int total, Action? quitBtnCallback) =>
        SetBossData((DailyBossType)bossType, cur, total, quitBtnCallback);
}
