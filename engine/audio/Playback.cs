namespace Glyphvale.Engine;

/// <summary>One run through a clip. Only the <see cref="Mixer"/> touches it, under its lock.</summary>
internal sealed class Playback(AudioClip clip, float startingGain)
{
    /// <summary>A change of loudness is spread over up to 20 ms, because a step would be heard as a click.</summary>
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);
    private const float FullScale = -(float)short.MinValue;

    private float gain = startingGain;
    private int position;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    public PlaybackState State { get; set; }

    public bool IsOver => position == clip.Frames || (State == PlaybackState.Stopped && gain == 0);

    /// <summary>Adds the next samples to interleaved stereo output.</summary>
    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var (channels, frames) = (clip.Channels, clip.Frames);
        var isPlaying = State == PlaybackState.Playing;
        var target = isPlaying ? Volume : 0;
        for (var i = 0; i + 1 < output.Length && position < frames && (isPlaying || gain > 0); i += Mixer.Channels)
        {
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += samples[position * channels] * gain / FullScale;
            output[i + 1] += samples[((position + 1) * channels) - 1] * gain / FullScale;
            if (++position == frames && Loop)
            {
                position = 0;
            }
        }
    }
}
