namespace Glyphvale;

public sealed partial class ProductItem
{
    /// <summary>An icon in a well with its count beneath; the duration, when there is room for one, hangs over its top.</summary>
    internal static ProductItem AddTo(Node parent, string name, float iconSize, bool hasLimitTime)
    {
        var root = parent.AddChild(name).Sized(iconSize + 24, iconSize + 46);
        root.AddWell(iconSize + 24, iconSize + 24).At(Anchor.Top, 0, -((iconSize + 24) / 2));
        var item = new ProductItem
        {
            icon = root.AddChild("Icon").Sized(iconSize).At(Anchor.Top, 0, -((iconSize + 24) / 2)).Add<Image>(),
            countText = root.AddLabel("", MathF.Round(iconSize * 0.36f)).Named("Count").FittedTo(iconSize + 40).At(Anchor.Bottom, 0, 18),
        };
        if (hasLimitTime)
        {
            var limit = root.AddTag("LimitTime", Hue.Magic);
            limit.Node.At(Anchor.Top, 0, 4).Hidden();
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
