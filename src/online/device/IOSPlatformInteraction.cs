namespace Glyphvale;

/// <summary>The bridge of the other kind of phone, which the game asks nothing.</summary>
public sealed class IOSPlatformInteraction
{
}
