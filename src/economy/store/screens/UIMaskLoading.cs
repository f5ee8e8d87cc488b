namespace Glyphvale;

/// <summary>Keeps the game out of reach while the store's own dialog runs; only the purchase's end takes it away.</summary>
public sealed class UIMaskLoading : BaseUI
{
    public override bool Closeable() => false;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIMASKLOADING)]
    private void LayOut()
    {
        maskImg = Node.AsScreen().AddDim();
        Node.AddSkeleton("Spinner");
    }
}
