namespace Glyphvale;

/// <summary>One square of a fragment: a coloured patch behind the grid.</summary>
public sealed class FragmentPiece : Component
{
    private Sprite cellPicture = null!;
    private Cell? marked;

    /// <summary>Gives the cell on this square the fragment's colour, so the player sees that it must be filled.</summary>
    public void Mark(Cell? cell) => (marked = cell)?.SetBgSprite(cellPicture);

    /// <summary>A cell that was only hinted has no tile to hide the mark.</summary>
    protected override void OnDestroy() => marked?.ResetBgSprite();

    [Template("Prefab/FragmentImg")]
    private void LayOutRose() => LayOut(1);

    [Template("Prefab/FragmentImg1")]
    private void LayOutAmber() => LayOut(2);

    [Template("Prefab/FragmentImg2")]
    private void LayOutJade() => LayOut(3);

    private void LayOut(int flag)
    {
        cellPicture = Sprite.Load($"Fragments/cell{flag}");
        Node.Sized(Cell.TemplateWidth).Add(new Image { Sprite = Sprite.Load($"Fragments/patch{flag}") });
        Node.AddCaption("", 30).Named("Text");
    }
}
