using static Glyphvale.Playtest.LevelViews;

namespace Glyphvale.Playtest;

/// <summary>The goals: a word is spelled on the wheel, and the camera turns to the goal in the bar as it counts.</summary>
internal static class GoalClips
{
    /// <summary>Past the first levels' own tutorials.</summary>
    private const int Beginner = 10;

    /// <summary>By this level every prop has been unlocked, and no prop's unlocking comes between.</summary>
    private const int Veteran = 45;

    /// <summary>How long the goal's count takes to show, after the word has had its consequences.</summary>
    private const double CountSeconds = 0.9;

    public static IEnumerable<KeyValuePair<string, ClipScene>> Scenes { get; } =
    [
        new("goal_words", Goal(GameWinMode.TOTAL_WORD, Beginner, "GoalTitle", AnyWord)),
        new("goal_letters", Goal(GameWinMode.PART_WORD, Beginner, "GoalTitle", AnyWord)),
        new("goal_boss", Goal(GameWinMode.BEAT_BOSS, Veteran, "BossPanel", AnyWord)),
        new("goal_fragments", Goal(GameWinMode.FRAGMENT, Beginner, "GoalTitle", WordThatCompletesAPicture, showSeconds: 1.9)),
    ];

    /// <param name="panel">The goal's part of the bar.</param>
    /// <param name="word">Plays what comes before, unfilmed, and names the word to film.</param>
    /// <param name="showSeconds">How long to film the goal after the word; by default until it has counted the word.</param>
    private static ClipScene Goal(GameWinMode goal, int from, string panel, Func<Game, string> word, double? showSeconds = null) => new(
        seed => Game.Start(LevelTable.FirstWithGoal(goal, from), seed: seed, prepare: SloppyBot.Equip),
        game =>
        {
            var (camera, grid, _) = WordOnTheWheel.Swipe(game, word);
            using var filming = camera;
            camera.PanTo(Around(game.ViewOf(panel), grid));
            if (showSeconds is { } seconds)
            {
                camera.Wait(seconds);
            }
            else
            {
                camera.WaitUntil(() => game.IsLevelOver() || (game.CanSwipe() && game.IsSettled()), "the goal to count the word");
                camera.Wait(CountSeconds);
            }

            return camera.Finish();
        });

    private static string AnyWord(Game game) => game.NextWord()!;

    /// <summary>
    /// Spells the other answers over the picture that the fewest answers cover, so that the filmed word uncovers it whole.
    /// </summary>
    private static string WordThatCompletesAPicture(Game game)
    {
        var words = game.Read(static () =>
        {
            var play = LevelManager.basePlay!;
            return play.Fragments.Where(rect => !rect.completeFlag)
                .Select(rect => rect.GetFragmentPosArray().ToHashSet())
                .Select(cells => play.GetWordList().Where(word => !word.hasFind && word.cellList.Exists(cell => cells.Contains(cell.GetPos())))
                    .Select(word => word.answer).ToList())
                .Where(answers => answers.Count > 0)
                .MinBy(answers => answers.Count)!;
        });
        game.PlayWords(words[..^1]);
        return words[^1];
    }
}
