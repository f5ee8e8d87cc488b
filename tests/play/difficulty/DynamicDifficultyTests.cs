/*
 * Checks how earlier results tune a level: the win rate of the preceding five-level window sets
 * the difficulty and extra words, and these shape the moves and the words drawn. Most tests call
 * Install first, which writes configuration and 70 identical levels into shared static tables.
 * They then change records or a row, and finally ask DynamicLevelManager or LevelManager. The last
 * test installs three levels instead and follows the player's progress through them.
 */
namespace Glyphvale.Tests;

public sealed class DynamicDifficultyTests : InstalledGameTest
{
    private const string OwnAnswers = "a1 a2 a3 a4";
    private const string ValidWords = "v1 v2 v3";

    private static DynamicLevelDataFormat Records => GameData.Current.DynamicLevelDataFormat;

    /// <summary>
    /// Level 25 has four easy windows behind it and reaches difficulty 5; level 26 trades the fifth
    /// for an extra word and drops back to 1. Level 60 has eleven behind it, which make two words
    /// and difficulty 2. One base word comes on top, so an addWordMax of 2 stops at one extra word
    /// and 1 stops at none. Level 61 opens a new period with no window to judge, hence the rate -1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 1, 0, -1)]
    [InlineData(6, 3, 2, 0, 1)]
    [InlineData(12, 3, 3, 0, 1)]
    [InlineData(25, 3, 5, 0, 1)]
    [InlineData(26, 3, 1, 1, 1)]
    [InlineData(60, 4, 2, 2, 1)]
    [InlineData(61, 3, 1, 0, -1)]
    [InlineData(66, 3, 2, 0, 1)]
    [InlineData(60, 2, 1, 1, 1)]
    [InlineData(60, 1, 1, 0, 1)]
    public void Easy_windows_raise_the_difficulty_until_the_period_ends_or_the_levels_have_no_words_to_add(
        int level, int addWordMax, int difficulty, int words, float rate)
    {
        Install(addWordMax: addWordMax);

        var lastRate = DynamicLevelManager.Check(level, out var foundDifficulty, out var foundWords);

        Assert.Equal((difficulty, words, rate), (foundDifficulty, foundWords, lastRate));
    }

    /// <summary>
    /// The other four levels of the window count as one win in one entry each. So 5/6 is above 0.8
    /// and raises the difficulty, 4/5 only equals it and does not, and 5/7 falls short.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 2)]
    [InlineData(0, 5, 1)]
    [InlineData(1, 7, 1)]
    public void A_window_counts_only_above_four_wins_in_five_entries(int winsOfLevelTwo, int entriesInWindow, int difficulty)
    {
        Install();
        Records.levels[2] = new() { fs = winsOfLevelTwo, es = entriesInWindow - 4 };

        var rate = DynamicLevelManager.Check(6, out var found, out _);

        Assert.Equal((difficulty, (4f + winsOfLevelTwo) / entriesInWindow), (found, rate));
    }

    /// <summary>
    /// With no entries, 5/0 is infinity in floats and passes the 0.8 threshold, while 0/0 is NaN,
    /// which fails the comparison and leaves difficulty 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, float.PositiveInfinity)]
    [InlineData(0, 1, float.NaN)]
    public void A_window_without_entries_counts_as_easy_only_when_it_has_wins(int wins, int difficulty, float rate)
    {
        Install();
        foreach (var level in Enumerable.Range(1, 5))
        {
            Records.levels[level] = new() { fs = wins };
        }

        var found = DynamicLevelManager.Check(6, out var foundDifficulty, out _);

        Assert.Equal((difficulty, rate), (foundDifficulty, found));
    }

    /// <summary>
    /// Level 6 looks back on four clean wins plus level 3's one win in six entries, which is 5/10.
    /// Level 61 reports too, but with -1, as its period has just begun.
    /// </summary>
    [Theory]
    [InlineData(1, false, -1)]
    [InlineData(6, true, 0.5f)]
    [InlineData(7, false, -1)]
    [InlineData(11, true, 1)]
    [InlineData(61, true, -1)]
    public void The_analytics_get_a_rate_at_the_first_level_of_each_later_window(int level, bool isReported, float rate)
    {
        Install();
        Records.levels[3] = new() { fs = 1, es = 6 };

        Assert.Equal((isReported, rate), (DynamicLevelManager.TryGetThroughRate(level, out var found), found));
    }

