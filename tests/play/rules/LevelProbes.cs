namespace Glyphvale.Tests;

internal static class LevelProbes
{
    extension(Game game)
    {
        public int StockOf(PropsEnum prop) => game.Read(() => DataManager.GetPropsCount((int)prop));

        public int RevealedCells() => game.Read(static () => LevelManager.basePlay!.GetAllCells().Count(cell => cell.hasFind));

        public (int Complete, int Total) Progress() =>
            game.Read(static () => (LevelManager.completeProgress, LevelManager.totalProgress));

        /// <summary>The wheel's letters in alphabetical order, run together.</summary>
        public string WheelLetters() => string.Concat(game.Read(static () =>
            LevelManager.basePlay!.basePan.panLetterList.Select(tile => tile.letter).Order().ToList()));

        /// <summary>The wheel's tiles in ordinal order, separated by spaces, so that a tile of two letters shows as one.</summary>
        public string WheelTiles() => string.Join(' ', game.Read(static () =>
            LevelManager.basePlay!.basePan.panLetterList.Select(tile => tile.letter).Order(StringComparer.Ordinal).ToList()));

        public bool IsWon() => game.Read(static () => LevelManager.ISGameWin());

        public bool IsPickingCell() => game.Read(static () => LevelManager.basePlay!.assignHintFlag);

        /// <summary>Uses the cell hint on a letter of an answer, and returns as it sets off.</summary>
        public void HintAt(string answer, int index)
        {
            game.TapProp(PropsEnum.POINT_HINT);
            game.TapAt(game.Read(() => LevelManager.basePlay!.CellPosDataToCell(new(answer, index))!.Node.ScreenRect.Center));
        }

        /// <summary>Submits words in one frame, faster than any finger.</summary>
        public void Submit(params string[] words) =>
            game.Arrange(() => Array.ForEach(words, word => EventManager.SpellAnswerNotice(word.ToUpperInvariant())));
    }
}
