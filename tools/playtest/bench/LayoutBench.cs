/*
 * Draws answer words for the levels and boss sets, has WordLayoutManager lay each draw out, and
 * reports how many searches failed and how long they took. Run needs the host, the stage and the
 * table files in place before AllDraws reads the tables.
 */
using System.Diagnostics;
using Custom.Data.Table;

namespace Glyphvale.Playtest;

/// <summary>Times the layout search over draws of every level and boss set.</summary>
internal static class LayoutBench
{
    private const int DrawsEach = 20;

    public static void Run(int seed)
    {
        using var host = new VirtualHost(seed);
        _ = new Stage(host, new Package(Package.DefaultFolder));
        HotfixDownload.CopyTableFiles();

        // ToList runs the lazy chain once; without it each report below would draw and search all
        // over again.
        var searches = AllDraws(new Random(seed)).Select(Search).ToList();
        Bench.Report("layout searches", searches.Count);
        Bench.Report("layout failures", searches.Count(search => !search.Found));
        Bench.Report("layout median", searches.Select(search => search.Ms).Percentile(50), "ms");
        Bench.Report("layout p99", searches.Select(search => search.Ms).Percentile(99), "ms");
    }

    private static IEnumerable<List<string>> AllDraws(Random random) =>
        Enumerable.Range(0, DrawsEach).SelectMany(round => TableManager.TableWord.Datas()
            .Select(level => Draws.Random(level, retry: round % 2 == 1, random))
            .Concat(TableManager.TableBossWordLibrary.Datas().Select(set => set.AnswerWords.RandomSubList(set.RandomNums))));

    private static (bool Found, double Ms) Search(List<string> answers)
    {
        // The words are drawn before the clock starts, so only the search is timed. A failed
        // search's time counts too.
        var start = Stopwatch.GetTimestamp();
        var layout = WordLayoutManager.RandomLayout(answers);
        return (layout is not null, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
