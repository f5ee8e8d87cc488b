namespace Glyphvale.Tests;

/// <summary>What a listener would notice of a clip: its true peak, its loudness, its colour and its shape in time.</summary>
internal sealed class Hearing
{
    /// <summary>Below this a band or a moment counts as silent, in decibels under the loudest.</summary>
    public const double Floor = -50;

    private const int Oversampling = 4;
    private const int InterpolationTaps = 16;
    private const int SpectrumFrame = 4096;
    private const int SpectrumHop = 1024;
    private const double LowestBand = 40;
    private const int Bands = 12 * 8;
    private const int EnvelopeFrame = Mixer.SampleRate / 100;
    private const int StretchMoments = 20;
    private const int SeamMoments = 100;
    private const int SeamSpan = Mixer.SampleRate / 50;

    private readonly float[][] channels;
    private readonly bool loops;

    /// <summary>Like the ear, this hears the bass less and the presence region more.</summary>
    private readonly float[][] weighted;

    public Hearing(AudioClip clip, bool loops)
    {
        var samples = clip.Samples.ToArray();
        channels = [.. Enumerable.Range(0, clip.Channels).Select(channel =>
            Enumerable.Range(0, clip.Frames).Select(i => samples[(i * clip.Channels) + channel] / 32768f).ToArray())];
        this.loops = loops;
        weighted = [.. channels.Select(Weigh)];
        TruePeak = channels.Max(Interpolated);
        Envelope = MomentLevels(EnvelopeFrame);
        Spectrum = AverageSpectrum();
    }

    /// <summary>The highest level between the samples as well as on them, as resampling rebuilds it; 1 is full scale.</summary>
    public double TruePeak { get; }

    /// <summary>
    /// In dB below full scale, weighted: the loudest fifth of a second, about as long as the ear gathers a short sound. A
    /// shorter clip counts as if silence filled the rest.
    /// </summary>
    public double ShortTermLoudness => Enumerable.Range(0, Math.Max(1, Envelope.Length - StretchMoments + 1))
        .Max(start => Decibels(Envelope.Skip(start).Take(StretchMoments).Sum(level => double.Exp10(level / 10)) / StretchMoments));

    /// <summary>In dB below full scale, weighted, over the whole clip.</summary>
    public double MeanLoudness => Power(Envelope);

    /// <summary>In dB below full scale, weighted, of each hundredth of a second.</summary>
    public double[] Envelope { get; }

    /// <summary>The envelope from the moment that the sound sets in, which a little latency does not change.</summary>
    public double[] Shape => Envelope[Array.FindIndex(Envelope, level => level > Envelope.Max() + Floor)..];

    /// <summary>In dB under its loudest band: the power of each semitone from 40 Hz up, over the clip.</summary>
    public double[] Spectrum { get; }

    /// <summary>The root mean square of two curves' difference in dB, each under its own loudest point and floored.</summary>
    public static double Distance(double[] one, double[] other)
    {
        var (oneTop, otherTop) = (one.Max(), other.Max());
        double Relative(double[] curve, double top, int i) => i < curve.Length ? Math.Max(Floor, curve[i] - top) : Floor;
        var length = Math.Max(one.Length, other.Length);
        return Math.Sqrt(Enumerable.Range(0, length)
            .Average(i => Math.Pow(Relative(one, oneTop, i) - Relative(other, otherTop, i), 2)));
    }

    /// <summary>
    /// For a loop, where its end runs into its start: the change of level between the seconds on either side, in dB;
    /// the step between the two samples over the steps nearby; and the quietest tenth of a second within a second either
    /// side, in dB under the loop's mean.
    /// </summary>
    public (double LevelJump, double StepRatio, double Quietest) Seam()
    {
        var around = Envelope[^SeamMoments..].Concat(Envelope[..SeamMoments]).ToArray();
        var quietest = Enumerable.Range(0, around.Length - 9).Min(start => Power(around.Skip(start).Take(10)));
        var jump = Math.Abs(Power(Envelope[^SeamMoments..]) - Power(Envelope[..SeamMoments]));
        var stepRatio = channels.Max(samples =>
        {
            var nearby = Enumerable.Range(-SeamSpan, 2 * SeamSpan).Where(i => i != -1)
                .Max(i => Math.Abs(At(samples, i + 1) - At(samples, i)));
            return Math.Abs(samples[0] - samples[^1]) / nearby;
        });
        return (jump, stepRatio, MeanLoudness - quietest);
    }

    /// <summary>The mean of levels in dB, taken as powers.</summary>
    private static double Power(IEnumerable<double> levels) => Decibels(levels.Average(level => double.Exp10(level / 10)));

    private static double Decibels(double power) => 10 * Math.Log10(Math.Max(power, 1e-12));

    private int Frames => channels[0].Length;

