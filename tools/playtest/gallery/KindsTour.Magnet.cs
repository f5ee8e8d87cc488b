/*
 * Spells a marked word to set the magnet off, takes pictures at timed moments until the turn ends,
 * then spells a missing word that needs the merged tile. Pull relies on the game that Visit starts
 * and stores just before running it.
 */
namespace Glyphvale.Playtest;

/// <summary>The magnet level, as a magnet pulls wheel tiles together and as the merged tile is used.</summary>
internal sealed partial class KindsTour
{
    private void Pull()
    {
        EnterPastBanner("magnet");

        game.Spell(MarkedWords()[0]);
        game.WaitFor("MagnetShow");
        Shoot("magnet-rises", after: 0.45);
        Shoot("magnet-flies", after: 0.4);
        Shoot("magnet-pulls", after: 0.45);
        Shoot("magnet-joins", after: 0.3);
        game.WaitForTurn();
        Shoot("magnet-merged", after: 0.5);

        // Read after the turn has ended, because the merged letters decide which word comes next.
        var merged = game.Read(() => Common.GetStringByList(((AdsorbMergePlay)LevelManager.basePlay!).MergeLetters));
        game.Spell(game.MissingWords().First(word => word.Contains(merged, StringComparison.OrdinalIgnoreCase)));
        game.WaitForTurn();
        Shoot("magnet-used", after: 0.5);
    }

    private List<string> MarkedWords() => game.Read(static () =>
        ((AdsorbMergePlay)LevelManager.basePlay!).itemCellPosDatas.Select(place => place.word).ToList());
}
