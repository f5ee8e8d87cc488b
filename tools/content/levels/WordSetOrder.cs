namespace Glyphvale.Content;

/// <summary>What is asked of a word set.</summary>
/// <param name="Position">Sets whose positions lie close together avoid each other's answers.</param>
/// <param name="Letters">The tiles of the wheel, without a decoy.</param>
public sealed record WordSetOrder(int Position, int Letters, int Answers, GamePlayType Kind = GamePlayType.BASE)
{
    /// <summary>How many answers dynamic difficulty may add.</summary>
    public int ExtraAnswers { get; init; }

    /// <summary>A retry of a level draws from all its words; a boss fight keeps to the answers.</summary>
    public bool AnswersOnly { get; init; }

    /// <summary>Fixes the letters.</summary>
    public string? Keyword { get; init; }
}
