/*
 * Checks the figures a level yields: word and combo scores, moves, stars, coins, continue offers,
 * chest and piggy bank. The expected numbers are worked out by hand from TestLevel's tuning, so a
 * change there changes them here. Some tests play words and compare differences in score; others
 * set a score, a count or a record directly and ask LevelManager for the result. Bonus words need
 * a wait before their score and coins are compared, because these arrive only after a flight.
 */
namespace Glyphvale.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// The wait that lets a bonus word land before score or coins are read; a shorter one could
    /// miss the gain and count it for the next word.
    /// </summary>
    private const double BonusFlightSeconds = 2;

    [Fact]
    public void A_combo_grows_for_six_words_and_then_holds()
    {
        using var game = new TestLevel { Answers = "stare tears rates rate seat east tea sea art" }.Enter();

        // Select is lazy, so the words are played one by one as Assert.Equal walks the sequence.
        // Eight of the nine answers are used, which keeps the level open and end-of-level points
        // out of the last gain.
        var gains = game.MissingWords().Take(8).Select(word =>
        {
            var before = game.Score();
            game.PlayWords(word);
            return game.Score() - before;
        });

        Assert.Equal([1000, 1010, 1020, 1030, 1040, 1050, 1060, 1060], gains);
    }

    [Fact]
    public void Each_kind_of_word_has_its_own_effect_on_the_score_the_combos_and_the_moves()
    {
        using var game = new TestLevel { Answers = "stare tears rate seat tea art", Moves = 12 }.Enter();
        (string Word, int Gain, int Moves)[] turns =
        [
            ("stare", 1000, 11),
            ("stare", 0, 11), // A repeat is free and keeps the combo,
            ("tears", 1010, 10),
            ("sr", 0, 10), // a wrong word of two letters is free but breaks it,
            ("rate", 1000, 9),
            ("set", 300, 9), // and so does a bonus word.
            ("set", 0, 9),
            ("tar", 301, 9),
            ("srt", 0, 8),
            ("ear", 300, 8),
            ("seat", 1000, 7),
        ];

        // Gain is the difference made by one word, while Moves is the total left after it. The
        // order matters, since each row starts from the combo the rows before it left: "tar" gets
        // 301 because "set" came before, and "ear" only 300 because "srt" broke the run.
        foreach (var turn in turns)
        {
            var before = game.Score();
            game.PlayWords(turn.Word);
            game.Wait(BonusFlightSeconds);
            Assert.Equal(turn, (turn.Word, game.Score() - before, game.Moves()));
        }

        // Three new bonus words pay 7 coins each, 1021 in all; the repeated "set" pays nothing.
        // Each dictionary holds one combo of length 1: "tears" for the answers, "tar" for the
        // bonus words.
        Assert.Equal(TestLevel.Coins + (3 * TestLevel.BonusCoins), game.Read(static () => GameData.Current.UserData.coin));
        Assert.Equal(new() { [1] = 1 }, game.Read(static () => LevelManager.comboCountDict));
        Assert.Equal(new() { [1] = 1 }, game.Read(static () => LevelManager.bonusComboCountDict));
    }

    [Fact]
    public void A_word_that_is_both_an_answer_and_a_bonus_word_counts_as_the_answer()
    {
        using var game = new TestLevel { Answers = "stare rate tar" }.Enter();
        Assert.Contains("TAR", game.Read(static () => LevelManager.bonusWordList.ConvertAll(word => word.answer.ToUpperInvariant())));

        // The second "tar" must count as a repeated answer. Were it taken for a bonus word, the
        // score would rise by 300 and coins would be paid.
        game.PlayWords("tar", "tar");
        game.Wait(BonusFlightSeconds);

        Assert.Equal((1000, 19, TestLevel.Coins), (game.Score(), game.Moves(), game.Read(static () => GameData.Current.UserData.coin)));
        Assert.Equal(["tar"], game.FoundWords());
    }

    [Fact]
    public void A_bonus_word_from_an_earlier_play_scores_but_pays_no_coins()
    {
        using var game = new TestLevel { Arrange = static () => DataManager.GetLevelInfoByLevel(5).AddBonusWord("set") }.Enter();

        game.PlayWords("set");
        game.Wait(BonusFlightSeconds);

        Assert.Equal((300, TestLevel.Coins), (game.Score(), game.Read(static () => GameData.Current.UserData.coin)));
        Assert.False(game.Read(static () => LevelManager.foundBonusWords["set"]));
    }

    // 3 words 3000, one combo 10, the bonus word 300, 3 moves left 150, the time 27.
    [Theory]
    [InlineData(3487, 3)]
    [InlineData(3488, 2)]
    public void The_stars_rate_the_moves_left_the_time_and_a_bonus_word_that_is_still_flying(int thirdStar, int stars)
    {
        using var game = new TestLevel { Moves = 6, Stars = [1000, 2000, thirdStar] }.Enter();

        // "stare" and "rate" make the one combo, which "set" breaks before "tea". Flicking the
        // last two lets "tea" finish the level while "set" is still in flight. Three of the 6
        // moves remain at 50 points each, and three words bring 9 each for time.
        game.PlayWords("stare", "rate");
        game.Flick("set");
        game.Flick("tea");
        game.WaitUntil(game.IsWon);
        game.Wait(BonusFlightSeconds);

        Assert.Equal(3487, game.Score());
        Assert.Equal((stars, 3487), game.Read(static () => (Record.star, Record.scoreMax)));
        // The letters of the three answers, 5 + 4 + 3; the bonus word adds none.
        Assert.Equal(12, game.Read(static () => LevelManager.basePlay!.letterCount));
    }

    // The stars stand at 1000, 2000 and 3000 and pay 10, 20 and 30 coins, and a coin more for every two points beyond.
    [Fact]
    public void The_stars_and_their_coins_follow_the_score()
    {
        using var game = new TestLevel
        {
            Arrange = static () =>
            {
                var row = LevelManager.GetLevelData(5)!;
                (row.OneStarCoin, row.TwoStarCoin, row.ThreeStarCoin) = (10, 20, 30);
            },
        }.Enter();
        int[] scores = [0, 999, 1000, 1001, 1999, 2000, 2999, 3000, 3001, 3005];

        // Resetting the score directly reaches both sides of each threshold without playing. Odd
        // points round down: 1999 is 999 beyond the first star, so 10 + 499 = 509 coins, and 3005
        // gives 30 + 2 = 32.
        var rated = game.Read(() => Array.ConvertAll(scores, score =>
        {
            LevelManager.basePlay!.Score.Reset(score, 0, int.MaxValue);
            return (score, LevelManager.GetStarLevel(), LevelManager.GetStarRewardCoin());
        }));

        Assert.Equal(
            [
                (0, 0, 0), (999, 0, 0), (1000, 1, 10), (1001, 1, 10), (1999, 1, 509), (2000, 2, 20), (2999, 2, 519),
                (3000, 3, 30), (3001, 3, 30), (3005, 3, 32),
            ],
            rated);
        Assert.Equal(6000, game.Read(static () => LevelManager.FullStarScore()));
    }

    // A continue's moves are the Param of its first item, 5 here.
    [Fact]
    public void Each_continue_has_its_price_moves_and_props_until_none_is_left()
    {
        // Arrange runs after the tuning, which prices every continue at 100, so the three
        // different prices set here are the ones that hold.
        using var game = new TestLevel
        {
            Continues = "1603010:-1:-1,1603010:1603004:-1,1603010:1603004:1603001",
            Arrange = static () => TestLevel.Set(ConfigEnum.CONTINUE_LEVEL_COST, "100,200,300"),
        }.Enter();

        // Setting continueLevelCount stands for having bought that many. Items of -1 are left out
        // of the award list, the total of bought moves is 5 for each continue taken, and with
        // three continues configured the fourth offer is -1 with no props.
        var offers = game.Read(static () => Enumerable.Range(0, 4).Select(bought =>
        {
            LevelManager.continueLevelCount = bought;
            var props = string.Join(' ', LevelManager.GetContinueAwardList());
            return (LevelManager.GetContinueLevelCost(), LevelManager.GetContinueLevelStep(), props, LevelManager.GetTotalBuyStep());
        }).ToList());

        Assert.Equal(
            [(100, 5, "1603010", 0), (200, 5, "1603010 1603004", 5), (300, 5, "1603010 1603004 1603001", 10), (-1, -1, "", 15)],
            offers);
    }

    [Theory]
    [InlineData(5, 0, 2, 2, 6)]
    [InlineData(9, 1, 2, 1, 9)]
    [InlineData(9, 3, 3, 0, 9)]
    public void Only_stars_beyond_the_best_so_far_go_to_the_chest(int reached, int best, int newBest, int chest, int next)
    {
        // A third star at 9000 keeps the win at two stars. Over a best of 1 that adds one star to
        // the chest, over a best of 3 none, and the best does not drop. The reached level moves on
        // from 5 to 6 only when level 5 itself is the furthest.
        using var game = new TestLevel { Stars = [1000, 2000, 9000] }.Enter();
        game.Arrange(() => (GameData.Current.UserData.level, Record.star) = (reached, best));

        game.WinLevel();
        // The figures are read after a restart, so they must have been saved and not merely held
        // in memory.
        game.KillAndRestart();

        Assert.Equal((newBest, chest, next), game.Read(static () =>
            (Record.star, GameData.Current.PlayerData.starAward.stars, GameData.Current.UserData.level)));
    }

    [Theory]
    [InlineData(5, false, 0, 0)]
    [InlineData(19, false, 0, 720)]
    [InlineData(25, true, 0, 720)]
    [InlineData(25, true, 800, 815)]
    [InlineData(25, true, 990, 1000)]
    public void A_win_opens_refills_or_feeds_the_piggy_bank(int level, bool isOpen, int before, int after)
    {
        using var game = new TestLevel { Number = level }.Enter();
        // The cases cover a bank that stays shut at level 5, one that opens with 720 coins at
        // level 19, an empty one that is refilled to 720, and a filled one that gains 15 but stops
        // at 1000.
        game.Arrange(() => GameData.Current.UserData.piggyBankData = new() { IsUnlocked = isOpen, Coins = before });

        game.WinLevel();

        Assert.Equal(after, game.Read(static () => GameData.Current.UserData.piggyBankData.Coins));
    }

    [Fact]
    public void The_letter_goal_counts_whole_words_and_may_be_met_with_the_last_move()
    {
        // "stare" brings 5 letters and "rate" 4, which makes 9 even if the two share a cell. The
        // wrong word between them uses the second move, so the goal is met with the third and
        // last.
        using var game = new TestLevel { Goal = GameWinMode.PART_WORD, Target = 9, Moves = 3 }.Enter();

        game.PlayWords("stare", "srt");
        Assert.Equal((5, 9), game.Progress());
        game.PlayWords("rate");

        Assert.True(game.IsWon());
    }

    [Fact]
    public void Every_third_wrong_word_in_a_row_nudges_the_cell_hint()
    {
        using var game = new TestLevel().Enter();
        // The resting place is read before any word, and a hint button found elsewhere 0.1 seconds
        // after a word counts as a nudge. The 2 seconds before each word let an earlier nudge
        // settle.
        var rest = HintPlace();

        var nudges = "sr sr set sr sr set sr sr sr sr".Split(' ').Select(word =>
        {
            game.Wait(2);
            game.Spell(word);
            game.Wait(0.1);
            return HintPlace() == rest ? '-' : '!';
        });

        // A new bonus word starts the count again; a repeated one does not.
        Assert.Equal("------!--!", string.Concat(nudges));

        Vector2 HintPlace() => game.Read(static () => LevelManager.basePlay!.mainGameView.assignHintCellProps.Node.Position);
    }

    /// <summary>
    /// A letter appears as often as the single answer that uses it most: "tee" needs two e's, so
    /// the wheel has two, though the three answers hold four between them.
    /// </summary>
    [Theory]
    [InlineData("tea eat tee", "teea")]
    [InlineData("loop pool", "loop")]
    public void The_wheel_has_each_letter_as_often_as_one_answer_needs_it(string answers, string wheel) =>
        Assert.Equal(wheel, BasePlay.CalPanLetterStr(answers.Split(' ')));

    /// <summary>
    /// The saved record of level 5, TestLevel's default number. It looks the record up at each use,
    /// so it also finds the one loaded after a restart.
    /// </summary>
    private static LevelData Record => DataManager.GetLevelInfoByLevel(new TestLevel().Number);
}
