using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace Glyphvale;

/// <summary>
/// Times the crossword layout search over every level of the Word table or every word set of the daily boss, a chosen number
/// of passes, and writes a report of the slow ones by their mean time into the data folder. One search runs at a time, on a
/// worker, and hands its result back through the profiler's own queue. It draws its controls each frame, with the node as
/// its screen.
/// </summary>
public sealed class LayoutProfiler : Component
{
    public const int CommonLevels = 1;
    public const int BossWordSets = 2;
    public const int WordLibrary = 3;

    private const int DefaultRunTimes = 3;
    private const long TicksPerSecond = TimeSpan.TicksPerSecond;

    /// <summary>A search that has not found a layout after this long gives up, and counts as this long.</summary>
    private const long Budget = 8 * TicksPerSecond;

    /// <summary>Where the controls start, from the top of the node.</summary>
    private const float ControlsTop = 100;

    /// <summary>Also its own lock.</summary>
    private static readonly Queue<Action> needDoInMainTheard = [];

    /// <summary>In the order in which the ids were first measured.</summary>
    private static readonly OrderedDictionary<int, List<long>> timeDicts = [];

    private static readonly (int Type, string Label)[] Buttons =
    [
        (CommonLevels, "开始计算普通关卡"),
        (BossWordSets, "开始计算dailyboss"),
        (WordLibrary, "计算wordLibrary库"),
    ];

    private ImmediateGui gui = null!;

    /// <summary>How many passes over all ids a measurement makes.</summary>
    public int maxRunTimes { get; set; } = DefaultRunTimes;

    /// <summary>The passes started.</summary>
    public int runTimes { get; private set; }

    /// <summary>A measurement is running.</summary>
    public bool startCalc { get; private set; }

    /// <summary>The last measurement has finished, and its report is written.</summary>
    public bool complete { get; private set; }

    /// <summary><see cref="CommonLevels"/>, <see cref="BossWordSets"/> or <see cref="WordLibrary"/>.</summary>
    public int calcType { get; private set; }

    public int curProgress { get; private set; }

    public int totalProgress { get; private set; }

    /// <summary>The ids still to measure in this pass.</summary>
    public List<int> idList { get; private set; } = [];

    /// <summary>The times measured for each id, in ticks.</summary>
    public static IReadOnlyDictionary<int, List<long>> Times => timeDicts;

    /// <summary>Where the report of a kind of measurement is written.</summary>
    public static string ReportFile(int type) => Path.Combine(Platform.DataFolder, type switch
    {
        CommonLevels => "common_timetable.txt",
        BossWordSets => "boss_timetable.txt",
        WordLibrary => "library_timetable.txt",
        _ => "timetable.txt",
    });

    /// <summary>From any thread: the action runs in a later frame of the profiler.</summary>
    public static void AddActionDoInMainThread(Action action)
    {
        lock (needDoInMainTheard)
        {
            needDoInMainTheard.Enqueue(action);
        }
    }

    /// <summary>
    /// The search of a level's layout, timed, with a longer budget than a level's: null for no words, else a result with
    /// no layout and the whole budget when the time ran out.
    /// </summary>
    public static PackAnswerLayout? RandomLayout(int id, List<string> words) =>
        RandomLayout(id, words, Time.WallClock, Now(Time.WallClock));

    public void StartCalc(int type)
    {
        (startCalc, complete, calcType, curProgress) = (true, false, type, 0);

        // Counts what is really measured: a boss run has as many word sets as the boss table has rows, not as the levels.
        totalProgress = IdsOf(type).Count * Math.Max(0, maxRunTimes);
        timeDicts.Clear();
        runTimes = 0;
        LoopRuning();
    }

    /// <summary>Starts the next pass, or ends the measurement after the last.</summary>
    public void LoopRuning()
    {
        if (runTimes >= maxRunTimes)
        {
            (startCalc, complete) = (false, true);
            GenerateFile();
            return;
        }

        runTimes++;
        idList = IdsOf(calcType);
        CalcLayout();
    }

    /// <summary>Starts the search of the next id of this pass on a worker, or the next pass when none is left.</summary>
    public void CalcLayout()
    {
        while (idList.Count > 0)
        {
            var id = idList[0];
            idList.RemoveAt(0);
            var words = WordsOf(id);
            if (words.Count == 0)
            {
                // Nothing to lay out, so nothing to time: the id counts as done.
                curProgress++;
                continue;
            }

            var clock = Time.WallClock;
            var asked = Now(clock);
            Platform.StartWorker("Layout profiler", () =>
            {
                var result = RandomLayout(id, words, clock, asked)!;
                AddActionDoInMainThread(() => OnMeasured(result));
            });
            return;
        }

        LoopRuning();
    }

