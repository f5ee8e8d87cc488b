namespace Glyphvale;

/// <summary>The emblem of a level's kind, which leads to its help. No kind has help yet, so it shows nothing.</summary>
public sealed class GameElementGuide : Component
{
    public bool IsAvailable { get; private set; }

    public void SetData(int level) => SetVisible(false);

    public void SetVisible(bool isVisible) => Node.Active = IsAvailable = isVisible;
}
