namespace Glyphvale.Engine;

/// <summary>
/// Sums the sounds of a stage. The host's audio device pulls from it on any thread; without a device nobody does, and the
/// game cannot tell.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;

    private const int MostPlaybacks = 32;

    /// <summary>Up to this level the sum passes unchanged; above it, it is bent so that it never passes 1.</summary>
    private const float Knee = 0.75f;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = new(MostPlaybacks);

    /// <summary>Fills a buffer with the next samples, left and right in turn. Allocates nothing.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                playback.AddTo(output);
            }

            playbacks.RemoveAll(static playback => playback.IsOver);
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal Playback Start(AudioClip clip, float volume, bool loop)
    {
        var playback = new Playback(clip, volume) { State = PlaybackState.Playing, Volume = volume, Loop = loop };
        lock (gate)
        {
            if (playbacks.Count == MostPlaybacks)
            {
                playbacks.Remove(LeastMissed());
            }

            playbacks.Add(playback);
        }

        return playback;
    }

    /// <summary>False when the playback has ended, or had to make room for newer ones.</summary>
    internal bool Change(Playback playback, PlaybackState state, float volume, bool loop)
    {
        lock (gate)
        {
            (playback.State, playback.Volume, playback.Loop) = (state, volume, loop);
            return playbacks.Contains(playback);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }

    private Playback LeastMissed() =>
        playbacks.Find(static playback => playback.State == PlaybackState.Stopped)
        ?? playbacks.Find(static playback => !playback.Loop)
        ?? playbacks[0];
}
