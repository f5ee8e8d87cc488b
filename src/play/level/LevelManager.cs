namespace Glyphvale;

/// <summary>The level flow. No level can be played yet, so a request to enter one gets no answer.</summary>
public static class LevelManager
{
    public static SectionAssetData? CurrentSectionAsset { get; set; }

    public static void TryEnterLevel(int level, Action<bool> callback)
    {
    }

    public static void InitLevelData(int level)
    {
    }
}
