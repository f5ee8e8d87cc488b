namespace Glyphvale;

// Pausing a level, and leaving it.
public static partial class LevelManager
{
    /// <summary>Whether leaving costs a life, as it does once any word has been found.</summary>
    public static bool IsCostPower() => alreadyFindAnswers.Count > 0;

    public static void ShowPauseUI()
    {
        var pause = UIManager.Instance.ShowUI<UIGamePaused>(UIModuleEnum.UIGAME_PAUSED);
        pause.restartBtnEvent = () => ConfirmLeaving(Restart);
        pause.quitBtnEvent = () => ConfirmLeaving(Quit);
        pause.helpBtnEvent = () => HelpGuideManager.ShowBasePlayHelp(enterLevel, UIModuleEnum.UIGAME_PAUSED);
    }

    /// <summary>Gives the level up and shows the home screen.</summary>
    /// <param name="cause">For the analytics; null when they have been told already.</param>
    public static void LeaveForHome(string? cause)
    {
        if (cause is not null)
        {
            DataStatisticsManager.GetInstance().FailedCommonMission(enterLevel, cause);
        }

        DataManager.m_IsGamePlaying = false;
        UIManager.Instance.HideUI(UIModuleEnum.UIMAINGAMEVIEW);
        UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI);
        Music.PlayHome();
    }

    private static void ConfirmLeaving(Action leave)
    {
        if (!IsCostPower())
        {
            leave();
            return;
        }

        var confirmation = UIManager.Instance.ShowUI<UIGameQuit>(UIModuleEnum.UIGAME_QUIT);
        confirmation.SetData(wordCfgData.PassMode, completeProgress, totalProgress, () =>
        {
            DataManager.CostLevelPower();
            leave();
        });
    }

    private static void Restart()
    {
        LeaveForHome("暂停重玩");
        EnterLevel(enterLevel);
    }

    private static void Quit()
    {
        DataManager.GetLevelInfoByLevel(enterLevel).playTimes++;
        LeaveForHome("暂停退出");
    }
}
