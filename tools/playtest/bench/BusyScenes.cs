namespace Glyphvale.Playtest;

/// <summary>The game's busiest scenes, each reached by playing: a long level in a combo, a boss's attack, home and the chapters.</summary>
internal static class BusyScenes
{
    /// <summary>Far enough that the home screen shows all its entries, the boss's among them.</summary>
    private const int PlayerLevel = 60;

    private const int ComboWords = 5;
    private const int MostFightWords = 20;
    private const double RestSeconds = 3;
    private const double ScrollSeconds = 2;

    public static IEnumerable<Func<BenchWindow, int, IEnumerable<SceneRun>>> All => [Level, BossAttack, HomeAndChapters];

    /// <summary>A level of seven letters, from the home screen's play button to a combo of several words.</summary>
    private static IEnumerable<SceneRun> Level(BenchWindow window, int seed)
    {
        using var game = Game.Start(LevelTable.FirstWithGoal(GameWinMode.TOTAL_WORD, letters: 7), seed: seed);
        var run = new SceneRun("level in a combo", window, game);
        run.Open("Play", () => game.CanTap("Start"), "the start screen");
        run.Open("Start", () => game.Shows(UIModuleEnum.UIMAINGAMEVIEW), "the level");
        for (var word = 0; word < ComboWords && !game.IsLevelOver(); word++)
        {
            run.Until(game.CanSwipe, run.Busy, "the wheel to take a swipe");
            run.Swipe(game.RouteOf(game.NextWord()!)!, run.Busy);
        }

        run.Until(() => game.IsLevelOver() || (game.CanSwipe() && game.IsSettled()), run.Busy, "the combo to end");
        run.Rest(RestSeconds);
        return [run];
    }

    /// <summary>The boss of the day, from the home screen's entry to its attack on the grid.</summary>
    private static IEnumerable<SceneRun> BossAttack(BenchWindow window, int seed)
    {
        using var game = Game.Start(PlayerLevel, seed: seed);
        var run = new SceneRun("boss attack", window, game);
        run.Open(BossBot.HomeEntry, () => game.HasFight() && game.Shows(UIModuleEnum.UIBOSSGAMEVIEW), "the fight");
        for (var word = 0; ; word++)
        {
            run.Until(() => game.TapThroughVideoGuide() || game.CanSwipeInFight(), run.Busy, "a turn in the fight");
            if (!game.CanSwipeInFight())
            {
                continue;
            }

            if (word == MostFightWords || game.IsFightOver())
            {
                throw new PlaytestException("The boss did not attack.");
            }

            var attacks = game.Read(static () => DailyBossManager.baseDailyBoss!.bossAngerCounter?.ReadyToAttack() == true);
            run.Swipe(game.FightRoute(game.NextFightWord() ?? game.FightWrongWord())!, run.Busy);
            if (attacks)
            {
                break;
            }
        }

        run.Until(game.CanSwipeInFight, run.Busy, "the attack to end");
        run.Rest(RestSeconds);
        return [run];
    }

    /// <summary>The home screen as the game opens on it, and the chapter list that it opens, scrolled.</summary>
    private static IEnumerable<SceneRun> HomeAndChapters(BenchWindow window, int seed)
    {
        using var game = Game.Start(PlayerLevel, seed: seed);
        var home = new SceneRun("home", window, game);
        home.Opened(() => game.Shows(UIModuleEnum.UIMAINUI), "the home screen");
        home.Rest(RestSeconds);

        var chapters = new SceneRun("chapter list", window, game);
        chapters.Open("Chapters", () => game.Shows(UIModuleEnum.UITHEMELIST), "the chapter list");
        var middle = game.Stage.Root.ScreenRect.Center;
        chapters.Swipe([middle, middle + new Vector2(0, 500)], chapters.Busy);
        chapters.Frames(ScrollSeconds, chapters.Busy);
        chapters.Swipe([middle, middle - new Vector2(0, 500)], chapters.Busy);
        chapters.Frames(ScrollSeconds, chapters.Busy);
        chapters.Rest(RestSeconds);
        return [home, chapters];
    }
}
