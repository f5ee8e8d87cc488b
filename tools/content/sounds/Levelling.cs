namespace Glyphvale.Content;

/// <summary>
/// Brings a clip to the loudness that its recipe asks for, as the ear hears it: the deep bass counts for less and the
/// treble for more. An effect counts by its loudest fifth of a second, about as long as the ear gathers a short sound, so a
/// click is lifted to sound as loud as a note; a loop counts by its whole length. A limiter holds the peaks of a sharp
/// effect under full scale, so that one transient does not turn the whole clip down.
/// </summary>
internal static class Levelling
{
    /// <summary>-1 dB, which leaves room for the device's resampling.</summary>
    private const float HighestPeak = 0.89f;

    private const double StretchSeconds = 0.2;
    private const double TrebleHertz = 1700;
    private const double TrebleLift = 1.585;
    private const double BassHertz = 40;

    /// <summary>At most 6 dB are taken off a peak; a sharper clip is turned down as a whole.</summary>
    private const double DeepestCut = 0.5;

    private const double LookAheadSeconds = 0.0015;
    private const double RecoverySeconds = 0.02;
    private const int Passes = 3;
    private const double CloseEnough = 1.01;

    /// <summary>A loop is only turned down, never limited, so that nothing changes at its seam.</summary>
    public static float[][] Level(float[][] channels, double decibels, bool loops)
    {
        var wanted = double.Exp10(decibels / 20);
        var gain = wanted / Loudness(channels, loops);
        if (loops)
        {
            var peak = channels.Max(samples => samples.Max(MathF.Abs));
            return Scaled(channels, Math.Min(gain, HighestPeak / peak), curve: null);
        }

        var levelled = Limit(channels, gain);
        for (var pass = 1; pass < Passes && wanted / Loudness(levelled, loops) is > CloseEnough and var shortfall; pass++)
        {
            gain *= shortfall;
            levelled = Limit(channels, gain);
        }

        return levelled;
    }

    /// <summary>The root mean square of the weighted clip, its channels heard together.</summary>
    private static double Loudness(float[][] channels, bool loops)
    {
        var power = new double[channels[0].Length];
        foreach (var samples in channels)
        {
            var (treble, bass) = (new Filter(Filter.Flat), new Filter(Filter.Flat));
            for (var i = 0; i < samples.Length; i++)
            {
                var lifted = samples[i] + ((TrebleLift - 1) * treble.Next(samples[i], TrebleHertz).High);
                var weighted = bass.Next(lifted, BassHertz).High;
                power[i] += weighted * weighted / channels.Length;
            }
        }

        if (loops)
        {
            return Math.Sqrt(power.Average());
        }

        var window = Mixdown.Frames(StretchSeconds);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < power.Length; i++)
        {
            energy += power[i] - (i < window ? 0 : power[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    /// <summary>Applies the gain, bending it down smoothly just before and over each peak that would pass the highest.</summary>
    private static float[][] Limit(float[][] channels, double gain)
    {
        var frames = channels[0].Length;
        var room = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var top = gain * channels.Max(samples => MathF.Abs(samples[i]));
            room[i] = top > HighestPeak ? HighestPeak / top : 1;
        }

        var least = room.Min();
        if (least < DeepestCut)
        {
            gain *= least / DeepestCut;
            for (var i = 0; i < frames; i++)
            {
                room[i] = Math.Min(1, room[i] * DeepestCut / least);
            }
        }

        return Scaled(channels, gain, least < 1 ? Smoothed(room) : null);
    }

    private static float[][] Scaled(float[][] channels, double gain, double[]? curve) =>
        [.. channels.Select(samples => samples.Select((sample, i) => (float)(sample * gain * (curve?[i] ?? 1))).ToArray())];

    /// <summary>
    /// A gain that never exceeds the room at any frame: each moment holds the least room of the moments just ahead, recovers
    /// slowly after it, and is averaged over as long as it looks ahead, so that it bends without a click.
    /// </summary>
    private static double[] Smoothed(double[] room)
    {
        var ahead = Mixdown.Frames(LookAheadSeconds);
        var recovery = Math.Exp(-1 / (RecoverySeconds * Mixer.SampleRate));

        // Index i is the moment i - ahead, so that a peak on the first frame is prepared for.
        var held = new double[room.Length + ahead];
        var last = 1.0;
        for (var i = 0; i < held.Length; i++)
        {
            var least = 1.0;
            for (var frame = Math.Max(0, i - ahead); frame < Math.Min(room.Length, i); frame++)
            {
                least = Math.Min(least, room[frame]);
            }

            last = held[i] = Math.Min(least, 1 - ((1 - last) * recovery));
        }

        var curve = new double[room.Length];
        var sum = held[..ahead].Sum();
        for (var frame = 0; frame < room.Length; frame++)
        {
            sum += held[frame + ahead] - held[frame];
            curve[frame] = sum / ahead;
        }

        return curve;
    }
}
