namespace Glyphvale;

public sealed partial class ProductItem
{
    /// <summary>A count beneath its icon, in parts of the icon's size: big enough to be read in a small window.</summary>
    private const float CountRatio = 0.46f;

    private const float CountRoom = 54;

    private const float LimitTimeScale = 1.2f;

    /// <summary>An icon in a well with its count beneath; the duration, when there is room for one, hangs over its top.</summary>
    internal static ProductItem AddTo(Node parent, string name, float iconSize, bool hasLimitTime)
    {
        var root = parent.AddChild(name).Sized(iconSize + 24, iconSize + CountRoom);
        root.AddWell(iconSize + 24, iconSize + 24).At(Anchor.Top, 0, -((iconSize + 24) / 2));
        var item = new ProductItem
        {
            icon = root.AddChild("Icon").Sized(iconSize).At(Anchor.Top, 0, -((iconSize + 24) / 2)).Add<Image>(),
            countText = root.AddLabel("", MathF.Round(iconSize * CountRatio)).Named("Count").FittedTo(iconSize + 40).At(Anchor.Bottom, 0, 20),
        };
        if (hasLimitTime)
        {
            var limit = root.AddTag("LimitTime", Hue.Magic);
            limit.Node.Scaled(LimitTimeScale).At(Anchor.Top, 0, 4).Hidden();
            (item.limitTimeObj, item.limitTimeText) = (limit.Node, limit.Label);
        }

        return root.Add(item);
    }

    /// <summary>A large icon with its count beside it, for a cell that sells one thing alone.</summary>
    internal static ProductItem AddWide(Node parent, string name, float iconSize, float countWidth)
    {
        var root = parent.AddChild(name).Sized(iconSize + countWidth, iconSize);
        var item = new ProductItem
        {
            icon = root.AddChild("Icon").Sized(iconSize).At(Anchor.Left, iconSize / 2, 0).Add<Image>(),
            countText = root.AddHeadline("", 54).Named("Count").FittedTo(countWidth - 16).At(Anchor.Right, -(countWidth + 16) / 2, 0),
        };
        item.countText.Alignment = Anchor.Left;
        return root.Add(item);
    }
}
