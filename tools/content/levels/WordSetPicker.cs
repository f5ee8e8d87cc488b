namespace Glyphvale.Content;

/// <summary>
/// Hands out word sets, never the same letters twice. Of the sets that fit an order it takes the one with the lowest cost:
/// a cost is anything that makes a puzzle less fun.
/// </summary>
public sealed class WordSetPicker
{
    private const double LeastFamiliarShare = 0.9;
    private const double LeastEverydayShareWithDecoy = 0.6;
    private const string Decoys = "bcdfghklmnprtwy";
    private const int Neighbourhood = 20;

    /// <summary>A well-known word that is not on the grid: the player spells it, and the crossword does not move.</summary>
    private const double EverydayBonusWordCost = 0.6;

    /// <summary>A retry may put it on the grid.</summary>
    private const double RareWordCost = 1.5;

    private const double AwkwardWordCost = 5;
    private const double NewDictionaryWordCost = 0.2;
    private const double NearbyAnswerCost = 4;
    private const double RepeatedAnswerCost = 0.2;
    private const double SFormCost = 3.5;
    private const double InflectionCost = 0.8;
    private const double ShortAnswerCost = 0.5;
    private const double InflectedKeywordCost = 6;
    private const double NoBonusWordCost = 2;
    private const double Chance = 2;

    private readonly Lexicon lexicon;
    private readonly Random random;
    private readonly DrawCheck drawCheck;
    private readonly ILookup<int, List<string>> wheelsByLength;
    private readonly Dictionary<string, double> formCosts;
    private readonly HashSet<string> usedLetters = [];
    private readonly HashSet<string> vocabulary = [];
    private readonly Dictionary<string, List<int>> answerPositions = [];

    public WordSetPicker(Lexicon lexicon, Random random)
    {
        this.lexicon = lexicon;
        this.random = random;
        drawCheck = new DrawCheck(random);
        formCosts = lexicon.EverydayWords.ToDictionary(word => word, FormCost);
        wheelsByLength = lexicon.EverydayWords.DistinctBy(Lexicon.Sorted)
            .Select(FairWordsOf)
            .OfType<List<string>>()
            .ToLookup(words => words[0].Length);
    }

    /// <summary>Null when no set is left that fits.</summary>
    public WordSet? Pick(WordSetOrder order)
    {
        var set = wheelsByLength[order.Letters]
            .Where(words => Offers(words, order))
            .Select(words => Split(words, order))
            .OrderBy(candidate => Cost(candidate, order))
            .Select(candidate => order.Kind == GamePlayType.DISTURB ? WithDecoy(candidate, order) : candidate)
            .FirstOrDefault(candidate => candidate is not null && drawCheck.Passes(candidate, order));
        if (set is not null)
        {
            Remember(set, order);
        }

        return set;
    }

    /// <summary>The words of a wheel, or null when one is blocked or too many are rare.</summary>
    private List<string>? FairWordsOf(string letters) =>
        lexicon.WordsOf(letters) is { } words && words.Count(lexicon.IsFamiliar) >= LeastFamiliarShare * words.Count
            ? words
            : null;

    private bool Offers(List<string> words, WordSetOrder order) =>
        (order.Keyword is null || words.Contains(order.Keyword))
        && words.Count(lexicon.IsEveryday) >= order.Answers
        && !usedLetters.Contains(Lexicon.Sorted(words[0]));

    private WordSet Split(List<string> words, WordSetOrder order)
    {
        var everyday = words.Where(lexicon.IsEveryday).OrderBy(word => AnswerCost(word, order)).ToList();
        var keyword = order.Keyword ?? everyday.First(word => word.Length == words[0].Length);
        List<string> answers = [keyword, .. everyday.Where(word => word != keyword).Take(order.Answers - 1).LongestFirst()];
        return new WordSet(answers, [.. words.Except(answers)], Decoy: null);
    }

    /// <summary>
    /// Adds a letter that no answer has, so that the words it makes are all bonus words. Even the first play of such a level
    /// draws from all the other words, so none of those may be rare.
    /// </summary>
    private WordSet? WithDecoy(WordSet set, WordSetOrder order)
    {
        var pool = set.Pool;
        if (!pool.All(lexicon.IsFamiliar) || pool.Count(lexicon.IsEveryday) < LeastEverydayShareWithDecoy * pool.Count)
        {
            return null;
        }

        return Decoys.Except(set.Keyword)
            .Where(decoy => !usedLetters.Contains(Lexicon.Sorted(set.Keyword + decoy)))
            .Select(decoy => FairWordsOf(set.Keyword + decoy) is { } words
                ? new WordSet(set.Answers, [.. words.Except(set.Answers)], decoy)
                : null)
            .OfType<WordSet>()
            .MinBy(candidate => Cost(candidate, order));
    }

    private double Cost(WordSet set, WordSetOrder order) =>
        set.Answers.Sum(word => AnswerCost(word, order))
        + (lexicon.IsInflected(set.Keyword) ? InflectedKeywordCost : 0)
        + (set.OtherWords.Count == 0 ? NoBonusWordCost : 0)
        + (set.OtherWords.Count(lexicon.IsEveryday) * EverydayBonusWordCost)
        + (set.OtherWords.Count(word => !lexicon.IsFamiliar(word)) * RareWordCost)
        + (set.OtherWords.Count(lexicon.IsAwkward) * AwkwardWordCost)
        + (set.OtherWords.Count(word => !vocabulary.Contains(word)) * NewDictionaryWordCost)
        + (random.NextDouble() * Chance);

    private double AnswerCost(string word, WordSetOrder order)
    {
        var positions = answerPositions.GetValueOrDefault(word, []);
        var nearby = positions.Count(position => Math.Abs(position - order.Position) < Neighbourhood);
        return formCosts[word] + (positions.Count * RepeatedAnswerCost) + (nearby * NearbyAnswerCost);
    }

    private double FormCost(string word) =>
        (lexicon.IsSForm(word) ? SFormCost : lexicon.IsInflected(word) ? InflectionCost : 0)
        + (word.Length == Lexicon.ShortestWord ? ShortAnswerCost : 0);

    private void Remember(WordSet set, WordSetOrder order)
    {
        usedLetters.Add(Lexicon.Sorted(set.Keyword));
        usedLetters.Add(Lexicon.Sorted(set.Keyword + set.Decoy));
        vocabulary.UnionWith(set.Answers.Concat(set.OtherWords));
        foreach (var answer in set.Answers)
        {
            answerPositions[answer] = [.. answerPositions.GetValueOrDefault(answer, []), order.Position];
        }
    }
}
