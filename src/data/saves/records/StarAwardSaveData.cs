namespace Glyphvale;

/// <summary>Progress towards the next star chest.</summary>
public sealed class StarAwardSaveData
{
    /// <summary>The number of chests opened so far.</summary>
    public int ordinal;

    public int stars;

    /// <summary>Stars that do not fit into the chest are not carried over.</summary>
    public void AddStars(int value)
    {
        var target = DataManager.GetStarAwardByCount(ordinal).TargetNum;
        if (stars < target)
        {
            stars = Math.Min(stars + value, target);
        }
    }
}
