namespace Glyphvale.Content;

/// <summary>Makes the rows of the Word and BossWordLibrary tables. The same seed and lists always give the same rows.</summary>
public sealed class LevelGenerator(Lexicon lexicon, LevelRowBuilder rows, Random random)
{
    private const int MuchPlayedLevels = 200;

    /// <summary>A fight goes through several sets, so they are small. Each puts all its answer words on the grid.</summary>
    private static readonly (int Count, int Letters, int Answers, bool FirstFight)[] BossSets =
    [
        (20, 4, 3, true), (20, 5, 4, true), (10, 4, 4, false), (30, 5, 4, false), (25, 5, 5, false), (25, 6, 5, false),
    ];

    private readonly WordSetPicker picker = new(lexicon, random);

    public List<WordItemData> Levels(Action<WordItemData> onLevel)
    {
        // Few sets can take a decoy, so those levels choose first. Then the levels that most players see get the best sets,
        // and of the others the largest go first.
        var plans = Campaign.Plan(random)
            .OrderByDescending(plan => plan.Words.Kind == GamePlayType.DISTURB)
            .ThenByDescending(plan => plan.Number <= MuchPlayedLevels)
            .ThenByDescending(plan => plan.Number <= MuchPlayedLevels ? 0 : plan.Words.Answers);
        List<WordItemData> levels = [];
        foreach (var plan in plans)
        {
            levels.Add(Build(plan));
            onLevel(levels[^1]);
        }

        return [.. levels.OrderBy(level => level.Id)];
    }

    /// <summary>Takes the sets that the levels have left.</summary>
    public List<BossWordLibraryItemData> BossWordLibrary() =>
    [
        .. BossSets.SelectMany(group => Enumerable.Repeat(group, group.Count)).Select((group, index) =>
        {
            var order = new WordSetOrder(Campaign.LevelCount + index, group.Letters, group.Answers) { AnswersOnly = true };
            var set = picker.Pick(order) ?? throw NoSetLeft(order);
            return new BossWordLibraryItemData
            {
                Id = index + 1,
                Word = set.Keyword,
                AnswerWords = set.Answers,
                BonusWords = set.OtherWords,
                RandomNums = group.Answers,
                IfFirst = group.FirstFight ? 1 : 0,
            };
        }),
    ];

    /// <summary>Where the sets of a size have run out, a level makes do with fewer answers, and then with fewer letters.</summary>
    private WordItemData Build(LevelPlan plan)
    {
        var order = plan.Words;
        if (picker.Pick(order) is { } set)
        {
            return rows.Build(plan, set);
        }

        var smaller = order.Answers > order.Letters
            ? order with { Answers = order.Answers - 1 }
            : order with { Letters = order.Letters - 1 };
        return smaller.Letters >= Lexicon.ShortestWord ? Build(plan with { Words = smaller }) : throw NoSetLeft(order);
    }

    private static InvalidOperationException NoSetLeft(WordSetOrder order) => new($"No letter set is left for {order}.");
}
