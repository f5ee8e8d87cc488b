namespace Glyphvale.Content;

/// <summary>A pitch that is held for a time, or that glides to another one meanwhile.</summary>
internal readonly record struct Tone(double Hertz, double FinalHertz, double Seconds);
