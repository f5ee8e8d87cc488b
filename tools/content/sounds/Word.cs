using System.Globalization;

namespace Glyphvale.Content;

/// <summary>A piece of a recipe's text that knows where it stands.</summary>
internal sealed record Word(string Text, string File, int Line)
{
    public ContentException Fault(string problem) => new(File, $"\"{Text}\" {problem}", Line);

    public Word[] Split(char separator) => [.. Text.Split(separator).Select(part => this with { Text = part })];

    /// <summary>What comes before the first separator, and what comes after it if there is one.</summary>
    public (Word Head, Word? Tail) Cut(char separator) => Text.Split(separator, 2) is [var head, var tail]
        ? (this with { Text = head }, this with { Text = tail })
        : (this, null);

    /// <summary>Reads a decimal or a fraction, such as 0.5 or 1/3.</summary>
    public double Number(double least, double most)
    {
        var (numerator, denominator) = Cut('/');
        var value = Parse(numerator.Text) / Parse(denominator?.Text ?? "1");
        return value >= least && value <= most
            ? value
            : throw Fault(FormattableString.Invariant($"should be a number from {least} to {most}"));
    }

    private static double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;
}
