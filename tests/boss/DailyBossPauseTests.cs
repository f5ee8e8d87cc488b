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

        game.Arrange(static () => DailyBossManager.LoadLevel(BossFight.BossId, _ => UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI)));
        game.SpellInFight("tea");
        game.PressBack();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_PAUSED));
        game.Tap("Quit");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_QUIT));

        Assert.False(game.Shows(UIModuleEnum.UIMAINUI));
    }
}
