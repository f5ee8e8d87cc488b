namespace Glyphvale;

public sealed partial class UIShop
{
    [Template("Prefab/UI/UIGameShop")]
    private void LayOut() => Node.Stretched();
}
