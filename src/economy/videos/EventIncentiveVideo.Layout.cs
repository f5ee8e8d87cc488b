/*
 * Builds the home icon: AddTo gives AddIcon a callback that fills the ring and pill through
 * LayOut, which also sets the animationPlayer that CheckState plays.
 */
namespace Glyphvale;

public sealed partial class EventIncentiveVideo
{
    public static EventIncentiveVideo AddTo(Node parent) =>
        AddIcon<EventIncentiveVideo>(parent, Hue.Neutral, static (entry, ring, pill) => entry.LayOut(ring, pill));

    private void LayOut(Node ring, Labelled pill)
    {
        var icon = ring.AddSkeleton("Home/VideoEntry").Scaled(0.95f).At(0, 0);
        animationPlayer = icon.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = icon });
        pill.Label.Localized("event_video_name");
    }
}
