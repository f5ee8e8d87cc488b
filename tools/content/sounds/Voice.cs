namespace Glyphvale.Content;

/// <param name="Beats">How long it lasts, rests included.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Looseness">How many seconds late a note may come, as it would from a human hand.</param>
internal sealed record Voice(
    Layer[] Instrument, IReadOnlyList<Note> Notes, double Beats, double Gain, double Pan, double Looseness);
