/*
 * Finds the first ADSORB level in the word table, plays it and takes pictures of the magnet from
 * the banner to the use of the merged tile. Take starts the game before it calls Pull, which reads
 * the shared field throughout.
 */
namespace Glyphvale.Playtest;

/// <summary>The magnet level before, during and after a magnet pulls wheel tiles together, and as the merged tile is used.</summary>
internal sealed class MagnetTour(Gallery gallery)
{
    private Game game = null!;

    public static void Take(Gallery gallery)
    {
        // FirstLevel runs as an argument, so its reader game is already disposed when the pictured
        // game starts.
        var tour = new MagnetTour(gallery) { game = Game.Start(FirstLevel(), seed: gallery.Seed) };
        gallery.Play(tour.game, _ => tour.Pull());
    }

    private static int FirstLevel()
    {
        // The table is read from inside a running game, so a short-lived one is started just for
        // the lookup.
        using var reader = Game.Start(level: 1);
        return reader.Read(() => TableManager.TableWord.Datas().First(row => row.LevelPlay == GamePlayType.ADSORB).Id);
    }

    private void Shoot(string name, double after) => gallery.Shoot(game, "kind-magnet-" + name, after);

    private void Pull()
    {
        game.StartLevel();
        game.WaitUntil(() => game.Find("LevelGoal").Scale.Y == 1, "the goal's banner");
        Shoot("banner", after: 0.6);
        game.WaitForTurn();
        Shoot("start", after: 0.6);

        game.Spell(MarkedWords()[0]);
        game.WaitFor("MagnetShow");
        Shoot("rises", after: 0.45);
        Shoot("flies", after: 0.4);
        Shoot("pulls", after: 0.45);
        Shoot("joins", after: 0.3);
        game.WaitForTurn();
        Shoot("merged", after: 0.5);

        // The merged letters exist only after the turn. First throws if no missing word contains
        // them, ignoring case.
        var merged = game.Read(() => Common.GetStringByList(((AdsorbMergePlay)LevelManager.basePlay!).MergeLetters));
        game.Spell(game.MissingWords().First(word => word.Contains(merged, StringComparison.OrdinalIgnoreCase)));
        game.WaitForTurn();
        Shoot("used", after: 0.5);
    }

    /// <summary>
    /// ToList copies the words out while still inside Read, so no lazy query touches the level's
    /// state later.
    /// </summary>
    private List<string> MarkedWords() => game.Read(static () =>
        ((AdsorbMergePlay)LevelManager.basePlay!).itemCellPosDatas.Select(place => place.word).ToList());
}
