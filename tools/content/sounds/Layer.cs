namespace Glyphvale.Content;

/// <summary>One oscillator of an instrument with its envelope. Times are seconds; 0 turns a stage or an effect off.</summary>
internal sealed record Layer(
    Wave Wave,
    double Pitch,
    double Gain,
    double Delay,
    double Attack,
    double Decay,
    double Release,
    double Lowpass,
    double Narrowness,
    (double Ratio, double Seconds) Sweep,
    (double Semitones, double Hertz) Vibrato,
    (double Depth, double Hertz) Tremolo,
    (double Ratio, double Depth) Modulation)
{
    /// <summary>A decay, a release or a sweep has fallen to this share, -60 dB, when its time is up.</summary>
    public const double Inaudible = 0.001;

    public const double LongestSeconds = 20;

    private const double Shortest = 0.001;
    private const double UsualRelease = 0.05;

    public static Layer Read(Word[] line)
    {
        var options = new Options(line[1..]);
        var decay = options.Number("decay", 0, Shortest, LongestSeconds);
        var layer = new Layer(
            WaveOf(line[0]),
            Pitch: options.Number("pitch", 1, 0.01, 100),
            Gain: options.Number("gain", 1, 0, 10),
            Delay: options.Number("delay", 0, 0, LongestSeconds),
            Attack: options.Number("attack", 0.003, Shortest, LongestSeconds),
            decay,
            Release: options.Number("release", decay > 0 ? 0 : UsualRelease, Shortest, LongestSeconds),
            Lowpass: options.Number("lowpass", 0, 20, Filter.HighestHertz),
            Narrowness: options.Number("q", 1, 0.1, 100),
            options.Pair("sweep"),
            options.Pair("vibrato"),
            options.Pair("tremolo"),
            options.Pair("fm"));
        options.RejectUnread();
        return layer;
    }

    /// <summary>How long it sounds after its delay.</summary>
    public double Seconds(Tone tone) => Math.Min(
        Decay > 0 ? Attack + Decay : double.PositiveInfinity,
        Release > 0 ? tone.Seconds + Release : double.PositiveInfinity);

    private static Wave WaveOf(Word word) =>
        char.IsLetter(word.Text[0]) && Enum.TryParse(word.Text, ignoreCase: true, out Wave wave)
            ? wave
            : throw word.Fault("is no wave: use sine, triangle, square, saw or noise");
}
