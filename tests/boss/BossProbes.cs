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

        public void WaitForBossTurn() => game.WaitUntil(
            () => game.Read(static () => DailyBossManager.ISGameOver()) || game.CanSwipeInFight(),
            "the next turn of the fight");

        /// <summary>Makes every word set of the library this one, so that the fight draws it when a set is done.</summary>
        /// <param name="answers">The answers, separated by spaces.</param>
        /// <param name="bonus">The bonus words, separated by spaces; by default none.</param>
        public void SetNextWordSets(string answers, string bonus = "") => game.Arrange(() =>
        {
            var (answerWords, bonusWords) = (answers.Split(' '), bonus.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            foreach (var row in TableManager.TableBossWordLibrary.Datas())
            {
                (row.AnswerWords, row.BonusWords) = ([.. answerWords], [.. bonusWords]);
            }
        });

        /// <summary>Loads the boss's fight afresh in place of the running one, and waits for its first turn.</summary>
        public void RestartFight(int boss)
        {
            game.Arrange(() => DailyBossManager.LoadLevel(boss, _ =>
                UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true)));
            game.WaitForBossTurn();
        }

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
            return LevelSight.Route(tiles, word.ToUpperInvariant());
        }

        /// <summary>Taps a prop button of the boss screen.</summary>
        public void TapBossProp(PropsEnum prop) => game.TapAt(game.FightPropPoint(prop));

        public Vector2 CellPoint(string answer, int index) =>
            game.Read(() => Fight.CellPosDataToCell(new CellPosData(answer, index))!.Node.ScreenRect.Center);
    }

    public static DailyBoss Fight => DailyBossManager.baseDailyBoss!;
}
