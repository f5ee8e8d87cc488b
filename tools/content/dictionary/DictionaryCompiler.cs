using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Glyphvale.Content;

/// <summary>
/// Compiles content/dictionary into the game's dictionary. A source line is one sense: <c>cat (noun) a small furry pet</c>.
/// An inflected form points at its base, <c>cats (noun) = plural of cat</c>, and takes over the base's senses of that part
/// of speech. A meaning has no angle brackets, which the game's pages would read as markup.
/// </summary>
public static partial class DictionaryCompiler
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Compile(PackageBuilder package)
    {
        var files = package.Sources("dictionary", "*.txt").Select(source => source.File).ToList();
        package.Add("Dictionary.json", files, () => Compile(files));
    }

    public static byte[] Compile(IEnumerable<string> files)
    {
        var senses = files.SelectMany(ReadSenses).ToLookup(sense => sense.Word);
        var entries = senses.ToDictionary(word => word.Key, word => new
        {
            explainList = word.Select(sense => new { text = Explain(sense, senses), partOfSpeech = sense.PartOfSpeech }).ToList(),
        });
        return JsonSerializer.SerializeToUtf8Bytes(entries, Options);
    }

    private static IEnumerable<Sense> ReadSenses(string file) =>
        File.ReadLines(file).Select((line, index) => SenseLine().Match(line) is { Success: true, Groups: var parts }
            ? new Sense(parts["word"].Value, parts["part"].Value, parts["text"].Value, parts["base"].Value, file, index + 1)
            : throw new ContentException(
                file, "expected \"word (part of speech) meaning\" or \"word (part of speech) = form of base\"", index + 1));

    private static string Explain(Sense sense, ILookup<string, Sense> senses)
    {
        if (sense.Base.Length == 0)
        {
            return sense.Text;
        }

        var meanings = senses[sense.Base]
            .Where(other => other.PartOfSpeech == sense.PartOfSpeech && other.Base.Length == 0)
            .Select(other => other.Text)
            .ToList();
        return meanings.Count > 0
            ? $"{sense.Text}: {string.Join("; ", meanings)}"
            : throw new ContentException(sense.File, $"\"{sense.Base}\" is not defined as a {sense.PartOfSpeech}", sense.Line);
    }

    [GeneratedRegex(
        @"^(?<word>[a-z]+) "
        + @"\((?<part>noun|verb|adjective|adverb|pronoun|preposition|conjunction|determiner|interjection|number)\) "
        + @"(= (?<text>.+ of (?<base>[a-z]+))|(?<text>[^=\s<>][^<>]*))$")]
    private static partial Regex SenseLine();

    /// <param name="Base">The word of which this one is a form, or empty.</param>
    private sealed record Sense(string Word, string PartOfSpeech, string Text, string Base, string File, int Line);
}
