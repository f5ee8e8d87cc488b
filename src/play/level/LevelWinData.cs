namespace Glyphvale;

/// <summary>The win that the game server is told of.</summary>
/// <param name="Level">For the daily boss, its kind.</param>
public sealed record LevelWinData(bool IsDailyBoss, int Level);
