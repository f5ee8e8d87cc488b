using System.Diagnostics;

namespace Glyphvale;

/// <summary>Turns a list of answers into a crossword, by trial and error.</summary>
public static class WordLayoutManager
{
    /// <summary>From this side on a layout must also look good: nearly square, and spread over the whole grid.</summary>
    private const int LargeSide = 8;

    private const float LeastQuadrantShare = 0.2f;

    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Searches on a thread of its own and calls back on the main thread, with null when the search failed.
    /// </summary>
    public static void AysncRandomLayout(List<string> answers, Action<AnswerLayout?>? callback)
    {
        // The caller refills its list for the next level, perhaps while this search still runs.
        List<string> words = [.. answers];
        var app = GameManager.Instance;
        ThreadCallback? handOver = callback is null ? null : layout => app.AddActionDoInMainThread(() => callback(layout));
        Platform.StartWorker("Crossword layout", () => RandomLayoutThread(words, handOver));
    }

    public static AnswerLayout? RandomLayout(List<string> answers) => RandomLayout(answers, Budget);

    /// <summary>The first pass always runs to its end, however small the budget is.</summary>
    public static AnswerLayout? RandomLayout(List<string> answers, TimeSpan budget)
    {
        if (answers.Count == 0)
        {
            return null;
        }

        var start = Stopwatch.GetTimestamp();
        AnswerLayout? layout;
        do
        {
            layout = TryLayout(answers, Common.GetRandomSeed);
        }
        while (layout is null && Stopwatch.GetElapsedTime(start) < budget);

        return layout;
    }

    /// <summary>One pass of the search, with one word order; null when it gave no acceptable layout.</summary>
    public static AnswerLayout? TryLayout(IReadOnlyCollection<string> answers, Func<int> nextSeed)
    {
        var table = new CrossWordTable(answers, nextSeed);
        if (table.CalculateLayout() is null || table.Size() > CrossWordTable.SideCap(answers.Count))
        {
            return null;
        }

        var layout = SwitchToLayout(table);
        if (layout.size >= LargeSide && !IsWellShaped(layout))
        {
            return null;
        }

        layout.Setup();
        return layout;
    }

    public static AnswerLayout SwitchToLayout(CrossWordTable table) =>
        new() { size = table.Size(), data = [.. table.wordDataList.Select(word => word.Clone())] };

    private static void RandomLayoutThread(List<string> answers, ThreadCallback? callback)
    {
        var layout = RandomLayout(answers);
        callback?.Invoke(layout);
    }

    private static bool IsWellShaped(AnswerLayout layout)
    {
        var info = layout.GetLayoutInfo();
        return Math.Abs(info.Rows - info.Columns) <= 1 && layout.ProbLayout(LeastQuadrantShare);
    }
}
