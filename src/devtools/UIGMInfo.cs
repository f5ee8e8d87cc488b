namespace Glyphvale;

/// <summary>The developers' strip on the level's screen. There is no developer mode yet, so it stays empty and hidden.</summary>
public sealed class UIGMInfo : Component
{
    public void Init()
    {
    }

    public void CheckForEnabled() => Node.Active = false;
}
