/*
 * Checks the displays around the board, namely goal banner, score stars, bonus jar, bonus word
 * flights and prop stock, by playing real levels. Most tests describe a TestLevel, whose Arrange
 * step changes level 5's row or saved state before play, then enter it and read texts and nodes
 * off the screen. Scores and words travel before they count, so the tests wait after each play.
 */
namespace Glyphvale.Tests;

public sealed class LevelDisplayTests
{
    [Theory]
    [InlineData(GameWinMode.TOTAL_WORD, "3|Find all the words")]
    [InlineData(GameWinMode.PART_WORD, "9|Collect the letters")]
    [InlineData(GameWinMode.BEAT_BOSS, "Defeat the boss")]
    public void The_banner_counts_the_words_that_are_really_there_or_the_letters_or_nothing(GameWinMode goal, string texts)
    {
        // The row asks for more words than it has.
        using var game = new TestLevel
        {
            Goal = goal,
            Target = 9,
            Arrange = static () => LevelManager.GetLevelData(5)!.ShowWordCount = 4,
        }.Enter();

        // Texts that are not running are left out, so a hidden count does not appear in the joined
        // string. For the boss goal that leaves only the sentence.
        var shown = game.Find("LevelGoal").GetAllInChildren<Text>().Where(text => text.IsRunning).Select(text => text.Value);

        Assert.Equal($"Your Goal|{texts}", string.Join('|', shown));
    }

    [Fact]
    public void Stars_sit_on_the_arc_by_their_scores_and_each_lands_once_as_the_score_reaches_it()
    {
        using var game = new TestLevel { Stars = [1000, 2000, 4000] }.Enter();
        var stars = game.Find("Stars").GetAllInChildren<SkeletonGraphic>().ToList();
        var arc = game.Find("gauge_fill").Require<Image>();
        // The stars lie on a circle of radius 78 whose arc spans 210 degrees from 165 degrees on.
        // A score of 1000 out of 4000 is a quarter, so the first star sits at 165 + 52.5 = 217.5
        // degrees, the second at 270 and the third at 375, which is 15.
        Near.Equal(-61.88f, -47.48f, stars[0].Node.Parent!.LocalPosition);
        Near.Equal(0, -78, stars[1].Node.Parent!.LocalPosition);
        Near.Equal(75.34f, 20.19f, stars[2].Node.Parent!.LocalPosition);

        game.PlayWords("tea");
        game.Wait(1.3);
        var firstLanding = stars[0].State!.Current(0);
        Assert.Equal([true, false, false], stars.Select(star => star.Node.Active));
        Assert.Equal(0.25f, arc.FillAmount);

        game.PlayWords("rate");
        game.Wait(1.3);
        Assert.Equal([true, true, false], stars.Select(star => star.Node.Active));
        // The animation entry is still the same object, so the first star did not land again when
        // the second did.
        Assert.Same(firstLanding, stars[0].State!.Current(0));
    }

    [Fact]
    public void The_jar_counts_bonus_words_and_lists_each_once_with_a_coin_on_the_new_ones()
    {
        // The word set is already saved as a bonus word and is then played again, yet the jar ends
        // at 2 and lists it once.
        using var game = new TestLevel { Arrange = static () => DataManager.GetLevelInfoByLevel(5).AddBonusWord("set") }.Enter();

        game.PlayWords("set");
        game.WaitFor("BonusJar/Badge");
        // Opening and closing the jar makes set an old entry, so only tar, played afterwards,
        // carries the coin.
        game.Tap("BonusJar");
        game.Tap("Close");
        game.PlayWords("tar");
        game.WaitUntil(() => game.TextOf("BonusJar") == "2");
        game.Tap("BonusJar");

        Assert.Equal(
            [("SET", false), ("TAR", true)],
            game.Stage.Root.Subtree().Single(node => node.Name == "Rows").Children
                .Select(row => (row.GetInChildren<Text>()!.Value, row.Find("NewImg")!.Active)));
    }

    [Fact]
    public void Of_two_bonus_words_in_the_air_the_newer_reads_whole_and_the_earlier_fades_behind_it()
    {
        using var game = new TestLevel().Enter();
        // Both words are picked before either is spelled, because a spelled word would drop out of
        // the missing ones.
        var (first, second) = (game.MissingBonusWords()[0], game.MissingBonusWords()[1]);

        game.Spell(first);
        game.Wait(0.3);
        game.Spell(second);
        game.Wait(0.3);

        Assert.Equal(
            [(first.ToUpperInvariant(), 0.3f), (second.ToUpperInvariant(), 1)],
            game.Stage.Root.Subtree().Where(node => node.Name == "BonusWordFlight")
                .Select(flight => (flight.GetInChildren<Text>()!.Value, flight.Require<CanvasGroup>().Alpha)));
    }

    [Fact]
    public void A_prop_that_unlocks_has_its_first_stock_saved_before_its_presentation_ends()
    {
        const int HintLevel = 3;
        using var game = Game.Start(HintLevel);
        game.StartLevel();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_UNLOCK_PROPS));

        // Killing the game while the unlock screen is still up shows whether the stock was saved
        // beforehand; a save at the end of the presentation would be lost here.
        game.KillAndRestart();
        game.EnterLevel();

        Assert.Equal("5", game.TextOf("random_hint/Count"));
    }

    [Fact]
    public void A_level_of_a_special_kind_gets_past_its_banner_which_shows_the_kind()
    {
        var level = new TestLevel { Arrange = static () => LevelManager.GetLevelData(5)!.LevelPlay = GamePlayType.BUFF };

        using var game = level.Enter();

        Assert.True(game.Sees("LevelGoal/Row/Kind"));
    }
}
