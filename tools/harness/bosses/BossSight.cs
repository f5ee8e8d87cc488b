namespace Glyphvale.Harness;

/// <summary>What a bot may know about the running boss fight. Nothing here changes the game.</summary>
public static class BossSight
{
    extension(Game game)
    {
        public bool IsFightOver() => game.Read(static () => DailyBossManager.ISGameOver());

        public bool HasFight() => game.Read(static () => DailyBossManager.baseDailyBoss is not null);

        /// <summary>A swipe that begins now would be taken, and every word so far has had all its consequences.</summary>
        public bool CanSwipeInFight() => game.Read(static () =>
            DailyBossManager.baseDailyBoss is { IsRunning: true, IsSettled: true, bossGameView.IsAllReady: true } fight
            && LineDrawer.canDraw
            && !PromtManager.Instance.IsLock
            && fight.bossPan.panLetterList.TrueForAll(tile =>
                fight.bossPan.panLetterPosList.Exists(slot => Vector2.Distance(slot, tile.Node.LocalPosition) < 1)));

        /// <summary>The grid's unfound answers; those that the boss marked come last, because they do not hurt it.</summary>
        public List<string> FightMissingWords() => game.Read(static () => DailyBossManager.baseDailyBoss!.allWordList
            .Where(word => !word.hasFind).OrderBy(word => word.bossAttackMark).Select(word => word.answer).ToList());

        public List<string> FightBonusWords() => game.Read(static () => DailyBossManager.baseDailyBoss!.bonusAnswerList.ToList());

        /// <summary>The answer that a careful player spells next; null when the wheel offers none.</summary>
        public string? NextFightWord() => game.FightMissingWords().Find(word => game.FightRoute(word) is not null);

        /// <summary>Something that the wheel can spell with this many tiles, and is no word of the set.</summary>
        public string FightWrongWord(int tiles = 3)
        {
            var words = game.Read(static () => DailyBossManager.baseDailyBoss!.rightAnswerList
                .Concat(DailyBossManager.baseDailyBoss.bonusAnswerList).ToList());
            return LevelSight.Spellings(game.FightTiles(), tiles).First(text => !words.Contains(text, StringComparer.OrdinalIgnoreCase));
        }

        public List<Vector2>? FightRoute(string word) => LevelSight.Route(game.FightTiles(), word.ToUpperInvariant());

        /// <summary>The pick-a-cell hint waits for the player to choose a cell.</summary>
        public bool FightPicksCell() => game.Read(static () => DailyBossManager.baseDailyBoss!.bossGameView.assignHintPropsFlag);

        /// <summary>The screen points of the cells that a hint may still uncover.</summary>
        public List<Vector2> FightHintCells() => game.Read(static () => DailyBossManager.baseDailyBoss!.GetAllCells()
            .Where(cell => !cell.hasFind && !cell.willHint).Select(cell => cell.Node.ScreenRect.Center).ToList());

        /// <summary>The screen point of a prop button of the boss screen.</summary>
        public Vector2 FightPropPoint(PropsEnum prop) => game.Read(() => DailyBossManager.baseDailyBoss!.bossGameView.Node
            .GetAllInChildren<UIGameInItem>().Single(widget => widget.ItemData.id == (int)prop).Node.ScreenRect.Center);

        private List<(string Letters, Vector2 Point)> FightTiles() => game.Read(static () => DailyBossManager.baseDailyBoss!
            .bossPan.panLetterList.Where(tile => tile.canCtrol).Select(tile => (tile.letter, tile.Node.ScreenRect.Center)).ToList());
    }
}
