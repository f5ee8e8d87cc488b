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
        var ring = root.AddImage(Kit.Piece("round", Hue.Offer)).Sized(RingSize).At(0, RingY).Node;
        var piggy = ring.AddSkeleton("Piggy/Piggy").Scaled(0.44f).At(0, -42);
        piggyAnimator = piggy.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = piggy });
        coinCanvas = CoinCanvas.AddTo(root);
        coinCanvas.Node.Scaled(0.62f).At(0, -60);
    }
}
