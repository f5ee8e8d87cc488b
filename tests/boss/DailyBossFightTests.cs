namespace Glyphvale.Tests;

public sealed class DailyBossFightTests
{
    [Fact]
    public void Each_found_word_hits_the_boss_once_and_a_crossing_it_completes_hits_too()
    {
        using var game = new BossFight().Start();

        game.SpellInFight("rate");

        Assert.Equal((9, 19), (game.BossHp(), game.BossMoves()));
    }
}
