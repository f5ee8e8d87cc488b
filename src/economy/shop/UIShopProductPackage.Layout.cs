namespace Glyphvale;

public sealed partial class UIShopProductPackage
{
    public const float Width = 660;
    public const float Height = 360;

    /// <summary>The coins and four items: the richest bundle of the table.</summary>
    private const int RowCount = 5;

    private const float ItemPitch = 110;

    internal static void LayOut(Node root)
    {
        root.Sized(Width, Height);
        var cell = new UIShopProductPackage
        {
            backgroundSprites = [ShopArt.Sprite("img_bundle_bg"), ShopArt.Sprite("img_bundle_bg_limited")],
            titleColors = [Palette.Letter, Palette.Violet],
        };
        cell.backgroundImage = root.AddImage(cell.backgroundSprites[0]).Sized(Width, Height);
        cell.titleText = root.AddCaption("", 40).Named("Title").FittedTo(420).At(Anchor.Top, -70, -44);
        cell.titleText.Weight = FontWeight.Bold;

        var tag = root.AddBadge("", Hue.Offer);
        tag.Node.Named("Tag").At(Anchor.TopRight, -96, -32);
        (cell.tagObj, cell.tagText) = (tag.Node, tag.Label);

        var treasure = root.AddChild("Treasure").Sized(220, 220).At(-215, 10);
        treasure.AddImage("Results/sheen").Sized(260, 220);
        cell.coinAnimation = treasure.AddSkeleton("Shop/Coins").Scaled(1.3f).At(0, 36).Named("CoinAnimation").Hidden().Node.Add<SkeletonAnimationPlayer>();

        var items = root.AddChild("Items").Sized(ItemPitch * 4, 150).At(100, 30);
        cell.rows =
        [
            ProductItem.AddTo(treasure, "CoinRow", 64, hasLimitTime: false).At(0, -92),
            .. Enumerable.Range(1, RowCount - 1).Select(index =>
                ProductItem.AddTo(items, "Item" + index, 64, hasLimitTime: true).At((index - 2.5f) * ItemPitch, 0)),
        ];

        var buy = root.AddButton("Buy", Hue.Offer, 280, 100).At(110, -112);
        (cell.buyBtnObj, cell.priceText) = (buy, buy.Label!.Named("Price"));
        root.Add(cell);
    }
}
