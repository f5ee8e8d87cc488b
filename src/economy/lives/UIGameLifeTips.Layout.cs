namespace Glyphvale;

public sealed partial class UIGameLifeTips
{
    [Template("Prefab/UI/UIGameLifeTips")]
    private void LayOut() => Node.Stretched();
}
