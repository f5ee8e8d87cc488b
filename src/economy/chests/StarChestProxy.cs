namespace Glyphvale;

/// <summary>The star chest. So far it only offers the recorder that a win calls.</summary>
public sealed class StarChestProxy : Singleton<StarChestProxy>
{
    public StateRecorder<AwardState> Recorder { get; } = new();
}
