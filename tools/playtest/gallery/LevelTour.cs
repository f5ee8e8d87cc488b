/*
 * Plays ordinary levels and takes pictures of goals, swipes, combos, bonus words, wrong words and
 * props. Take finds a level that suits each script and hands both to Visit, which starts a fresh
 * game, stores it in the shared field and has the gallery run the script on it. Scripts must
 * therefore run through Visit, and nothing that one does to its game carries over to the next.
 * Inside a script, the waits for a turn or a node keep the timed pictures in step with the
 * animations.
 */
namespace Glyphvale.Playtest;

/// <summary>The level's own screen: its goals, swipes, combos, bonus words and props.</summary>
internal sealed class LevelTour(Gallery gallery)
{
    /// <summary>By this level every prop has been unlocked.</summary>
    private const int Veteran = 45;

    /// <summary>
    /// The most combo words that Combos plays; it stops sooner if the level ends.
    /// </summary>
    private const int ComboLevels = 6;

    private Game game = null!;

    public static void Take(Gallery gallery)
    {
        var tour = new LevelTour(gallery);
        tour.Visit(1, tour.FirstLevel);
        tour.Visit(5, tour.PropButtons, prepare: GiveTimedEffects);
        tour.Visit(tour.FindLevel(GameWinMode.PART_WORD), () => tour.Goal("letters"));
        tour.Visit(tour.FindLevel(GameWinMode.FRAGMENT), () => tour.Goal("fragments"));
        tour.Visit(tour.FindLevel(GameWinMode.BEAT_BOSS, from: Veteran), tour.Boss);
        tour.Visit(tour.FindLevel(GameWinMode.TOTAL_WORD, letters: 7), tour.Combos);

        // One level number serves all the visits below, and each of them starts it anew with the
        // same seed.
        var level = tour.FindLevel(GameWinMode.TOTAL_WORD, from: Veteran);
        tour.Visit(level, tour.BonusWords);
        tour.Visit(level, tour.WrongWords);
        tour.Visit(level, tour.PropsOfTheBar);
        tour.Visit(level, () => tour.PropAtTheStart(PropsEnum.SUPER_HINT, "super-hint", 0.5, 0.7, 1.6));
        tour.Visit(level, () => tour.PropAtTheStart(PropsEnum.MAGIC_HAMMER, "hammer", 0.5, 1.3, 1.2));
        tour.Visit(level, () => tour.PropAtTheStart(PropsEnum.ADD_STEP, "extra-moves", 0.6, 1.4));
        tour.Visit(level, () => tour.PropAtTheStart(PropsEnum.MAGNIFIER, "magnifier", 2));
    }

    /// <summary>
    /// Sets up both kinds of timed effect for one picture: a hint with none in stock and a
    /// limited-time discount of 0.5, and a RE_LETTERS prop with limited-time use. It runs as a
    /// prepare step, handed to Game.Start.
    /// </summary>
    private static void GiveTimedEffects()
    {
        var hint = DataManager.GetPropsData((int)PropsEnum.ANY_HINT)!;
        hint.count = 0;
        hint.SetDiscount(0.5f);
        hint.SetPropsLimitTime(PropsState.TIME_DISCOUNT, 3600);
        DataManager.GetPropsData((int)PropsEnum.RE_LETTERS)!.SetPropsLimitTime(PropsState.TIME_USE, 900);
    }

    /// <summary>The first level of the base kind that has this goal and at least this many letters.</summary>
    private int FindLevel(GameWinMode goal, int from = 1, int letters = 0) => LevelTable.FirstWithGoal(goal, from, letters);

    private void Visit(int level, Action play, Action? prepare = null)
    {
        // A prepare step given by the caller wins. Without one, levels from 45 up are equipped by
        // SloppyBot and lower ones start with no preparation, so a script that uses props needs a
        // level of at least Veteran or its own step.
        game = Game.Start(level, seed: gallery.Seed, prepare: prepare ?? (level >= Veteran ? SloppyBot.Equip : null));
        gallery.Play(game, _ => play());
    }

    private void Shoot(string name, double after) => gallery.Shoot(game, "level-" + name, after);

    private void FirstLevel()
    {
        EnterPastBanner("words");
        Shoot("first", after: 0.6);
        game.Spell(game.NextWord()!);
        Shoot("letters-flying", after: 0.4);
        game.WaitForTurn();
        game.Spell(game.NextWord()!);
        // The second word is timed from the star's appearance, not from the swipe: the pictures
        // fall 0.22 and 0.22 + 0.28 = 0.5 seconds after it.
        game.WaitFor("ScoreStar");
        Shoot("star-swells", after: 0.22);
        Shoot("star-lands", after: 0.28);
    }

    private void EnterPastBanner(string goal)
    {
        game.StartLevel();
        // Waits for the banner to reach full height, so that the picture does not catch it half
        // open.
        game.WaitUntil(() => game.Find("LevelGoal").Scale.Y == 1, "the goal's banner");
        Shoot($"banner-{goal}", after: 0.3);
        game.WaitForTurn();
    }

