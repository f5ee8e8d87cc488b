namespace Glyphvale.Content;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter(double narrowness)
{
    /// <summary>Just under the highest frequency that the sample rate can carry.</summary>
    public const double HighestHertz = 0.45 * Mixer.SampleRate;

    /// <summary>The narrowness at which a low-pass or a high-pass has no peak.</summary>
    public const double Flat = 0.707;

    private double tunedTo;
    private double tuning;
    private double bandState;
    private double lowState;

    public (double Low, double Band, double High) Next(double input, double hertz)
    {
        if (hertz != tunedTo)
        {
            (tunedTo, tuning) = (hertz, Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / Mixer.SampleRate));
        }

        var feedback = (1 / narrowness) + tuning;
        var high = (input - (feedback * bandState) - lowState) / (1 + (tuning * feedback));
        var band = bandState + (tuning * high);
        var low = lowState + (tuning * band);
        (bandState, lowState) = (band + (tuning * high), low + (tuning * band));
        return (low, band / narrowness, high);
    }
}
