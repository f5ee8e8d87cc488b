namespace Glyphvale.Content;

/// <summary>An effect or a piece of music: voices that play notes on instruments.</summary>
internal sealed class Recipe
{
    public Dictionary<string, Layer[]> Instruments { get; init; } = [];

    public Dictionary<string, Word[]> Patterns { get; init; } = [];

    public List<Voice> Voices { get; } = [];

    /// <summary>Beats a minute; by default a beat is a second.</summary>
    public double Tempo { get; set; } = 60;

    public double BeatsPerBar { get; set; } = 4;

    public bool Loops { get; set; }

    public double ReverbLevel { get; set; }

    public double ReverbSeconds { get; set; }

    /// <summary>In decibels below full scale, as <see cref="Levelling"/> hears it.</summary>
    public double Loudness { get; set; } = -18;

    public double Seconds(double beats) => beats * 60 / Tempo;
}