    private void Goal(string name)
    {
        EnterPastBanner(name);
        game.PlayWords(game.NextWord()!);
        Shoot($"goal-{name}", after: 0.85);
    }

    private void Boss()
    {
        EnterPastBanner("boss");
        Shoot("goal-boss", after: 0.6);
        game.PlayWords(game.NextWord()!);
        Shoot("boss-hit", after: 0.15);
        game.PlayWords(game.NextWord()!);
        Shoot("boss-angry", after: 1.5);
        // A wrong word is what provokes the boss here; the two pictures follow it at 0.9 and 2.9
        // seconds.
        game.Spell(game.WrongWord());
        Shoot("boss-attack", after: 0.9);
        Shoot("boss-burnt", after: 2);
    }

    private void Combos()
    {
        game.EnterLevel();
        game.PlayWords(game.NextWord()!, game.WrongWord());
        // The longest missing word gives the longest line to show. The swipe is held for the
        // picture, and its returned end point is then used to finish and release it.
        var last = game.HoldSwipe(game.MissingWords().MaxBy(word => word.Length)!);
        Shoot("swipe", after: 0.3);
        game.MoveTo(last);
        game.Release(last);
        game.WaitForTurn();
        for (var combo = 1; combo <= ComboLevels && !game.IsLevelOver(); combo++)
        {
            // The previous compliment has to be gone first, or the WaitFor below would be met by
            // the old one and the picture would come too early.
            game.WaitUntil(() => !game.Sees("Compliment"), "the last compliment to go");
            game.Spell(game.NextWord()!);
            game.WaitFor("Compliment");
            Shoot($"combo-{combo}", after: 0.35);
            game.WaitForTurn();
        }
    }

    private void BonusWords()
    {
        game.EnterLevel();
        game.Spell(game.MissingBonusWords()[0]);
        Shoot("bonus-word", after: 0.7);
        Shoot("bonus-jar", after: 1.25);
        // The missing words are asked for again, so the word already spelled is not among these
        // two. The level needs at least three bonus words to show all the steps.
        game.PlayWords(game.MissingBonusWords().Take(2));
        Shoot("bonus-combo", after: 0.3);
        game.Wait(2);
        game.Tap("BonusJar");
        Shoot("bonus-list", after: 0.6);
    }

    private void WrongWords()
    {
        game.EnterLevel();
        game.PlayWords(Enumerable.Repeat(game.WrongWord(), 3));
        Shoot("calm-down", after: 0.5);
        // Moves is read after the first three wrong words. With 10 moves left it plays 8 more,
        // which leaves two if each costs one move. Repeat throws on a negative count, so at least
        // two moves must remain here.
        game.PlayWords(Enumerable.Repeat(game.WrongWord(), game.Moves() - 2));
        Shoot("low-moves", after: 0.25);
    }

    private void PropButtons()
    {
        game.EnterLevel();
        game.TapProp(PropsEnum.POINT_HINT);
        Shoot("props-locked-and-timed", after: 0.5);
    }

    private void PropsOfTheBar()
    {
        game.EnterLevel();
        game.PlayWords(game.NextWord()!);
        Use(PropsEnum.ANY_HINT, "hint", after: 0.5);
        Use(PropsEnum.RE_LETTERS, "shuffle", after: 0.1);
        Use(PropsEnum.RE_LAYOUT, "new-layout", after: 0.25);
        Use(PropsEnum.POINT_HINT, "cell-hint", after: 0.5);
        // The cell hint needs a target: the tap on the prop only arms it, and the tap on an open
        // cell makes it land.
        game.TapAt(game.OpenCells()[0]);
        Shoot("prop-cell-hint-lands", after: 1.15);
    }

    /// <summary>
    /// Waits for the turn before tapping, so that the effect of the previous word or prop has
    /// ended. It does not wait afterwards, which lets a caller go on with the same prop, as the
    /// cell hint does.
    /// </summary>
    private void Use(PropsEnum prop, string name, double after)
    {
        game.WaitForTurn();
        game.TapProp(prop);
        Shoot($"prop-{name}", after);
    }

    /// <param name="moments">The seconds from the prop's appearance to the first picture, and from each to the next.</param>
    private void PropAtTheStart(PropsEnum prop, string name, params double[] moments)
    {
        // Added once before the first moment. For the super hint's 0.5, 0.7 and 1.6, the pictures
        // fall 1.4, 2.1 and 3.7 seconds after StartLevel returns, and are numbered from 1.
        const double IntroSeconds = 0.9;
        game.StartLevel(prop);
        game.Wait(IntroSeconds);
        foreach (var (index, seconds) in moments.Index())
        {
            Shoot($"prop-{name}-{index + 1}", seconds);
        }
    }
}
