namespace Glyphvale.Tests;

/// <summary>What a test may see of a boss fight, and the player's moves in it, all made with the pointer.</summary>
internal static class BossProbes
{
    extension(Game game)
    {
        public int BossHp() => game.Read(static () => Fight.BossHp.current);

        public int BossMoves() => game.Read(static () => Fight.Moves.current);

        public GameState BossState() => game.Read(static () => DailyBossManager.gameState);

        public List<string> Answers() => game.Read(static () => Fight.allWordList.Select(word => word.answer).ToList());

        public List<string> FoundAnswers() =>
            game.Read(static () => Fight.allWordList.Where(word => word.hasFind).Select(word => word.answer).ToList());

        /// <summary>The player may swipe, and every word so far has had all its consequences.</summary>
        public bool CanSwipeInFight() => game.Read(static () =>
            DailyBossManager.baseDailyBoss is { IsRunning: true, IsSettled: true, bossGameView.IsAllReady: true } fight
            && LineDrawer.canDraw
            && !PromtManager.Instance.IsLock
            && fight.bossPan.panLetterList.TrueForAll(tile => IsAtRest(fight.bossPan, tile)));

        public void WaitForBossTurn() => game.WaitUntil(
            () => game.Read(static () => DailyBossManager.ISGameOver()) || game.CanSwipeInFight(),
            "the next turn of the fight");

        /// <summary>Swipes a word as soon as the wheel takes it, and waits for the next turn.</summary>
        public void SpellInFight(string word)
        {
            game.WaitForBossTurn();
            game.Swipe(game.RouteInFight(word) ?? throw new InvalidOperationException($"The wheel cannot spell \"{word}\"."));
            game.WaitForBossTurn();
        }

        /// <summary>Swipes a word at once and within one frame.</summary>
        public void FlickInFight(string word)
        {
            var route = game.RouteInFight(word)!;
            game.Stage.Input.Press(route[0]);
            route.ForEach(game.Stage.Input.Move);
            game.Release(route[^1]);
        }

        /// <summary>Whether the answer is found, and whether it bears the boss's mark.</summary>
        public (bool Found, bool Marked) WordState(string answer) => game.Read(() =>
            BossProbes.Fight.wordsDictionary[answer] is var word ? (word.hasFind, word.bossAttackMark) : default);

        public List<Vector2>? RouteInFight(string word)
        {
            var tiles = game.Read(static () => Fight.bossPan.panLetterList
                .Select(tile => (tile.letter, tile.Node.ScreenRect.Center)).ToList());
            return Route(tiles, word.ToUpperInvariant());
        }

        /// <summary>Taps a prop button of the boss screen.</summary>
        public void TapBossProp(PropsEnum prop) => game.TapAt(game.Read(() => Fight.bossGameView.Node
            .GetAllInChildren<UIGameInItem>().Single(widget => widget.ItemData.id == (int)prop).Node.ScreenRect.Center));

        public Vector2 CellPoint(string answer, int index) =>
            game.Read(() => Fight.CellPosDataToCell(new CellPosData(answer, index))!.Node.ScreenRect.Center);
    }

    public static DailyBoss Fight => DailyBossManager.baseDailyBoss!;

    private static bool IsAtRest(BasePan pan, BasePanLetter tile) =>
        pan.panLetterPosList.Exists(slot => Vector2.Distance(slot, tile.Node.LocalPosition) < 1);

    private static List<Vector2>? Route(List<(string Letters, Vector2 Point)> tiles, string word) => word.Length == 0
        ? []
        : tiles.Where(first => word.StartsWith(first.Letters, StringComparison.Ordinal))
            .Select(first => Route([.. tiles.Except([first])], word[first.Letters.Length..])?.Prepend(first.Point).ToList())
            .FirstOrDefault(route => route is not null);
}
