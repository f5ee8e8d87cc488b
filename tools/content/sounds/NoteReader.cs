/*
 * Walks the words of one voice and turns them into notes with a start, a strength and a tone. Read
 * sends each word to a bar line check, a strength change, a pattern call or a chord, and a pattern
 * call comes back into Read with the pattern's words. Notes and Beat grow across all these calls,
 * so a reader serves a single voice. Tempo, bar length and patterns are taken from the recipe
 * while reading, so they must be set before.
 */
using System.Text.RegularExpressions;

namespace Glyphvale.Content;

/// <summary>Reads the notation of one voice into timed notes.</summary>
internal sealed partial class NoteReader(Recipe recipe)
{
    /// <summary>In beats: triplets do not add up exactly.</summary>
    public const double Tolerance = 1e-6;

    public const int FarthestShift = 60;

    private const double ConcertA = 440;
    /// <summary>
    /// Hertz counts semitones from C0, which puts A4 at 57.
    /// </summary>
    private const int SemitonesToConcertA = (4 * 12) + 9;

    /// <summary>
    /// The patterns being read at the moment, from the outermost to the innermost; a call to one of
    /// them would never end.
    /// </summary>
    private readonly HashSet<string> openPatterns = [];

    public List<Note> Notes { get; } = [];

    public double Beat { get; private set; }

    [GeneratedRegex("^(?<letter>[A-G])(?<sign>[#b]?)(?<octave>[0-9])$")]
    private static partial Regex NoteName { get; }

    [GeneratedRegex(@"^\$(?<name>\w+)(?<shift>[+-][0-9]+)?(\*(?<times>[0-9]+))?$")]
    private static partial Regex PatternCall { get; }

    /// <summary>A length or a strength holds until the next one, but not beyond the end of its pattern.</summary>
    public void Read(Word[] notation, double semitones, double outerStrength = 1)
    {
        var (beats, strength) = (1.0, outerStrength);
        foreach (var word in notation)
        {
            switch (word.Text)
            {
                case "|":
                    CheckBarLine(word);
                    break;
                case ['@', .. var share]:
                    strength = outerStrength * (word with { Text = share }).Number(0, 4);
                    break;
                case ['$', ..]:
                    ReadPattern(word, semitones, strength);
                    break;
                default:
                    var (chord, length) = word.Cut(':');
                    beats = length?.Number(0.001, 1000) ?? beats;
                    AddChord(chord, beats, semitones, strength);
                    break;
            }
        }
    }

    private static double Hertz(Word pitch, double semitones)
    {
        if (pitch.Text.EndsWith("hz", StringComparison.Ordinal))
        {
            return (pitch with { Text = pitch.Text[..^2] }).Number(1, Filter.HighestHertz) * Math.Pow(2, semitones / 12);
        }

        var name = NoteName.Match(pitch.Text) is { Success: true } match
            ? match.Groups
            : throw pitch.Fault("is no pitch: write C4, F#5, Bb3, 440hz or r for a rest");
        // The index in the string is the semitone within the octave, with blanks for the black
        // keys: A is 9, so A4 is 9 + 48 = 57 and gives 440 Hz.
        semitones += "C D EF G A B".IndexOf(name["letter"].Value[0], StringComparison.Ordinal)
            + name["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 }
            + (12 * (name["octave"].Value[0] - '0'));
        return ConcertA * Math.Pow(2, (semitones - SemitonesToConcertA) / 12);
    }

    private void AddChord(Word chord, double beats, double semitones, double strength)
    {
        // A rest has no members, yet still moves Beat on below; the members of a chord all start
        // at the same Beat.
        foreach (var member in chord.Text == "r" ? [] : chord.Split('+'))
        {
            var (from, to) = member.Cut('>');
            var tone = new Tone(Hertz(from, semitones), Hertz(to ?? from, semitones), recipe.Seconds(beats));
            Notes.Add(new Note(Beat, strength, tone));
        }

        Beat += beats;
    }

    private void CheckBarLine(Word word)
    {
        // The remainder is the distance to the nearest bar line, on either side, so 3.9999999
        // beats count as 4; % would leave almost a whole bar.
        if (Math.Abs(Math.IEEERemainder(Beat, recipe.BeatsPerBar)) > Tolerance)
        {
            var (bar, beat) = (Math.Floor(Beat / recipe.BeatsPerBar) + 1, Beat % recipe.BeatsPerBar);
            throw word.Fault(FormattableString.Invariant($"comes {beat:0.###} beats into bar {bar}"));
        }
    }

    private void ReadPattern(Word word, double semitones, double strength)
    {
        // A malformed call matches nothing, so its name is empty and it is reported as no pattern.
        var call = PatternCall.Match(word.Text).Groups;
        var name = call["name"].Value;
        var pattern = recipe.Patterns.GetValueOrDefault(name) ?? throw word.Fault("is no pattern");
        if (!openPatterns.Add(name))
        {
            throw word.Fault("contains itself");
        }

        var shift = call["shift"].Success ? (word with { Text = call["shift"].Value }).Number(-FarthestShift, FarthestShift) : 0;
        var times = call["times"].Success ? (word with { Text = call["times"].Value }).Number(1, 100) : 1;
        for (var played = 0; played < times; played++)
        {
            // Shifts of nested calls add up, and each round goes on from the Beat where the last
            // one ended.
            Read(pattern, semitones + shift, strength);
        }

        openPatterns.Remove(name);
    }
}
