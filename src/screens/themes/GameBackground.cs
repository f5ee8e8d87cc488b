namespace Glyphvale;

/// <summary>Holds the backdrop of a level or a boss fight.</summary>
public sealed class GameBackground : Component
{
    private Node? environmentObj;
    private SectionAssetData? currentAssetData;

    public Node container => Node;

    /// <summary>It covers its parent and catches the pointer, so that a press anywhere reaches the screen.</summary>
    public static GameBackground AddTo(Node screen)
    {
        var node = screen.AddChild("Background").Stretched();
        node.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        return node.Add<GameBackground>();
    }

    public void Init() => Node.Scale = new Vector2(ScreenSizer.Stretch.Y);

    /// <summary>Without a look, the backdrop stays as it is.</summary>
    public void SetData(SectionAssetData? sectionAssetData)
    {
        if (sectionAssetData is not null && sectionAssetData != currentAssetData)
        {
            currentAssetData = sectionAssetData;
            environmentObj?.DestroyNow();
            environmentObj = sectionAssetData.environmentObj?.Instantiate(container);
        }
    }
}
