namespace Glyphvale;

/// <summary>The result of one timed layout search.</summary>
public sealed class PackAnswerLayout
{
    /// <summary>The level or boss word set that was laid out.</summary>
    public int id;

    /// <summary>Null when the search ran out of time.</summary>
    public AnswerLayout? layout;

    /// <summary>The duration in ticks of 100 ns.</summary>
    public long time;
}
