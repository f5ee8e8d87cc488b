namespace Glyphvale;

public sealed partial class EventDailySign
{
    private const float RingSize = 124;
    private const float RingY = 18;
    private const int LampCount = 8;
    private const float LampRadius = 55;

    public static EventDailySign AddTo(Node parent)
    {
        var root = parent.AddChild("EventDailySign").Sized(150, 190);
        root.Add<ClickBtnSound>();
        var entry = new EventDailySign();
        entry.LayOut(root);
        return root.Add(entry);
    }

    private void LayOut(Node root)
    {
        root.AddImage("Results/sheen").Sized(190).At(0, RingY);
        var ring = root.AddImage(Kit.Piece("round", Hue.Offer)).Sized(RingSize).At(0, RingY).Node;
        wheelImage = ring.AddChild("Wheel").Sized(96, 100).At(0, 4).Add(new Image
        {
            Sprite = ResourceManager.LoadSprite("Atlas_Main", "events_wheel"),
            KeepsProportions = true,
        });
        holidayLamps = [.. Enumerable.Range(0, LampCount).Select(lamp => AddLamp(ring, lamp))];
        videoIcon = ring.AddIcon("video", 46).Node.Named("VideoBadge").At(44, 40).Hidden();

        var name = root.AddPill("", 138);
        name.Node.At(0, -60);
        name.Label.Localized("event_wheel_name");
        var tag = root.AddTag("CountDown", Hue.Offer);
        (countDownObj, m_CountDownText) = (tag.Node.At(0, -24).Hidden(), tag.Label);
    }

    private static Image AddLamp(Node ring, int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / LampCount);
        var lamp = ring.AddChild("Lamp" + index).Sized(20).At(sin * LampRadius, 4 + (cos * LampRadius)).Add(new Image
        {
            Sprite = ResourceManager.LoadSprite("Atlas_Main", "events_wheel_lamp"),
            Glows = true,
        });
        return lamp;
    }
}
