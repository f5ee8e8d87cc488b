namespace Glyphvale;

/// <summary>Kept for the game server, which expects it. Nothing in the game changes it.</summary>
public sealed class EpisodeSaveData
{
    public int episode;
    public int building;
    public int buildLevel;
}
