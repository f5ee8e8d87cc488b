namespace Glyphvale.Content;

/// <summary>Plays one tone on one layer of an instrument.</summary>
internal sealed class Oscillator(Layer layer, Tone tone, int noiseSeed)
{
    private const double SampleSeconds = 1.0 / Mixer.SampleRate;

    /// <summary>Like a player's, the vibrato sets in gradually.</summary>
    private const double VibratoOnsetSeconds = 0.3;

    private readonly Random noise = new(noiseSeed);
    private readonly Filter noiseBand = new(layer.Narrowness);
    private readonly Filter lowpass = new(Filter.Flat);
    private double cycles;

    public static float[] Play(Layer[] instrument, Tone tone)
    {
        var samples = new float[instrument.Max(layer => Mixdown.Frames(layer.Delay) + Mixdown.Frames(layer.Seconds(tone)))];
        foreach (var (index, layer) in instrument.Index())
        {
            var stretch = samples.AsSpan(Mixdown.Frames(layer.Delay), Mixdown.Frames(layer.Seconds(tone)));
            new Oscillator(layer, tone, noiseSeed: (int)tone.Hertz + index).AddTo(stretch);
        }

        return samples;
    }

    /// <summary>The factor from one sample to the next that makes something inaudible in this time.</summary>
    private static double Falloff(double seconds) => seconds > 0 ? Math.Pow(Layer.Inaudible, SampleSeconds / seconds) : 1;

    /// <summary>A saw whose jump is rounded over two samples, since a sharp one would fold back as unrelated tones.</summary>
    private static double Saw(double cycles, double cyclesPerSample)
    {
        var sinceJump = cycles - Math.Round(cycles);
        var nearness = Math.Max(0, 1 - (Math.Abs(sinceJump) / cyclesPerSample));
        return (2 * sinceJump) - Math.CopySign(1 - (nearness * nearness), sinceJump);
    }

    private void AddTo(Span<float> samples)
    {
        var (decay, release, settling) = (Falloff(layer.Decay), Falloff(layer.Release), Falloff(layer.Sweep.Seconds));
        var (level, sweep) = (1.0, layer.Sweep.Seconds > 0 ? layer.Sweep.Ratio - 1 : 0);
        var glide = Math.Pow(tone.FinalHertz / tone.Hertz, SampleSeconds / tone.Seconds);
        var hertz = tone.Hertz * layer.Pitch;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleSeconds;
            var (isRising, isHeld) = (time < layer.Attack, time < tone.Seconds);
            level *= (isRising ? 1 : decay) * (isHeld ? 1 : release);
            hertz *= isHeld ? glide : 1;
            sweep *= settling;

            var envelope = isRising ? level * (1 - double.CosPi(time / layer.Attack)) / 2 : level;
            var sample = NextSample(hertz * (1 + sweep) * Vibrato(time), envelope);
            sample = layer.Lowpass > 0 ? lowpass.Next(sample, layer.Lowpass).Low : sample;
            samples[i] += (float)(sample * envelope * Tremolo(time) * layer.Gain);
        }
    }

    private double Vibrato(double time) => layer.Vibrato is { Semitones: > 0 } vibrato
        ? double.Exp2(vibrato.Semitones / 12 * Math.Min(1, time / VibratoOnsetSeconds) * double.SinPi(2 * vibrato.Hertz * time))
        : 1;

    private double Tremolo(double time) => layer.Tremolo is { Depth: > 0 } tremolo
        ? 1 - (tremolo.Depth * (1 - double.CosPi(2 * tremolo.Hertz * time)) / 2)
        : 1;

    private double NextSample(double hertz, double envelope)
    {
        var step = hertz * SampleSeconds;
        cycles += step;

        // The modulation fades with the envelope, as the overtones of a struck thing do.
        var phase = layer.Modulation is { Depth: > 0 } modulation
            ? cycles + (modulation.Depth * envelope * double.SinPi(2 * modulation.Ratio * cycles) / Math.Tau)
            : cycles;
        return layer.Wave switch
        {
            Wave.Noise => NextNoise(Math.Clamp(hertz, 1, Filter.HighestHertz)),
            _ when hertz > Filter.HighestHertz => 0,
            Wave.Triangle => (4 * Math.Abs(phase + 0.25 - Math.Round(phase + 0.25))) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase + 0.5, step) - Saw(phase, step),
            _ => double.SinPi(2 * phase),
        };
    }

    /// <summary>A narrow band lets little through, which is made up for: any band is about as loud as a sine.</summary>
    private double NextNoise(double hertz) =>
        noiseBand.Next((2 * noise.NextDouble()) - 1, hertz).Band
        * Math.Sqrt(1 + (layer.Narrowness * Mixer.SampleRate / (2 * hertz)));
}