    private float At(float[] samples, int i) => i >= 0 && i < samples.Length
        ? samples[i]
        : loops ? samples[((i % samples.Length) + samples.Length) % samples.Length] : 0;

    private double Interpolated(float[] samples)
    {
        var most = (double)samples.Max(MathF.Abs);
        for (var phase = 1; phase < Oversampling; phase++)
        {
            var offset = (double)phase / Oversampling;
            var taps = Enumerable.Range(1 - (InterpolationTaps / 2), InterpolationTaps).Select(k =>
            {
                var x = k - offset;
                var window = 0.5 + (0.5 * Math.Cos(Math.PI * x / (InterpolationTaps / 2)));
                return (K: k, Weight: window * Math.Sin(Math.PI * x) / (Math.PI * x));
            }).ToArray();
            for (var i = 0; i < samples.Length; i++)
            {
                var value = 0.0;
                foreach (var (k, weight) in taps)
                {
                    value += At(samples, i + k) * weight;
                }

                most = Math.Max(most, Math.Abs(value));
            }
        }

        return most;
    }

    /// <summary>A shelf that lifts the treble by 4 dB above about 1.7 kHz, and a cut below about 40 Hz.</summary>
    private static float[] Weigh(float[] samples)
    {
        var rate = (double)Mixer.SampleRate;
        var k = Math.Tan(Math.PI * 1681.97 / rate);
        var (gain, q) = (double.Exp10(4 / 20.0), 0.70718);
        var bandGain = Math.Pow(gain, 0.4997);
        var norm = 1 + (k / q) + (k * k);
        double[] shelf = [(gain + (bandGain * k / q) + (k * k)) / norm, 2 * ((k * k) - gain) / norm,
            (gain - (bandGain * k / q) + (k * k)) / norm, 2 * ((k * k) - 1) / norm, (1 - (k / q) + (k * k)) / norm];
        k = Math.Tan(Math.PI * 38.1355 / rate);
        q = 0.50033;
        norm = 1 + (k / q) + (k * k);
        double[] cut = [1, -2, 1, 2 * ((k * k) - 1) / norm, (1 - (k / q) + (k * k)) / norm];
        return Filter(Filter(samples, shelf), cut);
    }

    private static float[] Filter(float[] samples, double[] c)
    {
        var output = new float[samples.Length];
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var y = (c[0] * samples[i]) + (c[1] * x1) + (c[2] * x2) - (c[3] * y1) - (c[4] * y2);
            (x2, x1, y2, y1) = (x1, samples[i], y1, y);
            output[i] = (float)y;
        }

        return output;
    }

    /// <summary>The channels' mean weighted power, as a mono clip is heard from both speakers.</summary>
    private double[] MomentLevels(int frame) => [.. Enumerable.Range(0, (Frames + frame - 1) / frame).Select(moment =>
    {
        var (start, end) = (moment * frame, Math.Min(Frames, (moment + 1) * frame));
        return Decibels(weighted.Average(samples => samples[start..end].Average(s => (double)s * s)));
    })];

    private double[] AverageSpectrum()
    {
        var power = new double[Bands];
        var window = Enumerable.Range(0, SpectrumFrame).Select(i => 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / SpectrumFrame))).ToArray();
        var binHertz = (double)Mixer.SampleRate / SpectrumFrame;
        var buffer = new Complex[SpectrumFrame];
        foreach (var samples in channels)
        {
            for (var start = -SpectrumFrame / 2; start < Frames; start += SpectrumHop)
            {
                for (var i = 0; i < SpectrumFrame; i++)
                {
                    buffer[i] = At(samples, start + i) * window[i];
                }

                Transform(buffer);
                for (var bin = 1; bin < SpectrumFrame / 2; bin++)
                {
                    // Each bin's power is shared among the semitones that its width overlaps.
                    var (low, high) = ((bin - 0.5) * binHertz, (bin + 0.5) * binHertz);
                    var (first, last) = (Band(low), Band(high));
                    for (var band = Math.Max(0, (int)first); band <= Math.Min(Bands - 1, (int)last); band++)
                    {
                        var overlap = Math.Min(last, band + 1) - Math.Max(first, band);
                        power[band] += buffer[bin].Magnitude * buffer[bin].Magnitude * overlap / (last - first);
                    }
                }
            }
        }

        return [.. power.Select(Decibels)];
    }

    private static double Band(double hertz) => 12 * Math.Log2(hertz / LowestBand);

    /// <summary>An in-place fast Fourier transform of a power-of-two length.</summary>
    private static void Transform(Complex[] data)
    {
        for (int i = 1, j = 0; i < data.Length; i++)
        {
            var bit = data.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        for (var length = 2; length <= data.Length; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < data.Length; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (data[start + k], data[start + k + (length / 2)] * w);
                    (data[start + k], data[start + k + (length / 2)]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
