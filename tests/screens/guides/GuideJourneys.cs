/*
 * Plays the tutorials in a running game, from the finger that guides the first word to the tips
 * that point at parts of the screen. Each test starts a game, drives it by swipes, taps, back keys
 * and restarts, and waits for a state before it checks the active guide. The helpers at the end
 * read a tip once it has settled and check where its arrow and bubble lie. The last test hands the
 * playing to a bot and checks its tally.
 */
namespace Glyphvale.Tests;

public sealed class GuideJourneys
{
    /// <summary>
    /// These numbers are the ids of the guides in the guide table, and the keys under which the
    /// player's data records them as done.
    /// </summary>
    private const int FirstWordGuide = 1;
    private const int GoalGuide = 3;
    private const int StarChestGuide = 4;

    [Fact]
    public void The_first_word_guide_refuses_another_word_takes_the_guided_one_and_the_goal_tip_follows_it()
    {
        using var game = Game.Start();
        game.EnterLevel();
        var guided = game.GuidedWord() ?? throw new InvalidOperationException("No word is guided on the first level.");
        // The refused word must be a real answer that can be swiped on the board, so that only the
        // guide can be the reason for its refusal.
        var other = game.MissingWords().First(word => word != guided && game.RouteOf(word) is not null);
        var moves = game.Moves();

        game.Spell(other);
        game.WaitForTurn();
        // A refused word costs no move and leaves the same word guided.
        Assert.Equal((moves, guided), (game.Moves(), game.GuidedWord()));
        Assert.DoesNotContain(other, game.FoundWords());

        game.Spell(guided);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_GUIDE));
        Assert.Contains(guided, game.FoundWords());
        Assert.Equal((moves - 1, GoalGuide), (game.Moves(), game.ActiveGuide()));
        // The first guide is already recorded as done while the goal tip that follows it is still
        // up.
        Assert.True(game.Read(static () => GameData.Current.PlayerData.GuideLevel.GetValueOrDefault(FirstWordGuide)));

        Assert.Equal("This is your goal: find all the words to win the level.", TipText(game));
        AssertArrowAt(game, "GoalTitle");
        game.Tap("Continue");
        Assert.StartsWith("Every word you swipe uses a move.", TipText(game));
        AssertArrowAt(game, "MovesDial");
        game.Tap("Continue");

        // Winning has to wait until the guide has ended and the board takes swipes again.
        game.WaitUntil(() => game.ActiveGuide() is null && game.CanSwipe());
        game.WinLevel();
    }

    [Fact]
    public void When_wrong_words_leave_one_move_the_finger_comes_back_for_the_next_word_and_leads_to_the_win()
    {
        using var game = Game.Start();
        game.EnterLevel();
        game.PlayWords(game.GuidedWord()!);
        // The loop ends only because each wrong word costs a move. While more than one move is
        // left, no word may be guided.
        while (game.Moves() > 1)
        {
            Assert.Null(game.GuidedWord());
            game.PlayWords(game.WrongWord());
        }

        var last = Assert.Single(game.MissingWords());
        Assert.Equal(last, game.GuidedWord());
        // Once the finger is back, a wrong word no longer uses up the last move, so the level
        // cannot be lost here.
        game.PlayWords(game.WrongWord());
        Assert.Equal((1, last), (game.Moves(), game.GuidedWord()));

        game.Spell(last);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_WIN));
    }

    [Fact]
    public void The_back_key_does_nothing_while_a_guide_is_up()
    {
        using var game = Game.Start();
        game.EnterLevel();

        game.PressBack();
        Assert.Equal(FirstWordGuide, game.ActiveGuide());
        Assert.True(game.Shows(UIModuleEnum.UIGAME_PLAY_GUIDE));

        // Spelling the guided word brings up the goal tip, so the key is tried on both kinds of
        // guide: the finger and the tip.
        game.Spell(game.GuidedWord()!);
        game.WaitUntil(() => game.CanTapThroughTip());
        game.PressBack();
        Assert.Equal(GoalGuide, game.ActiveGuide());
        Assert.True(game.Shows(UIModuleEnum.UIGAME_GUIDE_TIPS));
        // The key must not reach the level behind the tip and close it either.
        Assert.True(game.Shows(UIModuleEnum.UIMAINGAMEVIEW));
    }

    /// <summary>
    /// The game is cut off twice, first by a restart while the finger is up and then by a kill
    /// while the goal tip is up. After each the level must open with a guided word, and winning it
    /// must still record the goal guide as done.
    /// </summary>
    [Fact]
    public void Restarting_in_the_middle_of_a_guide_leaves_the_level_playable()
    {
        using var game = Game.Start();
        game.EnterLevel();
        game.Restart();

        game.EnterLevel();
        game.Spell(game.GuidedWord()!);
        game.WaitUntil(() => game.CanTapThroughTip());
        game.KillAndRestart();

        game.EnterLevel();
        Assert.NotNull(game.GuidedWord());
        game.WinLevel();
        game.CheckWinAndLeave();
        Assert.True(game.Read(static () => GameData.Current.PlayerData.GuideLevel.GetValueOrDefault(GoalGuide)));
    }

    [Fact]
    public void The_star_chest_tip_points_at_the_chest_once_and_does_not_come_back()
    {
        // The level comes from the guide table, so the test follows the table if the chest unlocks
        // elsewhere.
        var level = Game.ReadTables(static () => TableManager.TableGuide.GetElement(StarChestGuide)!.UnlockLevel);
        // The record of this guide is taken out before the game starts, which leaves the tip still
        // to be shown.
        using var game = Game.Start(level, prepare: static () => GameData.Current.PlayerData.GuideLevel.Remove(StarChestGuide));
        game.WaitUntil(() => game.ActiveGuide() == StarChestGuide && game.CanTapThroughTip());
        Assert.Equal("The stars you win in levels fill this star chest.", TipText(game));
        AssertArrowAt(game, "StarChest", bubbleBelow: false);
        Assert.False(game.CanTap("Play"), "The tip keeps the home screen from the pointer.");

        game.Tap("Continue");
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Play"));
        game.Restart();

        game.WaitUntil(() => game.CanTap("Play"));
        // A tip that wrongly came back might take a moment to appear, so the absence is checked
        // only after a wait.
        game.Wait(2);
        Assert.Null(game.ActiveGuide());
        Assert.False(game.Shows(UIModuleEnum.UIGAME_GUIDE_TIPS));
    }

    /// <remarks>The journey itself fails when a tutorial that is due was never shown, or was shown again uncalled for.</remarks>
    [Fact]
    public void A_new_player_meets_the_first_tutorials_on_the_way_to_the_seventh_level_with_back_keys_and_restarts_in_them()
    {
        const int SecondSwipeGuide = 2;
        const int HintGuide = 201;
        const int ShuffleGuide = 202;
        const int LettersGoalGuide = 402;
        using var game = Game.Start();
        // The fixed seed gives the plan the same random sequence on every run.
        var bot = new JourneyBot(game, new JourneyPlan(new Random(1), lastLevel: 7));

        bot.PlayUntil(7);

        Assert.Equal(
            [FirstWordGuide, SecondSwipeGuide, GoalGuide, StarChestGuide, HintGuide, ShuffleGuide, LettersGoalGuide],
            bot.Tally.Guides.Keys.Order());
        Assert.NotEmpty(bot.Tally.TutorialsInterrupted);
        // With seven guides the whole-number half is 3, so at least four back keys must have been
        // pressed in tutorials.
        Assert.True(bot.Tally.BackKeysInTutorials > bot.Tally.Guides.Count / 2);
    }

    /// <summary>Waits for the bubble to have popped in.</summary>
    private static string TipText(Game game)
    {
        game.WaitUntil(game.CanTapThroughTip);
        game.Wait(0.5);
        return game.TextOf("Tip/Pop/Text");
    }

    /// <summary>
    /// The arrow's point is just beyond its target, on the side of the bubble, and the bubble lies past the arrow, on the
    /// canvas.
    /// </summary>
    private static void AssertArrowAt(Game game, string target, bool bubbleBelow = true)
    {
        var (tip, aim, bubble) = (Rect("Arrow"), Rect(target), Rect("Tip/Pop/Bubble"));
        Assert.InRange(tip.Center.X, aim.Min.X, aim.Max.X);
        // Y grows upwards. For a target from 1000 to 1100 with the bubble below, the arrow's
        // centre may lie from 940 to 1050; with the bubble above, from 1050 to 1160.
        Assert.InRange(tip.Center.Y, bubbleBelow ? aim.Min.Y - 60 : aim.Center.Y, bubbleBelow ? aim.Center.Y : aim.Max.Y + 60);
        Assert.True(bubbleBelow ? bubble.Max.Y < tip.Center.Y : bubble.Min.Y > tip.Center.Y, $"The bubble {bubble} is not past its arrow {tip}.");
        var canvas = new Rect(Vector2.Zero, new Vector2(768, 1364));
        Assert.True(canvas.Contains(bubble.Min) && canvas.Contains(bubble.Max), $"The bubble {bubble} leaves the canvas.");

        // The corners and centres come from the nodes' rectangles on screen, so parts under
        // different parents can be compared.
        Rect Rect(string thing) => game.Find(thing).ScreenRect;
    }
}
