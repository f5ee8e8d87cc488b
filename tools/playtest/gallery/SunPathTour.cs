namespace Glyphvale.Playtest;

/// <summary>The frozen and the path levels, each before, during and after what its items do.</summary>
internal sealed class SunPathTour(Gallery gallery)
{
    private const int LevelsToProbe = 12;

    private Game game = null!;

    public static void Take(Gallery gallery)
    {
        var tour = new SunPathTour(gallery);
        tour.Visit(tour.FrozenLevelWithSpareWord(), tour.Frozen);
        tour.Visit(FirstLevelOf(GamePlayType.PATTERN), tour.Path);
    }

    private static int FirstLevelOf(GamePlayType kind) => LevelsOf(kind).First();

    private static List<int> LevelsOf(GamePlayType kind)
    {
        using var reader = Game.Start(level: 1);
        return reader.Read(() => TableManager.TableWord.Datas().Where(row => row.LevelPlay == kind).Select(row => row.Id).ToList());
    }

    /// <summary>A word that the wheel can spell away from the sun, which moves the ice; null if there is none.</summary>
    private static string? SpareWord(Game game) => game.MissingWords().Find(word => game.RouteOf(word) is not null
        && !game.Read(() => Sun().SunCell!.attachedWords.Exists(sunWord => sunWord.answer == word)));

    /// <summary>The first frozen level that starts with a word to spell away from the sun, as this seed lays it out.</summary>
    private int FrozenLevelWithSpareWord() => LevelsOf(GamePlayType.FROZEN).Take(LevelsToProbe).First(level =>
    {
        using var probe = Game.Start(level, seed: gallery.Seed);
        probe.EnterLevel();
        return SpareWord(probe) is not null;
    });

    private static FrozenLetterPlay Sun() => (FrozenLetterPlay)LevelManager.basePlay!;

    private static PatternPlay Pattern() => (PatternPlay)LevelManager.basePlay!;

    private void Visit(int level, Action play)
    {
        game = Game.Start(level, seed: gallery.Seed);
        gallery.Play(game, _ => play());
    }

    private void Shoot(string name, double after) => gallery.Shoot(game, "kind-" + name, after);

    /// <summary>Another word moves the ice and the sun; the sun's word thaws the tile for good.</summary>
    private void Frozen()
    {
        game.StartLevel();
        game.WaitUntil(() => game.Find("LevelGoal").Scale.Y == 1, "the goal's banner");
        Shoot("frozen-banner", after: 0.6);
        game.WaitForTurn();
        Shoot("frozen-start", after: 0.6);

        if (SpareWord(game) is { } other)
        {
            game.Spell(other);
            Shoot("frozen-ice-moves", after: 0.9);
            game.WaitForTurn();
            Shoot("frozen-moved", after: 1.2);
        }

        game.Spell(game.Read(static () => Sun().GetGuideWord()!.answer));
        game.WaitFor("SunShow");
        Shoot("frozen-sun-rises", after: 0.35);
        Shoot("frozen-warmth-flies", after: 0.55);
        game.WaitFor("SunBurst");
        Shoot("frozen-ice-bursts", after: 0.12);
        game.WaitForTurn();
        Shoot("frozen-thawed", after: 0.4);
    }

    /// <summary>The path is marked at the start; the word that uncovers its last cell hits the boss harder.</summary>
    private void Path()
    {
        game.EnterLevel();
        Shoot("path-start", after: 0.6);
        var hasShotProgress = false;
        while (game.Read(static () => Pattern().MapPath.Count) > 0 && !game.IsLevelOver() && game.NextWord() is { } word)
        {
            game.Spell(word);
            game.WaitForTurn();
            var revealed = game.Read(static () => Pattern().GetAllCells().Count(cell =>
                cell.hasFind && Pattern().MapPath.Contains(cell.GetPos())));
            if (!hasShotProgress && revealed > 0)
            {
                Shoot("path-half-uncovered", after: 0.3);
                hasShotProgress = true;
            }
        }

        Shoot("path-paid", after: 0.3);
    }
}
