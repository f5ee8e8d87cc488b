/*
 * Takes the dictionary through three games: opened after a win, opened by hand with chosen words,
 * and opened from a cell of the grid. Take starts a game for each and passes it to a new tour
 * object, so no run sees the words that another has found. Names of the pictures all get their
 * prefix in Shoot.
 */
namespace Glyphvale.Playtest;

/// <summary>The dictionary: after a win, paged and dragged, with long and unknown words, and the tabs of a cell.</summary>
internal sealed class DictionaryTour(Gallery gallery, Game game)
{
    /// <summary>Words with the longest pages.</summary>
    private static readonly string[] LongWords = ["back", "rices", "saw"];

    public static void Take(Gallery gallery)
    {
        Play(level: 20, tour => tour.AfterAWin());
        Play(level: 5, tour => tour.LongAndUnknownWords());
        Play(level: 5, tour => tour.CellOfTwoWords());

        void Play(int level, Action<DictionaryTour> take) =>
            gallery.Play(Game.Start(level, seed: gallery.Seed), game => take(new DictionaryTour(gallery, game)));
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "dictionary-" + name, after);

    private void AfterAWin()
    {
        game.EnterLevel();
        // One bonus word is played before the win, while the level still accepts it, so that the
        // list has one too.
        game.PlayWords(game.MissingBonusWords().Take(1));
        game.WinLevel();
        game.Tap("Dictionary");
        Shoot("list");
        game.Tap("PrePage");
        Shoot("previous");

        var pager = game.Find("Pager").ScreenRect;
        // The drag starts 0.3 of the pager's width left of its centre and goes right in seven
        // steps of 0.08, which is 0.56 in all.
        var start = pager.Center - new Vector2(pager.Size.X * 0.3f, 0);
        game.Press(start);
        for (var step = 1; step <= 7; step++)
        {
            game.MoveTo(start + new Vector2(pager.Size.X * 0.08f * step, 0));
        }

        // Taken with the finger still down and no delay, to catch the page between two places.
        Shoot("dragging", after: 0);
        // The same point as the last step, 7 * 0.08 = 0.56, so letting go adds no movement.
        game.Release(start + new Vector2(pager.Size.X * 0.56f, 0));
        Shoot("dragged");
    }

    private void LongAndUnknownWords()
    {
        game.EnterLevel();
        // The made-up word is bound to fail its lookup, so the error is announced before the query
        // that causes it.
        game.Host.ExpectError("glyphvale");
        game.Arrange(() => UIManager.Instance.ShowUiWithAction<UIDictionary>(
            UIModuleEnum.UIGAME_DICTIONARY, screen => screen.QueryWord([.. LongWords, "glyphvale"])));
        Shoot("unknown-word");
        game.Tap("PrePage");
        Shoot("long-word");
        var page = game.Find("Pager").ScreenRect.Center;
        game.Swipe(page, page + new Vector2(0, 300));
        Shoot("long-word-scrolled");
    }

    private void CellOfTwoWords()
    {
        game.EnterLevel();
        Vector2? crossing = null;
        // Words are played one at a time until some crossing has all its words found. The level
        // must have such a crossing, as NextWord is taken to be not null.
        while ((crossing = FoundCrossing()) is null)
        {
            game.PlayWords(game.NextWord()!);
        }

        game.TapAt(crossing.Value);
        Shoot("cell");
        game.Tap("Tab1");
        Shoot("cell-first-tab");
    }

    /// <summary>
    /// Null while no crossing is complete, which keeps the loop above going; otherwise the screen
    /// centre of the first one.
    /// </summary>
    private Vector2? FoundCrossing() => game.Read(static () => LevelManager.basePlay!.GetAllCells()
        .FirstOrDefault(cell => cell.IsCorssCell() && cell.attachedWords.TrueForAll(word => word.hasFind))?.Node.ScreenRect.Center);
}
