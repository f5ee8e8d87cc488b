/*
 * Plays a boss fight through its views to check where Quit leads from the pause popup: straight to
 * the main view before a word is spelled, to a question after one, and home even after a restart
 * could not build its grid.
 */
namespace Glyphvale.Tests;

public sealed class DailyBossPauseTests
{
    [Fact]
    public void Quitting_before_any_word_leaves_at_once_and_after_one_asks_first()
    {
        using var game = new BossFight().Start();
        game.Tap("Pause");
        game.WaitFor("Quit");
        game.Tap("Quit");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI));
        Assert.False(game.Read(static () => UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIBOSSGAMEVIEW)));

        // The callback hides the main view. If it stayed up, the last check of this test would
        // fail whatever Quit did.
        game.Arrange(static () => DailyBossManager.LoadLevel(BossFight.BossId, _ => UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI)));
        game.SpellInFight("tea");
        game.PressBack();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_PAUSED));
        game.Tap("Quit");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_QUIT));

        Assert.False(game.Shows(UIModuleEnum.UIMAINUI));
    }

    [Fact]
    public void After_a_restart_that_finds_no_layout_quitting_still_leads_home()
    {
        using var game = new BossFight().Start();
        game.Host.ExpectError("Calculate word layout is failed!");
        game.SpellInFight("tea");
        // The two words share no letter, so they cannot cross and the restart gets no layout,
        // which logs the error expected above.
        game.SetNextWordSets("abc xyz");

        game.Tap("Pause");
        game.WaitFor("Restart");
        game.Tap("Restart");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_QUIT));
        game.Tap("Quit");
        game.Wait(6);
        // The fight is gone by now, yet its view still stands and its Pause must still work.
        Assert.Null(game.Read(static () => DailyBossManager.baseDailyBoss?.bossId));

        game.Tap("Pause");
        game.WaitFor("Quit");
        game.Tap("Quit");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI));
        Assert.False(game.Read(static () => UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIBOSSGAMEVIEW)));
    }
}
