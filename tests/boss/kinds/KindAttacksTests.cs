namespace Glyphvale.Tests;

public sealed class KindAttacksTests
{
    /// <summary>Whatever of the old fight's attack is still under way when it is restarted reaches nothing of the new one.</summary>
    [Theory]
    [InlineData(104, 0.4)] // the venom in the air
    [InlineData(106, 0.3)] // before the mirror turns
    [InlineData(107, 0.5)] // the bomb in the air
    [InlineData(107, 1.5)] // the bomb ticking
    public void An_attack_of_a_restarted_fight_does_nothing_to_the_new_one(int boss, double into)
    {
        using var game = new BossFight { Boss = boss, AttackCD = 1, Burns = 2 }.Start();
        game.SpellInFight("stare");
        game.Wait(into);

        game.RestartFight(boss);
        game.Wait(3);

        Assert.True(game.CanSwipeInFight());
        Assert.Equal((10, 20), (game.BossHp(), game.BossMoves()));
        Assert.Empty(game.FoundAnswers());
        Assert.True(game.Read(static () => BossProbes.Fight switch
        {
            PoisonDailyBoss witch => witch.posionPanLetters.Count == 0,
            FoibleDailyBoss mummy => mummy.mirrorEffObj.Exists() && mummy.Effects.Children.Count(node => node == mummy.mirrorEffObj) == 1,
            BombDailyBoss vampire => vampire.bombCellPosDatas.Count == 0 && vampire.BombExplosionCount == 0,
            _ => false,
        }));
    }
}
