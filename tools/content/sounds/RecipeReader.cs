/*
 * Builds a Recipe from the lines of sound files. Statements cuts each file into words and groups
 * them, then Apply matches the shape of every statement and stores its settings, instruments and
 * patterns, or reads a voice into notes at once. A voice needs the tempo, the bar length and the
 * definitions, so it has to be applied after them. Words keep their file and line, with which a
 * fault in a statement is reported.
 */
namespace Glyphvale.Content;

/// <summary>Reads statements: each is a line at the margin, with the indented lines under it as its body.</summary>
internal static class RecipeReader
{
    /// <param name="shared">Lends its instruments and patterns.</param>
    public static Recipe Read(IEnumerable<string> files, Recipe shared)
    {
        // Copies, so that what one recipe defines does not reach the shared one or the other
        // recipes. Tempo and the other settings are not taken over.
        var recipe = new Recipe { Instruments = new(shared.Instruments), Patterns = new(shared.Patterns) };

        // Voices come last, so that the order of a file does not matter.
        foreach (var (head, body) in files.SelectMany(Statements).OrderBy(statement => statement.Head[0].Text == "voice"))
        {
            // False sorts before true and the sort is stable, so within each group the order of
            // the files holds, and a later tempo replaces an earlier one.
            Apply(recipe, head, body);
        }

        return recipe;
    }

    private static List<(Word[] Head, List<Word[]> Body)> Statements(string file)
    {
        var statements = new List<(Word[] Head, List<Word[]> Body)>();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            // A comment starts only where a word does, so the sharp in F#5 is kept.
            Word[] words = [.. line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(text => !text.StartsWith('#'))
                .Select(text => new Word(text, file, index + 1))];
            if (words.Length == 0)
            {
                continue;
            }

            // Blank and comment lines are skipped above and do not end a body. An indented line
            // with no statement before it becomes a statement itself.
            if (char.IsWhiteSpace(line[0]) && statements.Count > 0)
            {
                statements[^1].Body.Add(words);
            }
            else
            {
                statements.Add((words, []));
            }
        }

        return statements;
    }

    private static void Apply(Recipe recipe, Word[] head, List<Word[]> body)
    {
        // Line breaks mean nothing in notation, so patterns and voices take the body as one run of
        // words; an instrument needs the lines, one for each layer.
        var bodyWords = body.SelectMany(line => line).ToArray();
        switch (head[0].Text, head[1..], body)
        {
            case ("tempo", [var beatsPerMinute], []):
                recipe.Tempo = beatsPerMinute.Number(20, 1000);
                break;
            case ("bar", [var beats], []):
                recipe.BeatsPerBar = beats.Number(1, 32);
                break;
            case ("loop", [], []):
                recipe.Loops = true;
                break;
            case ("loudness", [var decibels], []):
                recipe.Loudness = decibels.Number(-60, 0);
                break;
            case ("reverb", [var level, var seconds], []):
                (recipe.ReverbLevel, recipe.ReverbSeconds) = (level.Number(0, 1), seconds.Number(0.1, Layer.LongestSeconds));
                break;
            case ("instrument", [var name], [_, ..]):
                Define(recipe.Instruments, name, [.. body.Select(Layer.Read)]);
                break;
            case ("pattern", [var name, .. var notes], _):
                Define(recipe.Patterns, name, [.. notes, .. bodyWords]);
                break;
            case ("voice", [var instrument, .. var options], [_, ..]):
                recipe.Voices.Add(ReadVoice(recipe, instrument, new Options(options), bodyWords));
                break;
            default:
                throw head[0].Fault("does not start a well-formed statement; content/sounds/README.md lists them");
        }
    }

    private static void Define<T>(Dictionary<string, T> known, Word name, T definition)
    {
        if (!known.TryAdd(name.Text, definition))
        {
            throw name.Fault("is already defined");
        }
    }

    private static Voice ReadVoice(Recipe recipe, Word instrument, Options options, Word[] notation)
    {
        var notes = new NoteReader(recipe);
        notes.Read(notation, options.Number("transpose", 0, -NoteReader.FarthestShift, NoteReader.FarthestShift));
        var voice = new Voice(
            recipe.Instruments.GetValueOrDefault(instrument.Text) ?? throw instrument.Fault("is no instrument"),
            notes.Notes,
            notes.Beat,
            Gain: options.Number("gain", 1, 0, 10),
            Pan: options.Number("pan", 0, -1, 1),
            Looseness: options.Number("loose", 0, 0, 1));
        // Comes after the last option is read, or that option would be refused as unread.
        options.RejectUnread();
        // The voice being read is not in the list yet, so the first one sets the length of the
        // loop and passes unchecked.
        if (recipe is { Loops: true, Voices: [var first, ..] } && Math.Abs(first.Beats - voice.Beats) > NoteReader.Tolerance)
        {
            throw instrument.Fault(
                FormattableString.Invariant($"plays {voice.Beats:0.###} beats of a loop of {first.Beats:0.###}"));
        }

        return voice;
    }
}
