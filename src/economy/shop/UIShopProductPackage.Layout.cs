namespace Glyphvale;

public sealed partial class UIShopProductPackage
{
    public const float Width = 660;
    public const float Height = 360;

    /// <summary>The coins and four items: the richest bundle of the table.</summary>
    private const int RowCount = 5;

    private const float ItemPitch = 110;
    private const float ItemSize = 64;

    /// <summary>How far the coins' well sits below the middle of the treasure.</summary>
    private const float CoinRowDrop = 102;

    /// <summary>Where each heap, by its tag, has its middle so that its foot stands just clear of the coins' well: the bigger
    /// the heap, the higher its middle. At their own size the widest heap stays clear of the first item too.</summary>
    private static readonly float[] HeapLifts = [19, 25, 35, 57];

    internal static void LayOut(Node root)
    {
        root.Sized(Width, Height);
        var cell = new UIShopProductPackage
        {
            backgroundSprites = [ShopArt.Sprite("img_bundle_bg"), ShopArt.Sprite("img_bundle_bg_limited")],
            titleColors = [Palette.Letter, Palette.Violet],
        };
        cell.backgroundImage = root.AddImage(cell.backgroundSprites[0]).Sized(Width, Height);
        cell.titleText = root.AddCaption("", 40).Named("Title").FittedTo(400).At(Anchor.Top, 100, -44);
        cell.titleText.Weight = FontWeight.Bold;

        var treasure = root.AddChild("Treasure").Sized(220, 220).At(-215, 10);
        treasure.AddImage("Results/sheen").Sized(260, 220);
        cell.coinAnimation = treasure.AddSkeleton("Shop/Coins").At(0, HeapLifts[0]).Named("CoinAnimation").Hidden().Node.Add<SkeletonAnimationPlayer>();

        // However many items a bundle holds, they stand centred over its price.
        var items = root.AddChild("Items").Sized(ItemPitch * (RowCount - 1), 150).At(100, 30);
        items.Add(new RowLayout { Spacing = ItemPitch - ItemSize - 24 });
        cell.rows =
        [
            ProductItem.AddTo(treasure, "CoinRow", ItemSize, hasLimitTime: false).At(0, -CoinRowDrop),
            .. Enumerable.Range(1, RowCount - 1).Select(index =>
                ProductItem.AddTo(items, "Item" + index, ItemSize, hasLimitTime: true)),
        ];

        var buy = root.AddButton("Buy", Hue.Offer, 280, 100).At(110, -112);
        (cell.buyBtnObj, cell.priceText) = (buy, buy.Label!.Named("Price"));

        // Over the corner of the coin heap, which the biggest bundles pile up to it.
        var tag = root.AddBadge("", Hue.Offer);
        tag.Node.Named("Tag").At(Anchor.TopLeft, 110, -30);
        (cell.tagObj, cell.tagText) = (tag.Node, tag.Label);
        root.Add(cell);
    }
}
