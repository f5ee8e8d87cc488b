namespace Glyphvale;

public sealed partial class UIGameInItem
{
    private const float Size = 124;
    private const float ReactSeconds = 0.08f;

    /// <param name="icon">A sprite of content/art/Icons.svg, which also names the node.</param>
    /// <param name="badgeSide">Where the count sits: -1 left, 1 right.</param>
    /// <param name="canCancel">Gives it a button that calls off a use which is under way.</param>
    public static UIGameInItem AddTo(Node parent, string icon, int badgeSide, bool canCancel = false) =>
        Node.Build(icon, parent, node => node.Add<UIGameInItem>().LayOut(icon, badgeSide, canCancel)).Require<UIGameInItem>();

    private void LayOut(string iconName, int badgeSide, bool canCancel)
    {
        bgSprites = [Kit.Piece("round", Hue.Neutral), Kit.Piece("round", Hue.Disabled)];
        bgImage = Node.Sized(Size).AddImage(bgSprites[0]);
        icon = bgImage.Node.AddIcon(iconName, 74).At(0, 2);
        Node.Add<ClickBtnSound>();
        Node.Add<Button>().StateChanged += React;
        if (canCancel)
        {
            cancelBtnObj = Node.AddRoundButton("Cancel", "cross", Hue.Leave, Size).Hidden().Node;
            cancelBtnObj.AddLabel("", 26).FittedTo(Size - 10).Localized("game_concel_1").At(0, 74);
        }

        var corner = new Vector2(32 * badgeSide, -42);
        padlock = Node.AddIcon("padlock", 50).At(-corner.X, corner.Y + 4);
        plusSign = Node.AddImage("Hud/plus").Named("Plus").At(corner.X, corner.Y);
        (countBg, itemCountTxt) = Node.AddBadge("");
        countBg.Named("Count").At(corner.X, corner.Y);

        var discount = Node.AddBadge("", Hue.Offer);
        (limitTimeDiscount, limitTimeDiscountTxt) = (discount.Node.Named("Discount").Scaled(0.88f).At(0, 54), discount.Label);
        var freeUse = Node.AddBadge("", Hue.Go);
        (limitTimeUse, limitTimeUseTxt) = (freeUse.Node.Named("FreeUse").Scaled(0.88f).At(0, -50), freeUse.Label);
        (discount.Label.Outline, freeUse.Label.Outline) = (Palette.Darkest(Hue.Offer), Palette.Darkest(Hue.Go));
    }

    private void React(ButtonState state)
    {
        var scale = state switch
        {
            ButtonState.Pressed => 0.92f,
            ButtonState.Hovered => 1.04f,
            _ => 1,
        };
        bgImage.Node.KillTweens();
        bgImage.Node.TweenScale(scale, ReactSeconds).SetRealTime();
    }
}
