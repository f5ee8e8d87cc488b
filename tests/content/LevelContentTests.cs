/*
 * Reads the level, boss and word tables as they are installed and checks them against each other,
 * so a change to one table can fail a test about another. The word tests start from Wheels, which
 * pairs the letters of each level and boss set with the words it accepts. The tests of goals and
 * stars rest on Moves, the move allowance at a difficulty step, and FewestWordsToWin, the shortest
 * route to a win. The table properties and helpers keep no state between tests.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Glyphvale.GamePlayType;
using static Glyphvale.GameWinMode;

namespace Glyphvale.Tests;

/// <summary>The rules that the committed levels keep, whatever the generator's seed was.</summary>
public sealed class LevelContentTests : InstalledGameTest
{
    private static List<WordItemData> Levels => TableManager.TableWord.Datas();

    private static List<DailyBossItemData> Bosses => TableManager.TableDailyBoss.Datas();

    private static List<BossWordLibraryItemData> BossSets => TableManager.TableBossWordLibrary.Datas();

    /// <summary>
    /// A boss set has no letters of its own: its first answer word is its wheel, so that word must
    /// use every tile. The list is built anew on each access.
    /// </summary>
    private static List<(string Letters, List<string> Words)> Wheels =>
    [
        .. Levels.Select(level => (WheelOf(level), level.Answers.Concat(level.ValidWords).ToList())),
        .. BossSets.Select(set => (set.AnswerWords[0], set.AnswerWords.Concat(set.BonusWords).ToList())),
    ];

    private static List<string> Vocabulary => [.. Wheels.SelectMany(wheel => wheel.Words).Distinct()];

    [Fact]
    public void Every_wheel_is_new_and_accepts_exactly_the_words_of_the_game_that_it_spells()
    {
        var vocabulary = Vocabulary;

        // Sorting the letters makes anagrams equal: wheels "tea" and "eat" both become "aet", so
        // the second would fail.
        Assert.Distinct(Wheels.Select(wheel => string.Concat(wheel.Letters.Order())));
        Assert.All(vocabulary, word => Assert.Matches("^[a-z]{3,7}$", word));
        // This works in both directions: a wheel must accept each word of the vocabulary that it
        // can spell, and none that it cannot. Since the vocabulary holds a word once, a word
        // listed as both answer and bonus word fails too.
        Assert.All(Wheels, wheel =>
            Assert.Equal(vocabulary.Where(word => Spells(wheel.Letters, word)).Order(), wheel.Words.Order()));
    }

    [Fact]
    public void No_wheel_spells_a_blocked_word_and_no_answer_is_meant_as_a_bonus_word_only()
    {
        var wheels = Wheels;
        var answers = Levels.SelectMany(level => level.Answers).Concat(BossSets.SelectMany(set => set.AnswerWords));

        Assert.DoesNotContain(WordList("blocked.txt"), word => wheels.Any(wheel => Spells(wheel.Letters, word)));
        Assert.Empty(answers.Intersect(WordList("bonus-only.txt").Concat(WordList("awkward.txt"))));
    }

    /// <summary>A wrong word costs a move, so a real word must never be one; and a retry may put any word on the grid.</summary>
    [WordListFact]
    public void Every_wheel_takes_every_word_that_it_spells_asks_for_everyday_ones_and_knows_mostly_familiar_ones()
    {
        var lexicon = new Content.Lexicon(Content.Lexicon.ScowlFolder, WordsFolder);
        var answers = Levels.SelectMany(level => level.Answers).Concat(BossSets.SelectMany(set => set.AnswerWords));

        Assert.All(Wheels, wheel =>
        {
            // When WordsOf returns null the comparison fails, so a wheel that the lexicon gives no
            // words for cannot pass.
            Assert.Equal(lexicon.WordsOf(wheel.Letters)?.Order(), wheel.Words.Order());
            // Of 40 accepted words, at most 4 may be unfamiliar.
            Assert.True(wheel.Words.Count(lexicon.IsFamiliar) >= 0.9 * wheel.Words.Count, wheel.Letters);
        });
        Assert.Empty(answers.Where(word => !lexicon.IsEveryday(word)).ToList());
    }

    [Fact]
    public void Every_word_is_in_the_dictionary()
    {
        var dictionary = JsonNode.Parse(Stage.Package.Load<TextAsset>("Dictionary").Text)!;

        // A word with no entry, no explainList or an empty one is reported alike; only a list with
        // at least one item passes.
        Assert.Empty(Vocabulary.Where(word => dictionary[word]?["explainList"]?.AsArray() is not { Count: > 0 }).ToList());
    }

    [Fact]
    public void Chapters_and_sections_cover_all_levels_and_no_two_looks_share_an_id()
    {
        (int, int)[] ranges =
            [(1, 20), (21, 50), (51, 90), (91, 140), (141, 200), (201, 260), (261, 320), (321, 380), (381, 440), (441, 500)];
        var (chapters, sections) = (TableManager.TableTheme.Datas(), TableManager.TableMap.Datas());

        // Ids run from 1 to 500 in list order, so Levels[id] is the level after the one with that
        // id; the test of the waves depends on this.
        Assert.Equal(Enumerable.Range(1, 500), Levels.Select(level => level.Id));
        Assert.Equal(ranges, chapters.Select(chapter => (chapter.LevelRange.field1, chapter.LevelRange.field2)));
        Assert.Equal(ranges, sections.Select(section => (section.stageIdRange.field1, section.stageIdRange.field2)));
        // Sections and bosses are checked as one list, so a boss may not take the id of a section
        // either; the same goes for ResourceId.
        Assert.Distinct(sections.Select(section => section.Id).Concat(Bosses.Select(boss => boss.Id)));
        Assert.Distinct(sections.Select(section => section.ResourceId).Concat(Bosses.Select(boss => boss.ResourceId)));
    }

    [Fact]
    public void Levels_grow_in_waves_with_an_easy_one_after_each_hard_one()
    {
        Assert.Equal((3, 2), (WheelOf(Levels[0]).Length, Levels[0].ShowWordCount));
        Assert.Equal((7, 12), (Levels.Max(level => WheelOf(level).Length), Levels.Max(level => level.ShowWordCount)));
        // For hard level 10, Levels[10] is level 11, whose answers must have fewer letters in
        // total. SkipLast leaves out level 500, which has no successor to index.
        Assert.All(Levels.SkipLast(1).Where(level => level.Id % 5 == 0 && level.Id >= 10), hard =>
            Assert.True(Levels[hard.Id].Answers.Sum(word => word.Length) < hard.Answers.Sum(word => word.Length), $"{hard.Id}"));
    }

    [Fact]
    public void New_things_arrive_one_at_a_time_with_their_guides_and_keep_coming_back()
    {
        // The enum's number is the Param of the guide that introduces the kind. BASE is left out,
        // as it is the play without a twist.
        var kinds = Enum.GetValues<GamePlayType>().Where(kind => kind != BASE)
            .Select(kind => Twist(GuideType.LevelPlay, (int)kind, level => level.LevelPlay == kind, fewest: 20));
        var goals = Enum.GetValues<GameWinMode>()
            .Select(goal => Twist(GuideType.PassMode, (int)goal, level => level.PassMode == goal, fewest: 25));
        var twists = kinds.Concat(goals).ToList();
        const int PiggyBankLevel = 20;
        // The first level of each twist is its arrival, since FindAll keeps the id order; a twist
        // that no level has would throw here. Items with an OpenLevel of 0 or less arrive at no
        // level and are left out.
        int[] arrivals =
        [
            .. twists.Select(twist => twist.Levels[0].Id),
            .. TableManager.TableItem.Datas().Select(item => item.OpenLevel).Where(level => level > 0),
            ConfigLoaderUtils.Get<int>(ConfigEnum.DAILYBOSS_OPEN_LEVEL),
            ConfigLoaderUtils.Get<int>(ConfigEnum.DAILY_SIGN_OPEN_LEVEL),
            PiggyBankLevel,
        ];

        Assert.Distinct(arrivals);
        Assert.InRange(arrivals.Max(), 1, 60);
        // Levels 61 to 500 are 440 in number, and about half of them must have a special kind, a
        // goal other than TOTAL_WORD, or both.
        Assert.InRange(Levels.Skip(60).Count(level => (level.LevelPlay, level.PassMode) != (BASE, TOTAL_WORD)), 200, 240);
        Assert.All(twists, twist =>
        {
            Assert.InRange(twist.Levels.Count, twist.Fewest, 500);
            // A guide that unlocks before or after the first level with its twist would explain
            // the wrong level.
            Assert.Equal(twist.Levels[0].Id, twist.GuideLevel);
        });

        static (List<WordItemData> Levels, int GuideLevel, int Fewest) Twist(
            GuideType type, int subject, Predicate<WordItemData> has, int fewest)
        {
            // Single throws when the guide is missing or doubled, which fails the test before the
            // levels are looked at.
            var guide = TableManager.TableGuide.Datas().Single(row => row.Type == type && row.Param == subject);
            return (Levels.FindAll(has), guide.UnlockLevel, fewest);
        }
    }

    [Fact]
    public void Every_draw_can_meet_its_goal_with_moves_to_spare()
    {
        Assert.All(Levels, level =>
        {
            // The fewest letters that a draw can hold: with pool lengths 3, 3, 4, 5 and two words
            // shown, 6. PartWordCount may not exceed this, or an unlucky draw could not reach the
            // goal.
            var shortestDraw = WordDraw.Pool(level).Select(word => word.Length).Order().Take(level.ShowWordCount).Sum();
            var moves = Enumerable.Range(1, 5).Select(step => Moves(level, step)).ToList();

            Assert.Equal(level.Answers.Count, level.ShowWordCount);
            Assert.InRange(level.BossHp, level.PassMode == BEAT_BOSS ? 2 : 0, level.ShowWordCount);
            Assert.InRange(level.PartWordCount, level.PassMode == PART_WORD ? 4 : 0, shortestDraw);
            // Moves may stay level or fall from step to step, but not rise. That makes the last
            // step the tightest, so the check after this one covers all five.
            Assert.Equal(moves.OrderDescending(), moves);
            Assert.True(moves[^1] >= level.ShowWordCount + 2);
        });
    }

    [Fact]
    public void Any_win_earns_a_star_and_clean_brisk_play_earns_three_at_the_hardest_step()
    {
        var wordScore = ConfigLoaderUtils.Get<int>(ConfigEnum.NORMAL_ANSWER_SCORE);
        var combos = ConfigLoaderUtils.GetList<int>(ConfigEnum.NORMAL_COMBO_SCORE);
        var moveScore = ConfigLoaderUtils.Get<int>(ConfigEnum.SURPLUS_STEP_SCORE);
        var briskScore = ConfigLoaderUtils.Get<Tuple5<float>>(ConfigEnum.INTEGRATE_RATIO).field3;

        Assert.All(Levels, level =>
        {
            // A win can come before the grid is full, so the star limits are tested against each
            // word count from the fewest that wins up to all the words.
            var fewest = FewestWordsToWin(level);
            // The score of a faultless game: points for each word, a combo bonus for each word
            // after the first, the moves left at step 5, and the brisk bonus. Four words earn
            // combos[0] to combos[2]; the index stops at 5, so longer runs repeat that bonus.
            var cleanScores = Enumerable.Range(fewest, level.ShowWordCount - fewest + 1).Select(words =>
                (words * wordScore) + Enumerable.Range(0, words - 1).Sum(run => combos[Math.Min(run, 5)])
                + ((Moves(level, step: 5) - words) * moveScore) + (int)(briskScore * level.ShowWordCount));

            // The limit counts word points alone, so even the shortest win without combos or spare
            // moves reaches one star.
            Assert.InRange(level.OneStarCondition, 1, fewest * wordScore);
            Assert.InRange(level.TwoStarCondition, level.OneStarCondition + 1, level.ThreeStarCondition - 1);
            // The minimum is taken over all the word counts, because finishing with fewer words
            // need not give the lowest score: it leaves more moves over.
            Assert.InRange(level.ThreeStarCondition, level.ShowWordCount * wordScore, cleanScores.Min());
        });
    }

    [Fact]
    public void Each_kind_has_the_parameters_and_letters_that_it_needs()
    {
        Assert.All(Levels, level =>
        {
            // The size of the largest group of anagrams in the pool: "stop" and "pots" both sort
            // to "opst" and count as 2. A FROZEN level needs this below its word count, so that no
            // draw consists of anagrams of one another alone.
            var anagrams = WordDraw.Pool(level).CountBy(word => string.Concat(word.Order())).Max(group => group.Value);
            // The form of PlayConfig depends on the kind. DISTURB takes one decoy letter and a
            // number, as in "q:2", and then no answer may contain q. PATTERN takes two rising
            // fractions above 0 and up to 0.5, and only with BEAT_BOSS. A kind without an arm of
            // its own must leave the text empty.
            Assert.True(level.LevelPlay switch
            {
                STEPREFRESH or SCISSOR or ADSORB => WheelOf(level).Length >= 5 && Number(level.PlayConfig) >= 1,
                FROZEN => anagrams < level.ShowWordCount,
                DISTURB => level.PlayConfig.Split(':') is [[var decoy], var bolts] && Number(bolts) >= 1
                    && !level.Answers.Any(word => word.Contains(decoy)),
                PATTERN => level.PassMode == BEAT_BOSS
                    && level.PlayConfig.Split(':').Select(Number).ToList() is [> 0 and var least, <= 0.5f and var most]
                    && least < most,
                _ => level.PlayConfig.Length == 0,
            });
        });
    }

    [Fact]
    public void A_first_play_and_a_retry_of_every_level_lay_out_and_so_does_every_boss_set()
    {
        // The fixed seed steers the level draws only; RandomSubList and RandomLayout are not
        // handed this generator. The query is lazy, so the draws are made one by one as they are
        // checked.
        var random = new Random(1);
        var draws = Levels.Select(level => Draws.Random(level, retry: false, random))
            .Concat(Levels.Select(level => Draws.Random(level, retry: true, random)))
            .Concat(BossSets.Select(set => set.AnswerWords.RandomSubList(set.RandomNums)));

        Assert.All(draws, draw => Crossword.AssertShows(draw, WordLayoutManager.RandomLayout(draw)));
    }

    [Fact]
    public void Every_grid_size_has_pictures_that_lie_apart_and_cover_some_of_the_crossword()
    {
        // The sizes run from 3 to 13. A square that occurs twice in one set means that two
        // pictures overlap.
        Assert.All(Enumerable.Range(3, 11), size =>
        {
            Assert.NotEmpty(PictureSets(size));
            Assert.All(PictureSets(size), squares => Assert.Distinct(squares));
            Assert.All(PictureSets(size), squares => Assert.DoesNotContain(squares, at => at.Row >= size || at.Column >= size));
        });
        Assert.All(Levels.Where(level => level.PassMode == FRAGMENT), level =>
        {
            // A set that touches no occupied cell would hide nothing of the crossword.
            var layout = WordLayoutManager.RandomLayout(level.Answers)!;
            Assert.All(PictureSets(layout.size), squares => Assert.True(layout.OccupiedCells().Overlaps(squares)));
        });
    }

    [Fact]
    public void Each_weekday_has_its_own_boss_whose_first_fight_is_the_kinder_one()
    {
        Assert.Equal(Enumerable.Range(0, 7), Bosses.Select(boss => boss.DayOfWeek).Order());
        Assert.Equal(Enum.GetValues<DailyBossType>(), Bosses.Select(boss => boss.BossType).Order());
        // Multiplying crosswise compares moves per hit point without integer division: 20 moves
        // for 10 points against 24 for 15 gives 300 > 240, so the first fight is easier.
        Assert.All(Bosses, boss => Assert.True(boss.LimitFirstSteps * boss.BossHP > boss.LimitSteps * boss.BossFirstHP));
        // At least 20 sets are for a first fight and at least 60 are not.
        Assert.InRange(BossSets.Count(set => set.IfFirst == 1), 20, BossSets.Count - 60);
        Assert.InRange(BossSets.Count, 120, int.MaxValue);
    }

    [Fact]
    public void Chests_and_bosses_award_only_what_the_player_has_unlocked_by_then()
    {
        var bossLevel = ConfigLoaderUtils.Get<int>(ConfigEnum.DAILYBOSS_OPEN_LEVEL);
        // A field1 of -1 in the first award marks a level without awards.
        var awards = Levels.Where(level => level.StageAward[0].field1 != -1)
            .SelectMany(level => level.StageAward.Select(award => (Level: level.Id, Item: award.field1, Count: award.field2)))
            .Concat(Bosses.SelectMany(boss => boss.Awards)
                .Select(award => (Level: bossLevel, Item: award.field1, Count: award.field2)));

        // The comparison is strict: an item that opens at level 20 may be awarded from 21 on. An
        // unknown item gives null, which compares as false and fails.
        Assert.All(awards, award =>
            Assert.True(award.Count > 0 && TableManager.TableItem.GetElement(award.Item)?.OpenLevel < award.Level));
    }

    /// <summary>The first answer uses every tile but a decoy.</summary>
    private static string WheelOf(WordItemData level) =>
        level.Answers[0] + (level.LevelPlay == DISTURB ? level.PlayConfig[..1] : "");

    /// <summary>
    /// Each tile serves once, so "noon" needs two n and two o on the wheel.
    /// </summary>
    private static bool Spells(string wheel, string word)
    {
        foreach (var letter in word)
        {
            if (word.AsSpan().Count(letter) > wheel.AsSpan().Count(letter))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on each machine; text that is no number throws and
    /// so fails the test.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// MathF.Round takes a half to the even number, so a rate of 1.5 with 3 words gives 4.5 and
    /// then 4 moves.
    /// </summary>
    private static int Moves(WordItemData level, int step) =>
        (int)MathF.Round(level.GetErrorRateByScale(step) * level.ShowWordCount);

    /// <summary>
    /// A lower bound for the goal, assuming the luckiest draw from the pool.
    /// </summary>
    private static int FewestWordsToWin(WordItemData level)
    {
        // With the longest words first, PART_WORD stops at the first sum that suffices: lengths 5,
        // 4, 3 and a goal of 8 letters take 2 words. First throws if the whole pool falls short. A
        // PATTERN boss counts up to 3 points a word, so 7 points take 3 words.
        var lengths = WordDraw.Pool(level).Select(word => word.Length).OrderDescending().ToList();
        return level.PassMode switch
        {
            PART_WORD => Enumerable.Range(1, lengths.Count).First(words => lengths.Take(words).Sum() >= level.PartWordCount),
            BEAT_BOSS => (int)Math.Ceiling(level.BossHp / (level.LevelPlay == PATTERN ? 3.0 : 1)),
            FRAGMENT => 1,
            _ => level.ShowWordCount,
        };
    }

    /// <summary>For each way to cover a grid of this size, the squares under its pictures.</summary>
    private static List<List<(int Row, int Column)>> PictureSets(int size)
    {
        var row = TableManager.TableFragmentLayout.GetElement(size)!;
        return
        [
            .. new[] { row.Layout1, row.Layout2, row.Layout3, row.Layout4, row.Layout5 }
                .Where(pictures => pictures.Count > 0)
                .Select(pictures => pictures.SelectMany(Squares).ToList()),
        ];

        // field2 and field3 are the left column and top row, field4 and field5 the width and
        // height: 1, 0, 2, 1 covers (0, 1) and (0, 2), row first.
        static IEnumerable<(int Row, int Column)> Squares(Tuple5<int> picture) =>
            Enumerable.Range(picture.field3, picture.field5)
                .SelectMany(y => Enumerable.Range(picture.field2, picture.field4).Select(x => (y, x)));
    }

    private static string WordsFolder => Path.Combine(AppContext.BaseDirectory, "words");

    private static IEnumerable<string> WordList(string name) => Content.Lexicon.ReadOwnList(WordsFolder, name);
}
