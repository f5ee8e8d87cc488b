/*
 * Builds the home page entry: the shared icon frame supplies a ring for the piggy's skeleton and a
 * pill whose label becomes the coin counter.
 */
namespace Glyphvale;

public sealed partial class EventPiggyBank
{
    public static EventPiggyBank AddTo(Node parent) =>
        AddIcon<EventPiggyBank>(parent, Hue.Go, static (entry, ring, pill) => entry.LayOut(ring, pill));

    private void LayOut(Node ring, Labelled pill)
    {
        var piggy = ring.AddSkeleton("Piggy/Piggy").Scaled(0.36f).At(-6, -34);
        piggyAnimator = piggy.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = piggy });
        pill.Node.Named("Coins");
        coinCanvas = pill.Label;
    }
}