    // Levels 26 and 51 have earned one and two words, and one more comes with them. Moves are 1.5 an answer, halves to even.
    [Theory]
    [InlineData(1, 3, 8, "aaa", "vvva", 4)]
    [InlineData(1, 9, 8, "aaaa", "vvv", 6)]
    [InlineData(26, 1, 8, "aaa", "vvva", 4)]
    [InlineData(26, 3, 8, "aaaav", "vv", 8)]
    [InlineData(51, 4, 8, "aaaavvv", "", 10)]
    [InlineData(51, 4, 5, "aaaav", "vv", 8)]
    [InlineData(51, 3, 4, "aaa", "vvva", 4)]
    [InlineData(6, 4, 8, "aaaa", "vvv", 5)]
    public void A_first_play_takes_its_own_answers_before_valid_words_and_gets_moves_for_each(
        int level, int shown, int maxAnswers, string answerKinds, string bonusKinds, int moves)
    {
        // Level 26 with 3 shown wants 3 + 1 + 1 = 5 answers, so one valid word joins the four own
        // ones. Level 6 is at difficulty 2, where ErrorRate2 applies: 4 * 1.25 = 5 moves. The
        // limit is not always filled: level 51 with 3 shown and a limit of 4 expects three
        // answers, so isWsMax stays false.
        Install(shown, maxAnswers: maxAnswers);

        var (answers, bonus) = Draw(level);

        Assert.Equal((answerKinds, bonusKinds), (Kinds(answers), Kinds(bonus)));
        // Together the two lists must give back the seven words, none lost and none listed twice.
        Assert.Equal($"{OwnAnswers} {ValidWords}".Split(), answers.Concat(bonus).Order());
        Assert.Equal(moves, DynamicLevelManager.CalculateDynamicSteps(level));
        Assert.Equal(answers.Count == maxAnswers, DynamicLevelManager.GetLevelRecordAt(level).isWsMax);

        static string Kinds(List<string> words) => string.Concat(words.Select(word => word[0]));
    }

    [Theory]
    [InlineData(GamePlayType.BASE, false, OwnAnswers)]
    [InlineData(GamePlayType.BASE, true, $"{OwnAnswers} {ValidWords}")]
    [InlineData(GamePlayType.DISTURB, false, $"{OwnAnswers} v1 v3")]
    public void A_retry_draws_from_all_words_but_never_one_with_the_decoy(GamePlayType kind, bool wasVisited, string everDrawn)
    {
        Install();
        var row = LevelManager.GetLevelData(1)!;
        (row.LevelPlay, row.PlayConfig, row.ValidWords) = (kind, "x:1", ["v1", kind == GamePlayType.DISTURB ? "vx" : "v2", "v3"]);
        DataManager.GetLevelInfoByLevel(1).visitDirty = wasVisited;

        // Draws vary, so forty are pooled to bring up each word that can become an answer. For
        // DISTURB the decoy is x, which keeps vx out.
        var draws = Enumerable.Range(0, 40).Select(_ => Draw(1)).ToList();

        // The check after this one also wants four different words outside the answers in the
        // bonus list, so vx stays there as a bonus word.
        Assert.Equal(everDrawn.Split(), draws.SelectMany(draw => draw.Answers).Distinct().Order());
        Assert.All(draws, draw => Assert.Equal((3, 4), (draw.Answers.Count, draw.Bonus.Except(draw.Answers).Count())));
    }

    [Fact]
    public void Wins_move_the_player_on_as_far_as_the_last_level_and_stop_counting_there()
    {
        InstallLevels(3);
        var user = GameData.Current.UserData;

        // Winning level 1 again raises its count without moving the player. The first win of level
        // 3 sets throughAllLevel, after which another win is no longer counted, so the wins end as
        // 2, 1 and 1.
        var progress = Array.ConvertAll([1, 2, 1, 3, 3], level =>
        {
            LevelManager.CompleteLevel(level);
            return (user.level, user.throughAllLevel);
        });

        Assert.Equal([(2, false), (3, false), (3, false), (3, true), (3, true)], progress);
        Assert.Equal([2, 1, 1], Records.levels.Values.Select(record => record.fs));
    }

    private static (List<string> Answers, List<string> Bonus) Draw(int level)
    {
        var (answers, bonus) = (new List<string>(), new List<string>());
        LevelManager.GetAnswersFromLibrary(level, answers, bonus);
        return (answers, bonus);
    }

    /// <summary>
    /// Gives the levels the same words and numbers, so that only the level number and the records
    /// make a difference. Each row gets its own lists, as a test may change one row alone.
    /// </summary>
    private void Install(int shown = 3, int addWordMax = 3, int maxAnswers = 8)
    {
        Configure(ConfigEnum.DYNAMIC_DIFFICULTY_PERIOD, "60");
        Configure(ConfigEnum.DYNAMIC_DIFFICULTY_STEP, "5");
        Configure(ConfigEnum.DYNAMIC_DIFFICULTY_THROUGHPUT_RATE, "0.8");
        Configure(ConfigEnum.DYNAMIC_DIFFICULTY_INCREMENT_WORDS_BASE, "1");
        Configure(ConfigEnum.DYNAMIC_DIFFICULTY_MAX_ANSWERS, $"{maxAnswers}");
        InstallTable([.. Enumerable.Range(1, 70).Select(id => new WordItemData
        {
            Id = id,
            Answers = [.. OwnAnswers.Split()],
            ValidWords = [.. ValidWords.Split()],
            ShowWordCount = shown,
            AddWordMax = addWordMax,
            ErrorRate1 = 1.5f,
            ErrorRate2 = 1.25f,
        })]);

        static void Configure(ConfigEnum id, string value) => TableManager.TableConfig.GetElement((int)id)!.Config = value;
    }
}
