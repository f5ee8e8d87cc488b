namespace Glyphvale.Engine;

internal sealed class FrameClock
{
    /// <summary>After a hitch or a sleep, animations go on from where they were instead of jumping to their end.</summary>
    private const double LongestFrame = 1 / 3.0;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance(double realSeconds)
    {
        RealDelta = (float)Math.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        Elapsed += Delta;
        RealElapsed += realSeconds;
        Frame++;
    }
}
