namespace Glyphvale.Playtest;

/// <summary>The lightning and the scissors levels, each before, during and after what their marks do.</summary>
internal sealed class StormAndVineTour(Gallery gallery)
{
    private Game game = null!;

    public static void Take(Gallery gallery)
    {
        var tour = new StormAndVineTour(gallery);
        tour.Visit(GamePlayType.DISTURB, tour.Lightning);
        tour.Visit(GamePlayType.SCISSOR, tour.Scissors);
    }

    private static int FirstLevelOf(GamePlayType kind)
    {
        using var reader = Game.Start(level: 1);
        return reader.Read(() => TableManager.TableWord.Datas().First(row => row.LevelPlay == kind).Id);
    }

    private void Visit(GamePlayType kind, Action play)
    {
        game = Game.Start(FirstLevelOf(kind), seed: gallery.Seed);
        gallery.Play(game, _ => play());
    }

    private void Shoot(string name, double after) => gallery.Shoot(game, "kind-" + name, after);

    private void Enter(string kind)
    {
        game.StartLevel();
        game.WaitUntil(() => game.Find("LevelGoal").Scale.Y == 1, "the goal's banner");
        Shoot($"{kind}-banner", after: 0.6);
        game.WaitForTurn();
        Shoot($"{kind}-start", after: 0.6);
    }

    /// <summary>Spells the answers that carry marks, all but the last.</summary>
    /// <returns>The last.</returns>
    private string SpellMarkedButOne()
    {
        var words = game.Read(static () => (LevelManager.basePlay switch
        {
            DisturbLetterPlay lightning => lightning.itemCellPosDatas,
            ScissorConnectPlay scissors => scissors.itemCellPosDatas,
            _ => [],
        }).Select(place => place.word).ToList());
        game.PlayWords(words[..^1]);
        return words[^1];
    }

    /// <summary>A storm cloud gathers over the grid and its bolt strikes the decoy tile off the wheel.</summary>
    private void Lightning()
    {
        Enter("lightning");
        var last = SpellMarkedButOne();
        Shoot("lightning-last-mark", after: 0.3);
        game.Spell(last);
        game.WaitFor("LightningCloud");
        Shoot("lightning-cloud", after: 0.45);
        Shoot("lightning-bolt", after: 0.2);
        Shoot("lightning-decoy-blinks", after: 0.4);
        Shoot("lightning-decoy-bursts", after: 0.6);
        game.WaitForTurn();
        Shoot("lightning-after", after: 0.3);
    }

    /// <summary>The scissors open over the grid, fly to the bound tile and cut its vine, and the tile falls apart in two.</summary>
    private void Scissors()
    {
        Enter("scissors");
        var last = SpellMarkedButOne();
        Shoot("scissors-last-mark", after: 0.3);
        game.Spell(last);
        game.WaitFor("ScissorShow");
        Shoot("scissors-open", after: 0.7);
        Shoot("scissors-fly", after: 0.75);
        Shoot("scissors-snip", after: 0.4);
        Shoot("scissors-vine-falls", after: 0.65);
        game.WaitForTurn();
        Shoot("scissors-after", after: 0.3);
    }
}
