namespace Glyphvale;

/// <summary>A counter for the top of a screen: a parchment pill with an icon over its left end, and perhaps a plus button.</summary>
public sealed class CounterPlate
{
    private const float Height = 80;
    private const float IconSize = 92;
    private const float PlusSize = 66;
    private const float CaptionWidth = 132;

    /// <param name="icon">A sprite of content/art/Icons.svg.</param>
    public CounterPlate(Node parent, string name, string icon, bool hasPlus)
    {
        var width = IconSize + CaptionWidth + (hasPlus ? PlusSize : 0);
        Node = parent.AddChild(name).Sized(width, Height);
        Node.AddImage(Kit.Piece("counter")).Stretched(new Insets(IconSize / 3, 6, hasPlus ? PlusSize / 6 : -6, 6));
        Icon = Node.AddIcon(icon, IconSize).At(Anchor.Left, IconSize / 2, 0);
        Caption = Node.AddCaption("", 32).FittedTo(CaptionWidth - 8).At(Anchor.Left, IconSize + (CaptionWidth / 2) - 4, 2);
        Plus = hasPlus ? Node.AddIconButton("Plus", "plus", Hue.Go, PlusSize).At(Anchor.Right, -PlusSize / 2, 0) : null;
    }

    public Node Node { get; }

    public Image Icon { get; }

    public Text Caption { get; }

    public KitButton? Plus { get; }
}
