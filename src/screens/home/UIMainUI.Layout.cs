namespace Glyphvale;

public sealed partial class UIMainUI
{
    [Template("Prefab/UI/UIMainUI")]
    private void LayOut() => Node.Stretched();
}
