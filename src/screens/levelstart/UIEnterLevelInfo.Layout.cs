/*
 * Builds the dialog shown before a level: title, stars, goal, hint, props and buttons, with the
 * rankings outside the panel at the window's foot. LayOut has to fill the fields before Init and
 * SetData use them. The row of props is left empty, for InitProps to fill anew for each level.
 */
namespace Glyphvale;

public sealed partial class UIEnterLevelInfo
{
    /// <summary>
    /// From left to right, which is also the order in which ShowStars lights them: two stars light
    /// the left and the middle seat.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Roll)[] StarSeats =
        [(-136, -12, 108, 14), (0, 4, 140, 0), (136, -12, 108, -14)];

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIENTERLEVELINFO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body.At(0, -50), dialog.Close);
        dialog.AddOwl();
        var title = dialog.AddTitle(Hue.Neutral);
        levelDisplayer = title.Node.Add(new LevelDisplayer { levelNumText = title });

        var content = dialog.Content;
        // Tight enough that, with a new kind of level to tell of, the owl's hat and the panel's foot stay clear of the window's
        // top and of the rankings beneath.
        content.Require<ColumnLayout>().Spacing = 14;
        AddStars(content.AddChild("Stars").Sized(Dialog.ContentWidth, 126));
        AddGoal(content.AddWell(Dialog.ContentWidth, 128));
        // Built at its full size, which Init records before the hint is first folded away.
        gameElementGuideControl = content.AddChild("ElementHint").Sized(Dialog.ContentWidth, 112).Hidden().Add<GameElementGuide>();

        content.AddProse("", Dialog.ContentWidth, 28).Localized("level_start_props");
        itemContent = content.AddRow(18).Named("Props");
        AddButtons(content.AddChild("Buttons").Sized(Dialog.ContentWidth, 128));
        rankContainer = Node.AddChild("Ranks").At(Anchor.Bottom, 0, UIRankComponent.Margin + (UIRankComponent.Height / 2));
    }

    private void AddStars(Node row)
    {
        row.AddImage("Results/sheen").Scaled(0.8f);
        (GrayStarList, LightStarList) = (Stars("star_empty"), Stars("star"));

        // Both sets use the same seats, so the grey and the lit star of one index coincide, and
        // ShowStars keeps just one of them visible.
        Image[] Stars(string icon) =>
            Array.ConvertAll(StarSeats, seat => row.AddIcon(icon, seat.Size).At(seat.X, seat.Y).Rotated(seat.Roll));
    }

    /// <summary>
    /// The picture and the text start without content; SetData sets both from the level's goal.
    /// </summary>
    private void AddGoal(Node well)
    {
        modelIcon = well.AddChild("Goal").Sized(100).At(-182, 0).Add<Image>();
        targetDesLabel = well.AddCaption("", 34).FittedTo(340).At(58, 0).Node.Add<Localization>();
    }

    /// <summary>
    /// Holds two arrangements in one row: the wide button alone, or the narrower one with the video
    /// button beside it. The wide one is visible at first, and Show picks between them at each
    /// opening.
    /// </summary>
    private void AddButtons(Node row)
    {
        playBtn = row.AddButton("Start", Hue.Go, 400, 120).Localized("level_start").At(0, -8);
        playLevelBtn = row.AddButton("Start", Hue.Go, 240, 120).Localized("level_start").At(-136, -8).Hidden();

        var video = row.AddButton("StartWithVideo", Hue.Magic, 260, 120).Localized("level_start_video").At(126, -8).Hidden();
        video.Label!.FittedTo(130).At(44, 0);
        video.Face.AddIcon("video", 76).At(-68, 0);
        playVideoBtn = video;
    }
}
