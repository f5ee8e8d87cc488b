/*
 * Turns a recipe into 16-bit samples: each voice becomes strokes, the strokes are summed per
 * channel, and the result is levelled and quantised. Voices and then channels run in parallel, but
 * each task writes just its own slot, and each voice seeds its own random from its index, so
 * thread timing can't alter the clip. A loop is folded onto its own beginning, whereas any other
 * clip has its tail trimmed.
 */
namespace Glyphvale.Content;

/// <summary>Performs a recipe. The same recipe always gives the same clip.</summary>
internal static class Mixdown
{
    private const double LowestHertz = 25;
    private const double SettlingSeconds = 0.2;
    private const double FadeSeconds = 0.01;
    /// <summary>
    /// A loose stroke keeps between 0.85 and 1 of its strength.
    /// </summary>
    private const double LooseStrength = 0.15;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>Null when nothing can be heard.</summary>
    public static AudioClip? Render(Recipe recipe)
    {
        var parts = new IEnumerable<Stroke>[recipe.Voices.Count];
        Parallel.For(0, parts.Length, index => parts[index] = Perform(recipe, recipe.Voices[index], seed: index));
        // Perform's query is lazy and draws random numbers as it runs, so it is enumerated just
        // once, here; a second pass would give other timings.
        var strokes = parts.SelectMany(part => part).ToList();
        if (strokes.Count == 0)
        {
            return null;
        }

        var length = strokes.Max(stroke => stroke.Start + stroke.Samples.Length) + Frames(recipe.ReverbSeconds + SettlingSeconds);
        var channels = new float[strokes.Exists(stroke => stroke.Pan != 0) ? 2 : 1][];
        Parallel.For(0, channels.Length, channel => channels[channel] = MixChannel(recipe, strokes, channel, length));
        var peak = channels.Max(Peak);
        // Levelling divides by the loudness, so silence must stop here. A loop skips the trim,
        // which would break its length in beats.
        return peak == 0
            ? null
            : Quantise(Levelling.Level(recipe.Loops ? channels : Trim(channels, peak), recipe.Loudness, recipe.Loops));
    }

    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary>Music repeats its tones, so each is synthesised once.</summary>
    private static IEnumerable<Stroke> Perform(Recipe recipe, Voice voice, int seed)
    {
        var tones = voice.Notes.Select(note => note.Tone).Distinct()
            .ToDictionary(tone => tone, tone => Oscillator.Play(voice.Instrument, tone));
        var hand = new Random(seed);
        // Strokes of one tone share a sample array, so mixing may only read it.
        return voice.Notes.Select(note => new Stroke(
            tones[note.Tone],
            Frames(recipe.Seconds(note.Start) + (voice.Looseness * hand.NextDouble())),
            voice.Gain * note.Strength * (voice.Looseness > 0 ? 1 - (LooseStrength * hand.NextDouble()) : 1),
            voice.Pan));
    }

    private static float[] MixChannel(Recipe recipe, List<Stroke> strokes, int channel, int length)
    {
        var samples = new float[length];
        foreach (var stroke in strokes)
        {
            // The squares of both shares sum to 2, so panning keeps the power: pan 0 gives 1 and
            // 1, pan 1 gives 0 and 1.41. Beyond -1 to 1 a root would be NaN.
            var share = Math.Sqrt(channel == 0 ? 1 - stroke.Pan : 1 + stroke.Pan);
            Add(stroke.Samples, samples.AsSpan(stroke.Start), (float)(stroke.Gain * share));
        }

        if (recipe.ReverbLevel > 0)
        {
            Reverb.Apply(samples, channel, recipe.ReverbLevel, recipe.ReverbSeconds);
        }

        RemoveRumble(samples);
        // Wrapping comes last, so that the tails of reverb and filter are folded in too. The first
        // voice's beats set the loop's length.
        return recipe.Loops ? Wrap(samples, Frames(recipe.Seconds(recipe.Voices[0].Beats))) : samples;
    }

    private static void RemoveRumble(float[] samples)
    {
        var filter = new Filter(Filter.Flat);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (float)filter.Next(sample, LowestHertz).High;
        }
    }

    /// <summary>What rings on past the end sounds over the beginning, so a loop has no seam.</summary>
    private static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
        {
            Add(samples.AsSpan(start, Math.Min(length, samples.Length - start)), loop, 1);
        }

        return loop;
    }

    /// <summary>Cuts the inaudible tail off, ending on a short fade.</summary>
    private static float[][] Trim(float[][] channels, float peak)
    {
        var faintest = peak * Layer.Inaudible;
        // A channel with nothing above the threshold yields -1, but the one that holds the peak
        // passes, so the length is at least 1.
        var length = 1 + channels.Max(samples => Array.FindLastIndex(samples, sample => MathF.Abs(sample) > faintest));
        var fade = Math.Min(Frames(FadeSeconds), length / 2);
        foreach (var samples in channels)
        {
            for (var i = 0; i < fade; i++)
            {
                samples[length - 1 - i] *= (float)i / fade;
            }
        }

        return [.. channels.Select(samples => samples[..length])];
    }

    private static AudioClip Quantise(float[][] channels)
    {
        var interleaved = new short[channels.Length * channels[0].Length];
        foreach (var (channel, samples) in channels.Index())
        {
            for (var i = 0; i < samples.Length; i++)
            {
                // Levelling holds peaks to about 0.89, so the cast can't overflow. In stereo,
                // frame 3 of channel 1 lands at index 7.
                interleaved[(i * channels.Length) + channel] = (short)Math.Round(samples[i] * short.MaxValue);
            }
        }

        return new AudioClip(interleaved, channels.Length);
    }

    private static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    /// <summary>One note as it is played.</summary>
    private sealed record Stroke(float[] Samples, int Start, double Gain, double Pan);
}
