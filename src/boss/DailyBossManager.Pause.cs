/*
 * Opens the pause popup and wires its buttons to the restart, the quit and the help. Restart and
 * Quit go through ConfirmLeaving, which runs them at once or hands them to the confirmation popup.
 * Both report the fight as failed before they leave it.
 */
namespace Glyphvale;

// The pause popup of a boss fight: restart, quit, and the boss's help.
public static partial class DailyBossManager
{
    public static void ShowPausePanel()
    {
        var pause = UIManager.Instance.ShowUI<UIGamePaused>(UIModuleEnum.UIGAME_PAUSED);
        pause.restartBtnEvent = () => ConfirmLeaving(Restart);
        pause.quitBtnEvent = () => ConfirmLeaving(Quit);
        pause.helpBtnEvent = () => HelpGuideManager.ShowDailyBossHelp((int)dailyBossCfgData.BossType, UIModuleEnum.UIGAME_PAUSED);
    }

    /// <summary>Asks first once the player has found a word; a fight that has not begun, or failed to, is left at once.</summary>
    private static void ConfirmLeaving(Action leave)
    {
        if (alreadyFindAnswers.Count == 0 || baseDailyBoss is not { } fight)
        {
            leave();
            return;
        }

        UIManager.Instance.HideUI(UIModuleEnum.UIGAME_PAUSED);
        var confirmation = UIManager.Instance.ShowUI<UIGameQuit>(UIModuleEnum.UIGAME_QUIT);
        confirmation.SetBossData(dailyBossCfgData.BossType, fight.BossHp.current, fight.BossHp.max, leave);
    }

    private static void Restart()
    {
        EventManager.DailyBossRestart();
        DataStatisticsManager.GetInstance().FailedDailyBossMission("暂停重玩");
        // LoadLevel drops the old fight at once, but its screen stays up until the callback.
        // OnFirstLayout tells a restart by that screen.
        LoadLevel(LastBossId, isLoaded =>
        {
            if (isLoaded)
            {
                // The new fight is created right after this callback returns, so the old screen
                // has to go immediately.
                UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true);
            }
        });
    }

    private static void Quit()
    {
        EventManager.DailyBossQuit();
        DataStatisticsManager.GetInstance().FailedDailyBossMission("暂停退出");
        // Up only if the player was asked to confirm.
        if (UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIGAME_QUIT))
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIGAME_QUIT);
        }

        UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true);
        UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI);
        Music.PlayHome();
    }
}
