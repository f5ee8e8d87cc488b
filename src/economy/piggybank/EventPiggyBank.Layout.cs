namespace Glyphvale;

public sealed partial class EventPiggyBank
{
    private const float RingSize = 124;
    private const float RingY = 18;

    public static EventPiggyBank AddTo(Node parent)
    {
        var root = parent.AddChild("EventPiggyBank").Sized(150, 190);
        root.Add<ClickBtnSound>();
        var entry = new EventPiggyBank();
        entry.LayOut(root);
        return root.Add(entry);
    }

    private void LayOut(Node root)
    {
        root.AddImage("Results/sheen").Sized(190).At(0, RingY);
        var ring = root.AddImage(Kit.Piece("round", Hue.Go)).Sized(RingSize).At(0, RingY).Node;
        var piggy = ring.AddSkeleton("Piggy/Piggy").Scaled(0.36f).At(-6, -34);
        piggyAnimator = piggy.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = piggy });
        var amount = root.AddPill("", 138);
        amount.Node.Named("Coins").At(0, -60);
        coinCanvas = amount.Label;
    }
}
