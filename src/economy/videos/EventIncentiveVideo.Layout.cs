namespace Glyphvale;

public sealed partial class EventIncentiveVideo
{
    private const float RingSize = 124;
    private const float RingY = 18;

    public static EventIncentiveVideo AddTo(Node parent)
    {
        var root = parent.AddChild("EventIncentiveVideo").Sized(150, 190);
        root.Add<ClickBtnSound>();
        var entry = new EventIncentiveVideo();
        entry.LayOut(root);
        return root.Add(entry);
    }

    private void LayOut(Node root)
    {
        root.AddImage("Results/sheen").Sized(190).At(0, RingY);
        var ring = root.AddImage(Kit.Piece("round", Hue.Neutral)).Sized(RingSize).At(0, RingY).Node;
        var icon = ring.AddSkeleton("Home/VideoEntry").Scaled(0.95f).At(0, 0);
        animationPlayer = icon.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = icon });
        var name = root.AddPill("", 138);
        name.Node.At(0, -60);
        name.Label.Localized("event_video_name");
    }
}
