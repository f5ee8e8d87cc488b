namespace Glyphvale;

public sealed partial class EventDailyBoss
{
    private const float RingSize = 124;
    private const float RingY = 18;

    public static EventDailyBoss AddTo(Node parent)
    {
        var root = parent.AddChild("EventDailyBoss").Sized(150, 190);
        root.Add<ClickBtnSound>();
        var entry = new EventDailyBoss();
        entry.LayOut(root);
        return root.Add(entry);
    }

    private void LayOut(Node root)
    {
        root.AddImage("Results/sheen").Sized(190).At(0, RingY);
        var ring = root.AddImage(Kit.Piece("round", Hue.Magic)).Sized(RingSize).At(0, RingY).Node;
        var icon = ring.AddSkeleton("Home/DailyBoss").Scaled(0.92f).At(0, 4);
        animationPlayer = icon.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = icon });
        var name = root.AddPill("", 138);
        name.Node.At(0, -60);
        name.Label.Localized("event_dailyboss_name");

        var tag = root.AddTag("CountDown", Hue.Offer);
        (countDownObj, countDownText) = (tag.Node.At(0, -24).Hidden(), tag.Label);
    }
}
