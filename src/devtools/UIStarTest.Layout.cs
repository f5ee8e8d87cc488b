/*
 * Builds a panel for trying star flights, with a masked sky above a row of controls. Three stars
 * and a target are handed to `TestStar`, which flies them when a key goes down, while a separate
 * star with its own skeleton is driven through `TestStar1`. The stars, the button and the events
 * caption are kept in fields for the rest of the class.
 */
namespace Glyphvale;

public sealed partial class UIStarTest
{
    private const float SkyHeight = 560;
    private const float TargetSize = 96;
    private const float TextSize = 28;
    private const float SkyCorner = 24;

    /// <summary>The win screen's stars are made for the whole width of the canvas; here three of them share a panel.</summary>
    private const float StarScale = 0.75f;

    [Template(UIManager.TemplateFolder + Name)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Magic).Value = "Star test";

        var sky = dialog.Content.AddWell(Dialog.ContentWidth, SkyHeight).Named("Sky");
        sky.Get<Image>()!.Color = Palette.Night;
        sky.Add(new Mask { CornerRadius = SkyCorner });
        var target = sky.AddIcon("star_empty", TargetSize).Named("Target").At(0, (SkyHeight / 2) - 80).Node;
        // The scale sits on the parent because `TestStar` resets each star's own scale to 1 before
        // a flight; a star arriving at 0.3 thus shows at 0.3 × 0.75 = 0.225.
        var row = sky.AddChild("Stars").At(0, 20).Scaled(StarScale);
        // The order matters: `TestStar` picks a star by using the flight's seat as an index into
        // this array.
        stars = Array.ConvertAll(["Left", "Middle", "Right"], seat => PlayStarSkeleton.AddTo(row.AddChild(seat)));
        sky.Add(new TestStar { starPlayers = stars, target = target });

        var lonely = sky.AddChild("LonelyStar").At(0, -170).Scaled(StarScale);
        lonelyStar = lonely.Add(new TestStar1
        {
            starSkeleton = lonely.AddSkeleton("Flights/Star"),
            animName = "fly2",
            appearEvtName = "attack3",
            moveEvtName = "move2",
        });

        dialog.Content.AddProse("V, M or N: one, two or three stars fly to the target.", Dialog.ContentWidth, TextSize);
        var controls = dialog.Content.AddRow();
        oneStarBtn = controls.AddButton("OneStar", Hue.Go, 200, 88);
        oneStarBtn.Label!.Value = "One star";
        // Takes what the 200-wide button leaves, less 16 for the gap.
        eventsTxt = controls.AddCaption(Waiting, TextSize).Named("Events").Sized(Dialog.ContentWidth - 216, 88);
        (eventsTxt.Alignment, eventsTxt.ShrinksToFit) = (Anchor.Left, true);
    }
}
