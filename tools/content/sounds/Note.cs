namespace Glyphvale.Content;

/// <param name="Start">In beats.</param>
internal readonly record struct Note(double Start, double Strength, Tone Tone);
