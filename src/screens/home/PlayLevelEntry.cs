namespace Glyphvale;

/// <summary>The home screen's play button. No screen carries it yet, so it has no level to show.</summary>
public sealed class PlayLevelEntry : MonoSingleton<PlayLevelEntry>
{
    public void UpdateLevel()
    {
    }
}
