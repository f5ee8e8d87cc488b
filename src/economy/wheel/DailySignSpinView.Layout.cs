namespace Glyphvale;

public sealed partial class DailySignSpinView
{
    public const string TemplateName = "DailySignSpinView";

    /// <summary>The wheel's centre, in the screen's units from its centre.</summary>
    private const float WheelY = 16;

    private const float PrizeRadius = 168;
    private const float PrizeScale = 0.6f;

    /// <summary>A prize's count on the wheel, before the prize is scaled down to fit its sector.</summary>
    private const float CountSize = 60;
    private const float CountWidth = 170;

    /// <summary>A prize's time, larger than elsewhere, since the whole prize is scaled down to fit its sector.</summary>
    private const float TimeScale = 1.6f;

    private const float TimeY = 86;

    /// <summary>The saving's sticker sits on the medallion's right rim, clear of the time above and the count below.</summary>
    private const float SavingScale = 1.25f;

    private static readonly Vector2 SavingAt = new(60, 2);

    /// <summary>The count-down to the next free spin, on the stand.</summary>
    private const float CountDownScale = 1.3f;

    private const float ButtonY = -506;

    /// <summary>Wide enough for the video's icon and its label at a size that reads.</summary>
    private const float SpinWidth = 360;

    private const string HighlightClip = "luck";

    public static readonly Template Template = new(TemplateName, LayOut);

    private static void LayOut(Node root)
    {
        root.Sized(Canvas.Size.X, 1040);
        var view = new DailySignSpinView();
        view.LayOutWheel(root.AddChild("Wheel").At(0, WheelY));
        view.LayOutControls(root);
        root.Add(view);
    }

    private static Image SignImage(Node parent, string name, string sprite)
    {
        var image = parent.AddChild(name).Add(new Image { Sprite = ResourceManager.LoadSprite(Atlas, sprite) });
        image.SetNaturalSize();
        return image;
    }

    private void LayOutWheel(Node wheel)
    {
        // The stand's picture hangs below the wheel's centre, which is its origin.
        baseImage = SignImage(wheel, "Base", "daily_base");
        baseImage.Node.Pivoted(new Vector2(0.5f, 450f / 790));
        panOutImage = SignImage(wheel, "Ring", "daily_wheelout");
        panInnerImage = SignImage(wheel, "Disc", "daily_wheelin");
        awardPropsComs = [.. Enumerable.Range(0, DailySignManager.Sectors).Select(AddPrize)];
        luckWarnning = SignImage(Disc, "Highlight", "daily_highlight");
        luckWarnning.Node.Pivoted(new Vector2(0.5f, 2f / 252)).Hidden();
        var pulse = luckWarnning.Node.Add<Animator>();
        pulse.Clips.Add(new Clip(HighlightClip, 0.5f, time => luckWarnning.Alpha = 0.8f + (0.2f * MathF.Cos(time * MathF.Tau * 2)))
        {
            Loops = true,
        });

        var lamps = wheel.AddSkeleton("Sign/Lamps");
        holidayLampAnim = lamps.Node.Add(new SimpleSkeletonAnimationPlayer { animationPlayer = lamps });
        SignImage(wheel, "Pointer", "daily_pointer").Node.Pivoted(new Vector2(0.5f, 82f / 128)).At(0, 288);
    }

    /// <summary>
    /// Sector k is centred k x 45 degrees clockwise from the top, so a turn of k x 45 degrees brings it under the pointer. The
    /// prizes ride round with the wheel but stay upright, so that their counts, times and savings can be read as it turns.
    /// </summary>
    private UIAwardProps AddPrize(int sector)
    {
        var angle = -sector * DailySignManager.SectorDegrees;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        var prize = UIAwardProps.AddTo(Disc);
        prize.Node.Named("Sector" + sector).Scaled(PrizeScale).At(-sin * PrizeRadius, cos * PrizeRadius).Add<StaysUpright>();
        foreach (var part in prize.Node.Subtree().ToArray())
        {
            if (part.Name == "Count")
            {
                part.Require<Text>().FontSize = CountSize;
                part.Require<Text>().FittedTo(CountWidth);
            }
            else if (part.Name == "Time")
            {
                part.Scaled(TimeScale).At(0, TimeY);
            }
            else if (part.Name == "Saving")
            {
                part.Scaled(SavingScale).At(SavingAt.X, SavingAt.Y);
            }
        }

        return prize;
    }

    private void LayOutControls(Node root)
    {
        var countdown = root.AddTag("CountDown", Hue.Offer);
        (countdownObj, timeoutTxt) = (countdown.Node.Scaled(CountDownScale).At(0, WheelY - 346), countdown.Label);

        var picture = root.AddChild("Spin").Sized(SpinWidth, 116).At(0, ButtonY).Add(new Image());
        picture.Node.Add<ClickBtnSound>();
        spinBtn = picture.Node.Add(new Button { Image = picture });
        var face = picture.Node.AddChild("Face").At(0, 6);
        spinTextColors = [Color.White, Palette.Ivory];
        spinTextOutlineColors = [Palette.Darkest(Hue.Go), Palette.Darkest(Hue.Disabled)];
        var free = face.AddLabel("", 46, Hue.Go).FittedTo(280);
        freeSpinText = free.Node.Add(new Localization());
        spinLabelText = face.AddLabel("", 40, Hue.Go).Localized("DailySign_spin").FittedTo(150).Node.Named("SpinLabel").At(-62, 0);
        costTxt = face.AddLabel("", 40, Hue.Go).FittedTo(130);
        costTxt.Node.Named("Cost").At(70, 0);
        coinIcon = face.AddIcon("coin", 44).Node.At(14, 0);
        videoIcon = face.AddIcon("video", 56).Node.At(-112, 0);
        claimTxt = face.AddLabel("", 40, Hue.Go).Localized("DailySign_spin_video").FittedTo(220).Node.At(32, 0);

        helpBtn = root.AddRoundButton("Help", "question", Hue.Neutral, 92);
        helpBtn.Node.At(-300, ButtonY);

        var rest = root.AddCaption("", 28).Localized("DailySign_wheel_restdays");
        restTimes = rest.Node.Require<Localization>();
        restTimesObj = rest.Node.Named("RestTimes").At(0, ButtonY - 100).Hidden();
        descriptionGroup = root.AddChild("Description").At(0, ButtonY - 100).Hidden();
        var description = descriptionGroup.AddLabel("", 30, Hue.Magic).FittedTo(560);
        descriptionText = description.Node.Add(new Localization());
    }
}
