/*
 * Builds the button of a prop: a round background with its icon, and around it the padlock, the
 * plus sign, the count and the two tags for limited offers. They go into the fields that ShowLook
 * and InitLimitTimeState switch on and off. OnCreate wires the cancel button only if that field is
 * set, so LayOut has to run before it.
 */
namespace Glyphvale;

public sealed partial class UIGameInItem
{
    private const float Size = 124;

    /// <param name="icon">A sprite of content/art/Icons.svg, which also names the node.</param>
    /// <param name="badgeSide">Where the count sits: -1 left, 1 right.</param>
    /// <param name="canCancel">Gives it a button that calls off a use which is under way.</param>
    public static UIGameInItem AddTo(Node parent, string icon, int badgeSide, bool canCancel = false) =>
        Node.Build(icon, parent, node => node.Add<UIGameInItem>().LayOut(icon, badgeSide, canCancel)).Require<UIGameInItem>();

    private void LayOut(string iconName, int badgeSide, bool canCancel)
    {
        // The order matters: ShowLook takes index 0 for unlocked and 1 for locked.
        bgSprites = [Kit.Piece("round", Hue.Neutral), Kit.Piece("round", Hue.Disabled)];
        bgImage = Node.Sized(Size).AddImage(bgSprites[0]);
        icon = bgImage.Node.AddIcon(iconName, 74).At(0, 2);
        Node.Add<ClickBtnSound>();
        Node.Add<Button>().StateChanged += bgImage.Node.ReactTo;
        if (canCancel)
        {
            cancelBtnObj = Node.AddRoundButton("Cancel", "cross", Hue.Leave, Size).Hidden().Node;
            cancelBtnObj.AddLabel("", 26).FittedTo(Size - 10).Localized("game_concel_1").At(0, 74);
        }

        // A badgeSide of 1 puts the count and the plus at (32, -42) and the padlock opposite, at
        // (-32, -38); -1 swaps the sides. Count and plus can share a spot because ShowLook never
        // shows both.
        var corner = new Vector2(32 * badgeSide, -42);
        padlock = Node.AddIcon("padlock", 50).At(-corner.X, corner.Y + 4);
        plusSign = Node.AddImage("Hud/plus").Named("Plus").At(corner.X, corner.Y);
        (countBg, itemCountTxt) = Node.AddBadge("");
        countBg.Named("Count").At(corner.X, corner.Y);

        var (discount, freeUse) = (Node.AddTag("Discount", Hue.Offer), Node.AddTag("FreeUse", Hue.Go));
        (limitTimeDiscount, limitTimeDiscountTxt) = (discount.Node.Scaled(0.88f).At(0, 54), discount.Label);
        (limitTimeUse, limitTimeUseTxt) = (freeUse.Node.Scaled(0.88f).At(0, -50), freeUse.Label);
    }
}
