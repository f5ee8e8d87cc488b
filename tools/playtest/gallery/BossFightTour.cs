/*
 * Runs the whole tour of boss fights, the dragon's first and then the other kinds', each in a game
 * of its own. This part also holds the helpers that the others share: Spell swipes a word on the
 * wheel, Wrong finds letters that are no answer, and WaitForTurn holds the script until the fight
 * takes input again. The usual rhythm is spell, shoot, wait for the turn, since a swipe made while
 * the boss still moves has no turn to land in. State is fetched through game.Read, so each step
 * sees the fight as it is at that moment.
 */
namespace Glyphvale.Playtest;

/// <summary>
/// A fight against the dragon: its intro, hits, a strike on the grid, a prop, and the next word set; then the other bosses'
/// strikes.
/// </summary>
internal static partial class BossFightTour
{
    private const int Dragon = 101;

    public static void Take(Gallery gallery)
    {
        TakeDragon(gallery);
        TakeKinds(gallery);
        TakeWitch(gallery);
        TakeMummy(gallery);
        TakeVampire(gallery);
    }

    private static void TakeDragon(Gallery gallery) =>
        gallery.Play(Game.Start(level: 30, seed: gallery.Seed, prepare: Equip), game =>
    {
        game.LoadFight(Dragon);
        gallery.Shoot(game, "bossfight-intro", after: 0.6);
        WaitForTurn(game);
        gallery.Shoot(game, "bossfight-ready", after: 0.2);

        // Taken once, before anything is spelled, so answers[0] and answers[1] are two different
        // entries of the first word set.
        var answers = game.Read(static () => Fight.allWordList.Select(word => word.answer).ToList());
        Spell(game, answers[0]);
        gallery.Shoot(game, "bossfight-hit", after: 0);
        WaitForTurn(game);

        // Wrong words until the dragon strikes, which it does at its row's anger.
        Spell(game, answers[1]);
        WaitForTurn(game);
        Spell(game, Wrong(game));
        WaitForTurn(game);
        Spell(game, Wrong(game));
        gallery.Shoot(game, "bossfight-strike", after: 1.3);
        WaitForTurn(game);
        gallery.Shoot(game, "bossfight-burnt", after: 0.5);

        // The button's place is read at the moment of the tap, and the tap needs the stock that
        // Equip gave before the start.
        game.TapAt(game.Read(static () => Fight.bossGameView.randomHintCellProps.Node.ScreenRect.Center));
        gallery.Shoot(game, "bossfight-hint", after: 0.8);
        WaitForTurn(game);

        // The first tap is for the picture of picking a cell; the second, on the same button,
        // comes before the wait for the turn, and no cell is tapped in between.
        game.TapAt(game.Read(static () => Fight.bossGameView.assignHintCellProps.Node.ScreenRect.Center));
        gallery.Shoot(game, "bossfight-pick-cell", after: 0.5);
        game.TapAt(game.Read(static () => Fight.bossGameView.assignHintCellProps.Node.ScreenRect.Center));
        WaitForTurn(game);

        // The number is kept from before the loop, so the loop stops as soon as the fight moves to
        // another set, or when no unfound answer is left.
        var set = game.Read(static () => Fight.WordSetNumber);
        while (game.Read(static () => Fight.WordSetNumber) == set && NextAnswer(game) is { } answer)
        {
            Spell(game, answer);
            WaitForTurn(game);
        }

        gallery.Shoot(game, "bossfight-next-set", after: 0.2);
        // Game over is checked before NextAnswer, so nothing more is spelled once the last hit has
        // ended the fight.
        while (!game.Read(static () => DailyBossManager.ISGameOver()) && NextAnswer(game) is { } answer)
        {
            Spell(game, answer);
            WaitForTurn(game);
        }

        gallery.Shoot(game, "bossfight-end", after: 1.5);
    });

    /// <summary>
    /// Passed as the game's preparation: three of every item, all unlocked, so that the props can
    /// be tapped.
    /// </summary>
    private static void Equip()
    {
        foreach (var stock in GameData.Current.PlayerData.itemInfos.Values)
        {
            (stock.count, stock.completeUnlock) = (3, true);
        }
    }

    /// <summary>An unfound answer; burnt ones last, for they do the dragon no harm.</summary>
    private static string? NextAnswer(Game game) => game.Read(static () => Fight.allWordList
        .Where(word => !word.hasFind).OrderBy(word => word.bossAttackMark).Select(word => word.answer).FirstOrDefault());

    /// <summary>
    /// Not null only once a fight is loaded, so read it after LoadFight.
    /// </summary>
    private static DailyBoss Fight => DailyBossManager.baseDailyBoss!;

    /// <summary>
    /// A finished fight counts as a turn too; without that, the wait after the winning word would
    /// have nothing to end it. Otherwise the boss must be settled, the view ready, drawing allowed
    /// and the prompts unlocked, all at once.
    /// </summary>
    private static void WaitForTurn(Game game) => game.WaitUntil(() => game.Read(static () =>
        DailyBossManager.ISGameOver()
        || (DailyBossManager.baseDailyBoss is { IsSettled: true, bossGameView.IsAllReady: true } && LineDrawer.canDraw
            && !PromtManager.Instance.IsLock)), "the next turn of the fight");

    private static void Spell(Game game, string word)
    {
        // Letters and screen centres are read together, as the route is a path of points through
        // the tiles. The word is put in capitals to match the tiles, and a word without a route
        // stops the tour with an exception.
        var tiles = game.Read(static () => Fight.bossPan.panLetterList.Select(tile => (tile.letter, tile.Node.ScreenRect.Center)).ToList());
        game.Wait(0.6);
        game.Swipe(LevelSight.Route(tiles, word.ToUpperInvariant()) ?? throw new PlaytestException($"The wheel cannot spell \"{word}\"."));
    }

    /// <summary>Three tiles that spell no word of the set.</summary>
    private static string Wrong(Game game) => game.Read(static () =>
    {
        // Bonus words count as words as well, and capitals make the comparison with the tiles'
        // letters exact.
        var words = Fight.rightAnswerList.Concat(Fight.bonusAnswerList).Select(word => word.ToUpperInvariant()).ToHashSet();
        var letters = Fight.bossPan.panLetterList.Select(tile => tile.letter).ToList();
        // The three indexes must differ, so no tile is used twice, though two tiles may bear the
        // same letter. Four tiles give 4 * 3 * 2 = 24 tries, starting with tiles 0, 1, 2; if each
        // were a word, First would throw.
        return (from a in Enumerable.Range(0, letters.Count)
                from b in Enumerable.Range(0, letters.Count)
                from c in Enumerable.Range(0, letters.Count)
                where a != b && b != c && a != c
                let text = letters[a] + letters[b] + letters[c]
                where !words.Contains(text)
                select text).First();
    });
}
