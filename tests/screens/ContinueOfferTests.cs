namespace Glyphvale.Tests;

/// <summary>The offer of more moves asks once more before it lets a player who is close to the goal give up.</summary>
public sealed class ContinueOfferTests
{
    /// <summary>A boss's hit points count down, so the boss must have lost more than half of them.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void On_a_boss_level_only_a_boss_below_half_its_hit_points_makes_the_offer_ask_again(bool wounded, int closes)
    {
        using var game = Game.Start(LevelTable.FirstWithGoal(GameWinMode.BEAT_BOSS));
        game.EnterLevel();
        while (wounded && BossHp(game) is var (left, max) && left * 2 >= max)
        {
            game.PlayWords(game.NextWord()!);
        }

        Assert.False(game.IsLevelOver());
        game.RunOutOfMoves();
        for (var close = 0; close < closes; close++)
        {
            Assert.True(game.Shows(UIModuleEnum.UIGAME_CONTINUE));
            game.Tap("Close");
        }

        Assert.False(game.Shows(UIModuleEnum.UIGAME_CONTINUE));
    }

    private static (int Left, int Max) BossHp(Game game) =>
        game.Read(static () => (LevelManager.basePlay!.BossHp!.current, LevelManager.basePlay.BossHp.max));
}
