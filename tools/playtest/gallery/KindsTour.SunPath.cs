namespace Glyphvale.Playtest;

/// <summary>The frozen and the path levels.</summary>
internal sealed partial class KindsTour
{
    private const int LevelsToProbe = 12;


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


    /// <summary>Another word moves the ice and the sun; the sun's word thaws the tile for good.</summary>
    private void Frozen()
    {
        EnterPastBanner("frozen");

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
