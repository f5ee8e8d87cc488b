/*
 * Wins levels and follows the ways out of the win screen: on to the next level, home, or through
 * the details and back. Win prepares most of these games: it sets the stars held before, enters
 * the level, bends its star conditions and wins it. The stars, the piggy bank and the buttons
 * appear over time, so the tests wait for a state before they judge what is missing.
 */
namespace Glyphvale.Tests;

public sealed class WinScreenJourneys
{
    private const int PlainLevel = 5;

    [Fact]
    public void A_new_player_goes_from_the_first_level_straight_to_the_second_and_then_by_way_of_home_to_the_third()
    {
        using var game = Game.Start();
        game.EnterLevel();
        game.WinLevel();

        game.Tap("Next");
        game.WaitUntilSwipeable();
        Assert.Equal((true, false), (game.Sees("Level 2"), game.Shows(UIModuleEnum.UIMAINUI)));

        game.WinLevel();
        game.Tap("Next");
        game.WaitFor("Start");
        // The game is killed without being closed, so level 3 shows up afterwards only if the win
        // was already saved.
        game.KillAndRestart();
        game.WaitFor("Level 3");
        Assert.Equal(("Level 3", "5"), (game.TextOf("PlayLevel"), game.TextOf("Lives")));
    }

    [Fact]
    public void The_back_key_waits_for_the_last_star_then_closes_the_details_and_at_last_leads_on()
    {
        using var game = Win(stars: 3);
        Assert.Empty(game.Read(() => GameData.Current.PlayerData.UnsynchronizedLevel));
        // Still short of the last star, so the press that follows must do nothing.
        game.Wait(1.9);
        game.PressBack();
        Assert.False(game.CanTap("Next"));

        game.Tap("Details");
        var points = game.Find("ScoreDetails").Subtree()
            .Where(node => node.Name == "Points").Select(node => node.Require<Text>().Value);
        // The points of the single rows have to add up to the score, and the total shown has to be
        // that same score.
        Assert.Equal((game.Score(), $"{game.Score()}"), (points.Sum(int.Parse), game.TextOf("FinalScore")));

        game.PressBack();
        Assert.Equal((false, true), (game.Sees("ScoreDetails"), game.CanTap("Next")));
        game.PressBack();
        game.WaitFor("Start");
    }

    /// <summary>
    /// The stars flown are the new ones less the old ones, and never below zero: 3 - 1 = 2, while 2
    /// after 3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 3, 3)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(3, 2, 0)]
    public void Every_win_can_be_left_and_only_the_stars_gained_fly_home(int starsBefore, int stars, int flown)
    {
        using var game = Win(stars, starsBefore);
        var seen = new HashSet<Node>();

        game.Tap("Close");
        // The condition also collects: each check adds the stars then in flight. The set counts a
        // star once however many checks see it, and keeps it after it has gone.
        game.WaitUntil(() =>
        {
            seen.UnionWith(game.Stage.Root.Subtree().Where(node => node is { Active: true, Parent.Name: "UIFlyStar" }));
            return game.CanTap("Play");
        });

        Assert.Equal((flown, false, false), (seen.Count, game.Sees("UIFlyStar"), game.Sees("Start")));
    }

    /// <summary>
    /// Winning level 19 shows the unlocking; winning level 20 finds the bank open and shows its
    /// coins out of 1000.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void The_win_that_opens_the_piggy_bank_announces_it_and_later_ones_feed_it(int level, bool isOpen)
    {
        using var game = Game.Start(level);
        game.EnterLevel();
        game.WinLevel();

        game.Wait(3.5);

        var coins = game.Read(() => GameData.Current.UserData.piggyBankData.Coins);
        Assert.Equal((isOpen, !isOpen), (game.Sees($"{coins} / 1000"), game.Shows(UIModuleEnum.UIPIGGYBANK_UNLOCK)));
    }

    [Fact]
    public void The_last_level_has_no_next()
    {
        using var game = Game.Start(PlainLevel);
        game.WaitFor("Play");
        // Removes the rows from index 5 on and keeps the first five, so level 5 becomes the last.
        // It waits for "Play" first and comes before the level is entered.
        game.Arrange(() => TableManager.TableWord.Datas().RemoveRange(PlainLevel, LevelManager.GetMaxLevel() - PlainLevel));
        game.EnterLevel();
        game.WinLevel();

        // Before the buttons can be tapped, a missing "Next" would prove nothing.
        game.WaitUntil(() => game.CanTap("Close"));

        Assert.False(game.Sees("Next"));
    }

    private static Game Win(int stars, int starsBefore = 0)
    {
        var game = Game.Start(PlainLevel, prepare: () => DataManager.GetLevelInfoByLevel(PlainLevel).star = starsBefore);
        game.EnterLevel();
        game.Arrange(() =>
        {
            // A condition within reach asks for 1, 2 or 3 points, and one out of reach for
            // int.MaxValue. For two stars the row becomes 1, 2 and int.MaxValue. It has to be
            // changed between entering the level and winning it.
            var row = LevelManager.wordCfgData;
            (row.OneStarCondition, row.TwoStarCondition, row.ThreeStarCondition) = (Needed(1), Needed(2), Needed(3));

            int Needed(int star) => star <= stars ? star : int.MaxValue;
        });
        game.WinLevel();
        return game;
    }
}
