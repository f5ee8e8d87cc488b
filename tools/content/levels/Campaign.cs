using static Glyphvale.GamePlayType;
using static Glyphvale.GameWinMode;

namespace Glyphvale.Content;

/// <summary>The shape of the whole game: how large each level is, and which kind and goal it has.</summary>
public static class Campaign
{
    public const int LevelCount = 500;

    private const int LastTaughtLevel = 60;
    private const int FirstAdaptiveLevel = 21;
    private const int FirstMixedLevel = 141;
    private const int BlockLength = 10;
    private const int TwistsPerBlock = 4;

    /// <summary>
    /// From each first level on, the letters and answers of a wave of five levels: an easy one first, a hard one last.
    /// Fair sets of seven letters are scarce, so no wave asks for more than two.
    /// </summary>
    private static readonly (int FirstLevel, (int Letters, int Answers)[] Wave)[] Curve =
    [
        (1, [(3, 2), (3, 2), (3, 3), (4, 3), (4, 3)]),
        (6, [(4, 3), (4, 4), (4, 4), (4, 4), (4, 5)]),
        (11, [(4, 3), (4, 4), (5, 4), (5, 4), (5, 5)]),
        (21, [(4, 4), (5, 4), (5, 5), (5, 5), (5, 6)]),
        (41, [(4, 4), (5, 5), (5, 5), (5, 6), (6, 7)]),
        (61, [(4, 4), (5, 5), (5, 6), (6, 6), (6, 7)]),
        (91, [(4, 4), (5, 5), (5, 6), (6, 7), (6, 8)]),
        (141, [(4, 4), (5, 5), (5, 6), (6, 7), (7, 8)]),
        (201, [(5, 5), (5, 6), (6, 6), (6, 8), (7, 9)]),
        (261, [(5, 5), (5, 6), (6, 7), (6, 8), (7, 10)]),
        (321, [(5, 5), (6, 6), (6, 8), (7, 9), (7, 11)]),
        (381, [(5, 6), (6, 7), (6, 8), (7, 10), (7, 12)]),
        (441, [(5, 6), (6, 7), (6, 9), (7, 11), (7, 12)]),
    ];

    /// <summary>The first wheels are chosen by hand, for their friendly words.</summary>
    private static readonly string[] OpeningWords = ["cat", "ten", "own", "bird", "wolf", "gold", "farm"];

    /// <summary>
    /// The levels up to 60 that are not plain. Each new thing comes back soon after its first level, and the levels on which
    /// a prop or a home-screen feature unlocks stay plain.
    /// </summary>
    private static readonly (Twist Twist, int[] Levels)[] Lessons =
    [
        (new(BASE, PART_WORD), [6, 13, 32, 52]),
        (new(BUFF, TOTAL_WORD), [9, 11, 21, 43]),
        (new(BASE, BEAT_BOSS), [14, 19, 35, 50]),
        (new(FROZEN, TOTAL_WORD), [16, 17, 31, 56]),
        (new(BASE, FRAGMENT), [24, 25, 38, 58]),
        (new(SCISSOR, TOTAL_WORD), [27, 29, 46]),
        (new(STEPREFRESH, TOTAL_WORD), [33, 37, 57]),
        (new(DISTURB, TOTAL_WORD), [40, 42]),
        (new(ADSORB, TOTAL_WORD), [48, 49]),
        (new(PATTERN, BEAT_BOSS), [54, 60]),
    ];

    /// <summary>Dealt out in turn after the lessons, so that none stays away for long.</summary>
    private static readonly Twist[] Deck =
    [
        new(BASE, PART_WORD), new(BASE, FRAGMENT), new(BUFF, TOTAL_WORD), new(FROZEN, TOTAL_WORD), new(SCISSOR, TOTAL_WORD),
        new(STEPREFRESH, TOTAL_WORD), new(DISTURB, TOTAL_WORD), new(ADSORB, TOTAL_WORD),
    ];

    /// <summary>
    /// The kinds of the boss levels, in turn. PATTERN's path only matters against a boss. The kinds that make the player
    /// spell one certain word are left out, because the boss may have taken that word back.
    /// </summary>
    private static readonly GamePlayType[] BossKinds = [BASE, PATTERN, BUFF, PATTERN, BASE, PATTERN, DISTURB, PATTERN];

    public static List<LevelPlan> Plan(Random random)
    {
        var twists = Lessons.SelectMany(lesson => lesson.Levels.Select(level => (level, lesson.Twist)))
            .Concat(LaterTwists(random))
            .ToDictionary();
        var plain = new Twist(BASE, TOTAL_WORD);
        return [.. Enumerable.Range(1, LevelCount).Select(level => PlanLevel(level, twists.GetValueOrDefault(level, plain)))];
    }

    /// <summary>In every ten levels, four from the deck and a boss at the end.</summary>
    private static IEnumerable<(int Level, Twist Twist)> LaterTwists(Random random)
    {
        var hand = new Queue<Twist>();
        for (var block = 0; LastTaughtLevel + (block * BlockLength) < LevelCount; block++)
        {
            var before = LastTaughtLevel + (block * BlockLength);
            foreach (var level in Enumerable.Range(before + 2, BlockLength - 3).Shuffled(random).Take(TwistsPerBlock).Order())
            {
                if (hand.Count == 0)
                {
                    hand = new Queue<Twist>(Deck.Shuffled(random));
                }

                var twist = hand.Dequeue();
                var mixed = level >= FirstMixedLevel && twist.Kind != BASE && random.Next(6) == 0;
                yield return (level, mixed ? twist with { Goal = PART_WORD } : twist);
            }

            yield return (before + BlockLength, new Twist(BossKinds[block % BossKinds.Length], BEAT_BOSS));
        }
    }

    private static LevelPlan PlanLevel(int level, Twist twist)
    {
        var wave = Curve.Last(stage => stage.FirstLevel <= level).Wave;
        var beat = (level - 1) % wave.Length;
        var (letters, answers) = wave[beat];
        var (fewestLetters, fewestAnswers) = RoomFor(twist);
        if (twist.Kind == DISTURB)
        {
            // The decoy takes one of the tiles, and few of the richer letter sets stay free of rare words when it joins them.
            letters = Math.Max(letters - 1, fewestLetters);
            answers = Math.Min(answers, letters + 1);
        }

        letters = Math.Max(letters, fewestLetters);
        answers = Math.Max(answers, fewestAnswers);
        var words = new WordSetOrder(level, letters, answers, twist.Kind)
        {
            // Dynamic difficulty rises only when the level after a wave may gain an answer, so never in the first chapter.
            ExtraAnswers = beat == 0 && level >= FirstAdaptiveLevel ? 1 : 0,
            Keyword = OpeningWords.ElementAtOrDefault(level - 1),
        };
        var teaches = Lessons.Any(lesson => lesson.Levels[0] == level);
        var pace = teaches || beat == 0 || level <= OpeningWords.Length ? Pace.Easy
            : beat == wave.Length - 1 ? Pace.Hard
            : Pace.Steady;
        return new LevelPlan(level, pace, twist.Goal, words);
    }

    private static (int FewestLetters, int FewestAnswers) RoomFor(Twist twist) => twist switch
    {
        // Pictures need a grid that is tall as well as wide.
        { Goal: FRAGMENT } => (5, 6),

        // These take tiles off the wheel, or join them.
        { Kind: SCISSOR or ADSORB or STEPREFRESH or DISTURB } => (5, 5),
        { Kind: BUFF or FROZEN } => (4, 4),
        _ => (3, 2),
    };

    private sealed record Twist(GamePlayType Kind, GameWinMode Goal);
}
