/*
 * Builds the boss icon on the home page; LayOut has to set the animation player and the count-down
 * before Init, whose Check uses them.
 */
namespace Glyphvale;

public sealed partial class EventDailyBoss
{
    public static EventDailyBoss AddTo(Node parent) =>
        AddIcon<EventDailyBoss>(parent, Hue.Magic, static (entry, ring, pill) => entry.LayOut(ring, pill));

    private void LayOut(Node ring, Labelled pill)
    {
        var icon = ring.AddSkeleton("Home/DailyBoss").Scaled(0.92f).At(0, 4);
        animationPlayer = icon.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = icon });
        pill.Label.Localized("event_dailyboss_name");

        // Stays hidden until Check finds today's boss beaten.
        var tag = ring.Parent!.AddTag("CountDown", Hue.Offer);
        (countDownObj, countDownText) = (tag.Node.At(0, -24).Hidden(), tag.Label);
    }
}
