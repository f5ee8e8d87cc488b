namespace Glyphvale.Harness;

/// <summary>What a bot may know about the running level. Nothing here changes the game.</summary>
public static class LevelSight
{
    /// <summary>How far from its slot a tile may be and still count as at rest, in canvas units.</summary>
    private const float RestingDistance = 1;

    extension(Game game)
    {
        /// <param name="screen">One of <see cref="UIModuleEnum"/>.</param>
        public bool Shows(string screen) =>
            game.Read(() => UIManager.Instance.Exists() && UIManager.Instance.IsUIVisible(screen));

        /// <summary>A swipe that begins now would be taken.</summary>
        public bool CanSwipe() => game.Read(static () =>
            LevelManager.basePlay is { IsRunning: true, mainGameView.IsAllReady: true } play
            && LineDrawer.canDraw
            && !PromtManager.Instance.IsLock
            && play.basePan.panLetterList.TrueForAll(tile => IsInReach(play, tile)));

        /// <summary>Every word that was spelled has had all its consequences, but for a bonus word's flight.</summary>
        public bool IsSettled() => game.Read(static () => LevelManager.basePlay!.IsSettled);

        public bool IsLevelOver() => game.Read(static () => LevelManager.ISGameOver());

        public int Moves() => game.Read(static () => LevelManager.basePlay!.Moves.current);

        public int Score() => game.Read(static () => LevelManager.basePlay!.Score.current);

        /// <summary>The grid's unfound answers. Those that the boss took back come last, because they do not hurt it.</summary>
        public List<string> MissingWords() => game.Read(static () => LevelManager.basePlay!.GetWordList()
            .Where(word => !word.hasFind).OrderBy(word => word.bossAttackMark).Select(word => word.answer).ToList());

        public List<string> MissingBonusWords() =>
            game.Read(static () => LevelManager.bonusWordList.Where(word => !word.hasFind).Select(word => word.answer).ToList());

        /// <summary>Grid and bonus words alike.</summary>
        public List<string> FoundWords() => game.Read(static () => LevelManager.basePlay!.GetFindWordList().ToList());

        /// <summary>The screen points of the cells that a hint could reveal.</summary>
        public List<Vector2> OpenCells() => game.Read(static () =>
            LevelManager.basePlay!.GetAllNotFindCells().Distinct().Select(cell => cell.Node.ScreenRect.Center).ToList());

        /// <summary>Something that can be spelled with this many tiles, and is no word of the level.</summary>
        public string WrongWord(int tiles = 3)
        {
            var words = game.Read(static () => LevelManager.answerList.Concat(LevelManager.bonusList).ToList());
            return Spellings(game.Tiles(), tiles).First(text => !words.Contains(text, StringComparer.OrdinalIgnoreCase));
        }

        /// <summary>The screen points of tiles that spell a word; null when the wheel has no such tiles.</summary>
        public List<Vector2>? RouteOf(string word) => Route(game.Tiles(), word.ToUpperInvariant());

        private List<(string Letters, Vector2 Point)> Tiles() => game.Read(static () => LevelManager.basePlay!.basePan
            .panLetterList.Where(tile => tile.canCtrol).Select(tile => (tile.letter, tile.Node.ScreenRect.Center)).ToList());
    }

    private static bool IsInReach(BasePlay play, BasePanLetter tile) =>
        play.basePan.panLetterPosList.Exists(slot => Vector2.Distance(slot, tile.Node.LocalPosition) < RestingDistance)
        && Input.HitTest(tile.Node.ScreenRect.Center)?.IsWithin(play.mainGameView.Node) == true;

    internal static IEnumerable<string> Spellings(List<(string Letters, Vector2 Point)> tiles, int count) => count == 0
        ? [""]
        : tiles.SelectMany(first => Spellings([.. tiles.Except([first])], count - 1).Select(rest => first.Letters + rest));

    /// <summary>The points to swipe through, tile by tile, to spell the word in capitals; null when the tiles cannot.</summary>
    public static List<Vector2>? Route(List<(string Letters, Vector2 Point)> tiles, string word) => word.Length == 0
        ? []
        : tiles.Where(first => word.StartsWith(first.Letters, StringComparison.Ordinal))
            .Select(first => Route([.. tiles.Except([first])], word[first.Letters.Length..])?.Prepend(first.Point).ToList())
            .FirstOrDefault(route => route is not null);
}
