namespace Glyphvale;

/// <summary>
/// The unsynchronised levels and achievements that a sync carries. Its success clears only these, so that a win recorded
/// while the sync was on its way goes with the next one.
/// </summary>
internal sealed class UnsyncedSnapshot
{
    private readonly PlayerData? player;
    private readonly List<int> levels;
    private readonly Dictionary<string, int> achievements;

    private UnsyncedSnapshot(PlayerData? player, List<int> levels, Dictionary<string, int> achievements) =>
        (this.player, this.levels, this.achievements) = (player, levels, achievements);

    /// <summary>A sync that carries neither list.</summary>
    public static UnsyncedSnapshot None => new(null, [], []);

    /// <summary>Of the save slot that is current now; a later switch of slots leaves the other slot alone.</summary>
    public static UnsyncedSnapshot Take(PlayerData player) =>
        new(player, [.. player.UnsynchronizedLevel], new(player.UnsynchronizedAchievement));

    /// <summary>An achievement whose state changed since it was sent stays.</summary>
    public void Clear()
    {
        if (player is null)
        {
            return;
        }

        player.UnsynchronizedLevel.RemoveAll(levels.Contains);
        foreach (var (id, status) in achievements)
        {
            if (player.UnsynchronizedAchievement.TryGetValue(id, out var now) && now == status)
            {
                player.UnsynchronizedAchievement.Remove(id);
            }
        }
    }
}
