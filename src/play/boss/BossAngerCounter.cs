namespace Glyphvale;

/// <summary>Decides when a boss strikes.</summary>
/// <param name="frequency">Words for each attack.</param>
public sealed class BossAngerCounter(int frequency)
{
    public int counter { get; private set; }

    /// <summary>An attack is due.</summary>
    public bool HasAnger { get; private set; }

    public void AddBossAnger() => HasAnger = ++counter >= frequency;

    /// <summary>The next word will make an attack due.</summary>
    public bool ReadyToAttack() => counter + 1 == frequency;

    public void CancelBossAnger() => (counter, HasAnger) = (0, false);
}
