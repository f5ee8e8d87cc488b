using System.Text;

namespace Glyphvale.Content;

/// <summary>
/// The English words that the game accepts, each with its size in the SCOWL lists: the smaller the size, the better known
/// the word. Our own lists in content/words overrule them.
/// </summary>
public sealed class Lexicon
{
    /// <summary>Where Debian's package scowl puts the lists.</summary>
    public const string ScowlFolder = "/usr/share/dict/scowl";

    public const int ShortestWord = 3;
    public const int LongestWord = 7;

    private const int EverydaySize = 20;
    private const int FamiliarSize = 35;
    private const string Accented = "àâäçèéêîïñôöûü";
    private const string Unaccented = "aaaceeeiinoouu";

    private static readonly int[] Sizes = [10, EverydaySize, FamiliarSize, 40, 50];
    private static readonly string[] HomeSpellings = ["english", "american"];
    private static readonly string[] OtherSpellings = ["british", "canadian", "variant_1"];

    private readonly Dictionary<string, int> sizes = [];
    private readonly HashSet<string> awkward;
    private readonly HashSet<string> blocked;
    private readonly ILookup<string, string> byLetters;

    public Lexicon(string scowlFolder, string wordsFolder)
    {
        foreach (var size in Sizes)
        {
            AddLists(scowlFolder, HomeSpellings, size, countAs: size);
            AddLists(scowlFolder, OtherSpellings, size, countAs: Math.Max(size, FamiliarSize));
        }

        awkward = [.. ReadOwnList(wordsFolder, "awkward.txt")];
        foreach (var word in ReadOwnList(wordsFolder, "bonus-only.txt").Concat(awkward))
        {
            sizes[word] = Math.Max(sizes.GetValueOrDefault(word), FamiliarSize);
        }

        blocked = [.. ReadOwnList(wordsFolder, "blocked.txt")];
        byLetters = sizes.Keys.Union(blocked).ToLookup(Sorted);
    }

    public IEnumerable<string> EverydayWords => sizes.Keys.Where(IsEveryday).Order(StringComparer.Ordinal);

    /// <summary>The letters in alphabetical order, which all anagrams of a word share.</summary>
    public static string Sorted(string letters) => string.Concat(letters.Order());

    public bool IsEveryday(string word) => sizes.TryGetValue(word, out var size) && size <= EverydaySize;

    public bool IsFamiliar(string word) => sizes.TryGetValue(word, out var size) && size <= FamiliarSize;

    public bool IsAwkward(string word) => awkward.Contains(word);

    /// <summary>A plural, or a verb's "-s" form.</summary>
    public bool IsSForm(string word) => !word.EndsWith("ss", StringComparison.Ordinal) && HasStem(word, "s", "es");

    public bool IsInflected(string word) => IsSForm(word) || HasStem(word, "ed", "ing");

    /// <summary>Every word that these letters spell, longest first; null when they also spell a blocked word.</summary>
    public List<string>? WordsOf(string letters)
    {
        var sorted = Sorted(letters);
        var words = Enumerable.Range(1, (1 << sorted.Length) - 1)
            .Select(mask => string.Concat(sorted.Where((_, i) => (mask & (1 << i)) != 0)))
            .Distinct()
            .SelectMany(part => byLetters[part])
            .LongestFirst();
        return words.Any(blocked.Contains) ? null : words;
    }

    public static IEnumerable<string> ReadOwnList(string folder, string name) =>
        File.ReadLines(Path.Combine(folder, name))
            .Where(line => !line.StartsWith('#'))
            .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The wheel has no accents, so a player spells "café" as "cafe".</summary>
    private static string WithoutAccents(string word) =>
        string.Concat(word.Select(letter => Accented.IndexOf(letter) is >= 0 and var i ? Unaccented[i] : letter));

    private void AddLists(string folder, string[] spellings, int size, int countAs)
    {
        var words = spellings
            .SelectMany(spelling => File.ReadLines(Path.Combine(folder, $"{spelling}-words.{size}"), Encoding.UTF8))
            .Select(WithoutAccents)
            .Where(word => word.Length is >= ShortestWord and <= LongestWord && word.All(char.IsAsciiLetterLower));
        foreach (var word in words)
        {
            sizes[word] = Math.Min(sizes.GetValueOrDefault(word, countAs), countAs);
        }
    }

    private bool HasStem(string word, params string[] endings) =>
        endings.Where(ending => word.EndsWith(ending, StringComparison.Ordinal))
            .Select(ending => word[..^ending.Length])
            .Any(stem => stem.Length > 1 && (IsFamiliar(stem) || IsFamiliar(stem + "e") || IsFamiliar(stem[..^1] + "y")
                || (stem[^1] == stem[^2] && IsFamiliar(stem[..^1]))));
}