    /// <summary>Writes the ids whose mean is a second or more, by their mean, and replaces the report of the last run.</summary>
    public void GenerateFile()
    {
        StringBuilder[] sections = [new("1~2秒内：\n"), new("2~3秒内：\n"), new("3秒以上：\n")];
        foreach (var (id, times) in timeDicts)
        {
            var detail = string.Concat(times.Select(static time => Invariant($":{Seconds(time)}")));
            var mean = (double)times.Sum() / (times.Count * TicksPerSecond);
            if (mean < 1)
            {
                continue;
            }

            var section = mean < 2 ? 0 : mean < 3 ? 1 : 2;
            var gap = section == 0 ? "   " : "  ";
            sections[section].Append(Invariant($"id:{id}  average_time:{mean}{gap}all_time{detail}\n"));
        }

        var file = ReportFile(calcType);
        File.Delete(file);
        File.WriteAllText(file, string.Concat<StringBuilder>(sections));
    }

    protected override void OnCreate() => gui = new ImmediateGui(Node, Skin);

    protected override void Start() => HotfixDownload.CopyTableFiles();

    protected override void Update()
    {
        RunQueuedActions();
        gui.Frame(DrawControls);
    }

    private static ImmediateSkin Skin => new()
    {
        Button = Kit.Piece("button", Hue.Neutral),
        ButtonPressed = Kit.Piece("button", Hue.Neutral, "_down"),
        Field = Kit.Piece("well"),
        Track = Kit.Piece("track"),
        Fill = Kit.Piece("fill", Hue.Go),
        Handle = Kit.Piece("round", Hue.Go),
        LabelColor = Palette.Ink,
        ControlTextColor = Palette.Letter,
        ButtonTextColor = Color.White,
        ButtonTextOutline = Palette.Darkest(Hue.Neutral),
    };

    private static long Now(TimeProvider clock) => clock.GetUtcNow().UtcTicks;

    private static string Seconds(long ticks) => Invariant($"{(double)ticks / TicksPerSecond}");

    /// <param name="start">When the search was asked for; on a busy machine the worker may start a little later.</param>
    private static PackAnswerLayout? RandomLayout(int id, List<string> words, TimeProvider clock, long start)
    {
        if (words.Count == 0)
        {
            return null;
        }

        while (true)
        {
            if (WordLayoutManager.TryLayout(words, Common.GetRandomSeed) is { } layout)
            {
                return new PackAnswerLayout { id = id, layout = layout, time = Now(clock) - start };
            }

            if (Now(clock) - start >= Budget)
            {
                return new PackAnswerLayout { id = id, layout = null, time = Budget };
            }
        }
    }

    private static List<int> IdsOf(int type) => type switch
    {
        CommonLevels => [.. TableManager.TableWord.Datas().Select(static row => row.Id)],
        BossWordSets => [.. TableManager.TableBossWordLibrary.Datas().Select(static row => row.Id)],
        _ => [],
    };

    private List<string> WordsOf(int id) => calcType switch
    {
        CommonLevels => [.. TableManager.TableWord.GetElement(id)?.Answers ?? []],
        BossWordSets => [.. TableManager.TableBossWordLibrary.GetElement(id)?.AnswerWords ?? []],
        _ => [],
    };

    private static void RunQueuedActions()
    {
        lock (needDoInMainTheard)
        {
            while (needDoInMainTheard.TryDequeue(out var action))
            {
                action();
            }
        }
    }

    private void OnMeasured(PackAnswerLayout result)
    {
        if (!timeDicts.TryGetValue(result.id, out var times))
        {
            timeDicts.Add(result.id, times = []);
        }

        times.Add(result.time);
        curProgress++;
        CalcLayout();
    }

    private void DrawControls()
    {
        gui.BeginArea(new Rect(new Vector2(0, ControlsTop), Node.Size));
        gui.BeginHorizontal();
        gui.Label("运行次数：");
        var runs = gui.TextField(maxRunTimes.ToString(CultureInfo.InvariantCulture));
        maxRunTimes = int.TryParse(runs, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : DefaultRunTimes;
        gui.EndHorizontal();

        foreach (var (type, label) in Buttons)
        {
            if (gui.Button(label) && !startCalc)
            {
                StartCalc(type);
            }
        }

        if (startCalc)
        {
            gui.HorizontalSlider(totalProgress > 0 ? (float)curProgress / totalProgress : 0, 0, 1);
        }
        else if (complete)
        {
            gui.TextField("完成计算");
        }

        gui.EndArea();
    }
}
