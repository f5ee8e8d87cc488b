namespace Glyphvale.Content;

/// <summary>What a level is to be like, before it has words.</summary>
public sealed record LevelPlan(int Number, Pace Pace, GameWinMode Goal, WordSetOrder Words);
