/*
 * Plays one level for each special kind and takes named pictures while its item works. Take passes
 * Visit a level and a script; Visit starts a new game, keeps it in the shared field and has the
 * gallery run the script. The scripts read that field, so they work only when run through Visit.
 * Most of them enter past the goal's banner, spell a word that sets the item off, wait for a named
 * node and then shoot at short intervals.
 */
namespace Glyphvale.Playtest;

/// <summary>The special kinds of level, each before, during and after what its items do.</summary>
internal sealed partial class KindsTour(Gallery gallery)
{
    private Game game = null!;

    public static void Take(Gallery gallery)
    {
        var tour = new KindsTour(gallery);
        tour.Visit(GamePlayType.BUFF, tour.Flower);
        tour.Visit(GamePlayType.STEPREFRESH, tour.Unfolding);
        // The level is picked by probing, since the script's first half needs a word that can be
        // spelled away from the sun.
        tour.Visit(tour.FrozenLevelWithSpareWord(), tour.Frozen);
        tour.Visit(GamePlayType.PATTERN, tour.Path);
        tour.Visit(GamePlayType.DISTURB, tour.Lightning);
        tour.Visit(GamePlayType.SCISSOR, tour.Scissors);
        tour.Visit(GamePlayType.ADSORB, tour.Pull);
    }

    private static List<int> LevelsOf(GamePlayType kind) => LevelTable.OfKind(kind);

    private void Visit(GamePlayType kind, Action play) => Visit(LevelsOf(kind).First(), play);

    private void Visit(int level, Action play)
    {
        game = Game.Start(level, seed: gallery.Seed);
        // The game passed to the callback is ignored, because the field already holds the same
        // one.
        gallery.Play(game, _ => play());
    }

    private void Shoot(string name, double after) => gallery.Shoot(game, "kind-" + name, after);

    private void EnterPastBanner(string kind)
    {
        game.StartLevel();
        // The comparison is exact, so the wait ends only on a frame where the banner stands at
        // full height.
        game.WaitUntil(() => game.Find("LevelGoal").Scale.Y == 1, "the goal's banner");
        Shoot($"{kind}-banner", after: 0.6);
        game.WaitForTurn();
        Shoot($"{kind}-start", after: 0.6);
    }

    /// <summary>The flower flies from its cell to the wheel, and back from the garland to the grid.</summary>
    private void Flower()
    {
        EnterPastBanner("flower");
        // Any word attached to the flower's cell would cross it; the first is taken.
        game.Spell(game.Read(static () => LevelManager.basePlay!.GetAllCells()
            .First(cell => cell.GetItemEffObj(ItemEffecType.FLOWER) is not null).attachedWords[0].answer));
        game.WaitFor("FlowerShow");
        Shoot("flower-rises", after: 0.3);
        Shoot("flower-to-wheel", after: 0.45);
        game.WaitForTurn();
        Shoot("flower-garland", after: 0.5);

        // The letter is known only once the flower has reached the wheel, and a word containing it
        // sends the flower back.
        var garland = game.Read(static () => LevelManager.basePlay!.basePan.GetBuffLetter()!.letter);
        game.Spell(game.MissingWords().First(word => word.Contains(garland, StringComparison.OrdinalIgnoreCase)));
        game.WaitFor("FlowerAppear");
        Shoot("flower-leaves-garland", after: 0.2);
        Shoot("flower-to-grid", after: 0.45);
        game.WaitFor("FreeMove");
        Shoot("flower-free-move", after: 0.25);
        game.WaitForTurn();
        Shoot("flower-back", after: 0.3);
    }

    /// <summary>A right word brings the next answer onto the board, and the wheel trades its tiles.</summary>
    private void Unfolding()
    {
        EnterPastBanner("unfolding");
        game.Spell(game.NextWord()!);
        Shoot("unfolding-cells-pop", after: 0.55);
        Shoot("unfolding-tiles-fly", after: 0.25);
        game.WaitForTurn();
        Shoot("unfolding-next-answer", after: 0.5);
    }
}
