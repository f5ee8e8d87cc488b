namespace Glyphvale;

/// <summary>The videos that explain level kinds. There are none yet, so a request shows nothing.</summary>
public static class VideoGuideManager
{
    public static void CheckGuideWithItemEffect(ItemEffecType type)
    {
    }
}
