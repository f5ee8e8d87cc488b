namespace Glyphvale;

public sealed partial class UIShowAward
{
    [Template("Prefab/UI/Common/UIShowAward")]
    private void LayOut() => Node.Stretched();
}
