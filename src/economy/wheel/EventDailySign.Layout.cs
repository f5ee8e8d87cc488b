/*
 * Builds the wheel's entry on the home page: AddTo passes LayOut as the callback that AddIcon
 * fills the new entry with, and LayOut sets the picture, lamp, video and countdown fields that the
 * state code switches later.
 */
namespace Glyphvale;

public sealed partial class EventDailySign
{
    private const int LampCount = 8;
    private const float LampRadius = 55;

    public static EventDailySign AddTo(Node parent) =>
        AddIcon<EventDailySign>(parent, Hue.Offer, static (entry, ring, pill) => entry.LayOut(ring, pill));

    private void LayOut(Node ring, Labelled pill)
    {
        wheelImage = ring.AddChild("Wheel").Sized(96, 100).At(0, 4).Add(new Image
        {
            Sprite = ResourceManager.LoadSprite("Atlas_Main", "events_wheel"),
            KeepsProportions = true,
        });
        // RunLamps lights the lamps in the order of this array.
        holidayLamps = [.. Enumerable.Range(0, LampCount).Select(lamp => AddLamp(ring, lamp))];
        videoIcon = ring.AddIcon("video", 46).Node.Named("VideoBadge").At(44, 40).Hidden();

        pill.Label.Localized("event_wheel_name");
        var tag = ring.Parent!.AddTag("CountDown", Hue.Offer);
        (countDownObj, m_CountDownText) = (tag.Node.At(0, -24).Hidden(), tag.Label);
    }

    private static Image AddLamp(Node ring, int index)
    {
        // Lamp 0 is at the top and the others follow clockwise, 45 degrees apart: index 2 gives
        // sin 1 and cos 0, so (55, 4).
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / LampCount);
        var lamp = ring.AddChild("Lamp" + index).Sized(20).At(sin * LampRadius, 4 + (cos * LampRadius)).Add(new Image
        {
            Sprite = ResourceManager.LoadSprite("Atlas_Main", "events_wheel_lamp"),
            Glows = true,
        });
        return lamp;
    }
}
