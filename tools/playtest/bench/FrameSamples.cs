namespace Glyphvale.Playtest;

/// <summary>One frame's figures, in milliseconds but for the bytes.</summary>
/// <param name="Drawing">From the update's end until the drawing was handed to the graphics card.</param>
/// <param name="Frame">The whole frame, with the wait for the graphics card and the presenting.</param>
internal readonly record struct FrameSample(double Update, double Drawing, double Frame)
{
    /// <summary>The part of the whole frame that compiled code.</summary>
    public double Compiling { get; init; }

    public double Allocated { get; init; }

    /// <summary>The methods compiled during the frame.</summary>
    public long MethodsCompiled { get; init; }

    public DrawCounts Drawn { get; init; }

    public double Waiting => Frame - Update - Drawing;
}

/// <summary>The figures of some frames.</summary>
internal sealed class FrameSamples
{
    private readonly List<FrameSample> frames = [];

    public int Count => frames.Count;

    public IEnumerable<double> Update => frames.Select(frame => frame.Update);

    public IEnumerable<double> Drawing => frames.Select(frame => frame.Drawing);

    public IEnumerable<double> Waiting => frames.Select(frame => frame.Waiting);

    public IEnumerable<double> Frame => frames.Select(frame => frame.Frame);

    public IEnumerable<double> Compiling => frames.Select(frame => frame.Compiling);

    public IEnumerable<double> Allocated => frames.Select(frame => frame.Allocated);

    public long MethodsCompiled => frames.Sum(frame => frame.MethodsCompiled);

    public double MedianFrame => Frame.Percentile(50);

    /// <summary>The frame that took longest.</summary>
    public FrameSample Slowest => frames.MaxBy(frame => frame.Frame);

    public void Add(FrameSample frame) => frames.Add(frame);

    public void Add(FrameSamples other) => frames.AddRange(other.frames);
}
