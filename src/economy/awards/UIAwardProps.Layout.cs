/*
 * Builds a prize's nodes in code, with a plain and a discount look on the same medallion layout.
 * AddTo leaves the discount look, the trail and the burst hidden, and the icon and count stay
 * blank until SetData picks one look and fills it.
 */
namespace Glyphvale;

public sealed partial class UIAwardProps
{
    private const float SavingX = 72;
    private const float SavingY = -24;

    public static UIAwardProps AddTo(Node parent)
    {
        var root = parent.AddChild("Prize").Sized(Width);
        return root.Add(new UIAwardProps
        {
            trail = root.AddParticles("Flights/StarTrail").Hidden().Node,
            commonAward = AddLook<UICommonAward>(root.AddChild("Common")),
            discountAward = AddDiscountLook(root.AddChild("Discount").Hidden()),
            selfParticles = root.AddParticles("Results/StarBurst").Scaled(0.7f).Hidden(),
        });
    }

    private static T AddLook<T>(Node look)
        where T : UICommonAward, new()
    {
        look.AddImage("Chests/medallion");
        var icon = look.AddChild("Icon").Sized(104).At(0, 3).Add<Image>();
        var count = look.AddHeadline("", 38).FittedTo(Width).At(0, -60).Named("Count");
        var time = look.AddImage("Chests/tag").Named("Time").At(0, 64);
        return look.Add(new T { iconImg = icon, countTxt = count, timeImg = time, timeTxt = time.Node.AddCaption("", 27) });
    }

    private static UIDiscountAward AddDiscountLook(Node look)
    {
        // The saving's node and label are assigned after the shared parts exist, so those two
        // properties need a setter where the shared ones are init-only.
        var award = AddLook<UIDiscountAward>(look);
        // A sticker on the lower rim, clear of the icon, of the count below it and of the time above it.
        var saving = look.AddTag("Saving", Hue.Leave);
        saving.Node.At(SavingX, SavingY).Rotated(-14);
        (award.discountObj, award.discountTxt) = (saving.Node, saving.Label);
        return award;
    }
}
