/*
 * Drives LayoutProfiler through its buttons and text field, over word tables that each test
 * installs, and checks its progress, its Times and the report file it writes. A test sets the run
 * count first, since the tap that starts a run fixes how many searches there will be. From then on
 * each Searching call finishes one search, so the calls must match the searches in number and
 * order. The profiler goes through all levels once per run, not through all runs of one level at a
 * time.
 */
namespace Glyphvale.Tests;

/// <summary>
/// Each search is timed on the virtual clock: it takes as long as the test lets the clock run between the frame that asks
/// for it and the frame in which its worker runs.
/// </summary>
public sealed class LayoutProfilerTests : InstalledGameTest
{
    private const string Headers = "1~2秒内：\n2~3秒内：\n3秒以上：\n";

    private readonly LayoutProfiler profiler;

    public LayoutProfilerTests()
    {
        profiler = new Node("Profiler").Stretched().Add<LayoutProfiler>();
        Player.Step();
    }

    /// <summary>
    /// Three levels times two runs make six steps. The searches are 7, 11, 7, 11, so level 7 takes
    /// 1.5 and 2.7 seconds, a mean of 2.1. Level 11 has a mean of 0.35, below the lowest band, so
    /// it is in Times but not in the report.
    /// </summary>
    [Fact]
    public void With_two_runs_each_level_is_timed_twice_an_empty_one_is_passed_over_and_the_report_lists_ids_by_their_mean()
    {
        InstallTable(
            new WordItemData { Id = 7, Answers = ["tea", "eat"] },
            new WordItemData { Id = 9, Answers = [] },
            new WordItemData { Id = 11, Answers = ["cat", "act"] });
        SetRunCount("2");
        Player.Tap("开始计算普通关卡");

        Searching(1.5);
        // One search has ended, yet two steps are done: level 9 has no answers and was passed over
        // at once.
        Assert.Equal(2f / 6, Player.Find("Slider").Require<Slider>().Value, 0.001f);
        Searching(0.5);
        Searching(2.7);
        Assert.False(profiler.complete);
        Searching(0.2);

        Assert.True(profiler.complete);
        Assert.Equal((6, 6), (profiler.curProgress, profiler.totalProgress));
        Assert.Equal([7, 11], LayoutProfiler.Times.Keys);
        // Times holds ticks, ten million to the second.
        Assert.Equal([15_000_000, 27_000_000], LayoutProfiler.Times[7]);
        Assert.Equal(
            "1~2秒内：\n2~3秒内：\nid:7  average_time:2.1  all_time:1.5:2.7\n3秒以上：\n",
            File.ReadAllText(LayoutProfiler.ReportFile(LayoutProfiler.CommonLevels)));
        Assert.True(Player.Sees("完成计算"));
        Assert.False(Player.Sees("Slider"));
    }

    [Fact]
    public void A_search_that_finds_no_layout_in_time_counts_eight_seconds_and_a_quick_one_counts_its_own_time()
    {
        InstallTable(
            new WordItemData { Id = 3, Answers = ["abc", "xyz"] },
            new WordItemData { Id = 4, Answers = ["tea", "eat"] });
        SetRunCount("1");
        Player.Tap("开始计算普通关卡");

        // The two words share no letter, so they cannot cross; the nine seconds are entered as
        // eight.
        Searching(9);
        Searching(1.25);

        Assert.Equal(
            "1~2秒内：\nid:4  average_time:1.25   all_time:1.25\n2~3秒内：\n3秒以上：\nid:3  average_time:8  all_time:8\n",
            File.ReadAllText(LayoutProfiler.ReportFile(LayoutProfiler.CommonLevels)));
    }

    [Fact]
    public void The_boss_run_counts_and_times_the_boss_word_sets_and_the_word_library_replaces_its_report_with_the_headers()
    {
        InstallLevels(5);
        InstallTable(
            new BossWordLibraryItemData { Id = 21, AnswerWords = ["tea", "eat"] },
            new BossWordLibraryItemData { Id = 22, AnswerWords = ["cat", "act"] });
        SetRunCount("2");
        Player.Tap("开始计算dailyboss");
        Assert.Equal(2 * 2, profiler.totalProgress);
        // Two word sets times two runs make four searches. A mean of exactly 3 belongs to the last
        // band, not to the one from 2 to 3.
        for (var search = 0; search < 4; search++)
        {
            Searching(3);
        }

        Assert.Equal(
            "1~2秒内：\n2~3秒内：\n3秒以上：\nid:21  average_time:3  all_time:3:3\nid:22  average_time:3  all_time:3:3\n",
            File.ReadAllText(LayoutProfiler.ReportFile(LayoutProfiler.BossWordSets)));

        var library = LayoutProfiler.ReportFile(LayoutProfiler.WordLibrary);
        // The old text is longer than the headers, so a report written over it without cutting the
        // file would leave a tail.
        File.WriteAllText(library, "an earlier report, longer than the new one");
        Player.Tap("计算wordLibrary库");
        Assert.True(profiler.complete);
        Assert.Equal(Headers, File.ReadAllText(library));
        Assert.Empty(LayoutProfiler.Times);
    }

    [Fact]
    public void Letters_in_the_run_count_set_it_back_to_three()
    {
        SetRunCount("5");
        Assert.Equal(5, profiler.maxRunTimes);

        // The field now holds a digit and a letter, which is no number, so the count falls back to
        // 3.
        Player.Type("x");
        Assert.Equal(3, profiler.maxRunTimes);
        Player.PressKey(Key.Escape);
        Assert.Equal("3", Player.TextOf("TextField"));
    }

    /// <summary>Lets a search take this long on the clock, and hands its result to the profiler.</summary>
    private void Searching(double seconds)
    {
        // The clock must move before the frame is stepped, because the search ends in that frame
        // and reads its time then.
        Host.Clock.LocalNow += TimeSpan.FromSeconds(seconds);
        Player.Step();
    }

    /// <summary>
    /// One Backspace removes one character, so this replaces a count of a single digit only.
    /// </summary>
    private void SetRunCount(string count)
    {
        Player.Tap("TextField");
        Player.PressKey(Key.End);
        Player.PressKey(Key.Backspace);
        Player.Type(count);
    }
}
