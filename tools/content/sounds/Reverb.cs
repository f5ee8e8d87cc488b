namespace Glyphvale.Content;

/// <summary>A small room: echoes that go round side by side, losing their treble, and are then smeared.</summary>
internal static class Reverb
{
    private const float TrebleLoss = 0.3f;
    private const float Smear = 0.6f;

    /// <summary>The right ear's delays are this many samples longer, which makes the room wide.</summary>
    private const int Spread = 19;

    // In samples; primes, so that the echoes never line up.
    private static readonly int[] EchoDelays = [809, 877, 937, 1009, 1087, 1171, 1259, 1361];
    private static readonly int[] SmearDelays = [401, 311, 163];

    public static void Apply(float[] samples, int channel, double level, double seconds)
    {
        var room = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(samples, room, delay + (channel * Spread), seconds);
        }

        foreach (var delay in SmearDelays)
        {
            SmearOver(room, delay + (channel * Spread));
        }

        Mixdown.Add(room, samples, (float)(level / Math.Sqrt(EchoDelays.Length)));
    }

    private static void AddEchoes(float[] dry, float[] room, int delay, double seconds)
    {
        var feedback = (float)Math.Pow(Layer.Inaudible, delay / (seconds * Mixer.SampleRate));
        var gain = MathF.Sqrt(1 - (feedback * feedback));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            room[i] += line[slot] * gain;
            dulled = float.Lerp(line[slot], dulled, TrebleLoss);
            line[slot] = dry[i] + (dulled * feedback);
        }
    }

    private static void SmearOver(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < room.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = room[i] + (delayed * Smear);
            room[i] = delayed - (line[slot] * Smear);
        }
    }
}
