namespace Glyphvale;

/// <summary>The developers' strip on the level's screen. It has nothing on it yet, so it stays hidden, in the debug mode too.</summary>
public sealed class UIGMInfo : Component
{
    public void Init()
    {
    }

    public void CheckForEnabled() => Node.Active = false;
}
