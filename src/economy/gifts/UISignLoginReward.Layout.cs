/*
 * Puts together the gift panel: a dialog with a title and two offers, one to claim the gift and
 * one to buy it doubled. AddTo calls AddOffer for each and passes the returned prizes, button and
 * label to the component. The labels start empty and the prizes without content or place, because
 * SetData fills them in when a day is opened.
 */
namespace Glyphvale;

public sealed partial class UISignLoginReward
{
    private const float PlateWidth = 330;
    private const float PlateHeight = 196;
    private const float ButtonWidth = 170;
    private const float ButtonHeight = 106;
    private const float PrizeScale = 0.95f;

    /// <summary>The panel over the whole screen, hidden until a gift is opened.</summary>
    public static UISignLoginReward AddTo(Node screen)
    {
        var root = screen.AddChild("LoginReward");
        var dialog = new Dialog(root);
        var titleText = dialog.AddTitle(Hue.Magic);
        titleText.Node.Add<Localization>();

        var (itemComs, commonGetBtn, commonGetText) = AddOffer(dialog.Content, "Claim", "daily_reward_plate", doubled: false);
        var (doubleItemComs, moneyGetBtn, moneyGetText) = AddOffer(dialog.Content, "BuyDouble", "daily_reward_plate_double", doubled: true);
        var panel = root.Add(new UISignLoginReward
        {
            titleText = titleText,
            itemComs = itemComs,
            doubleItemComs = doubleItemComs,
            commonGetBtn = commonGetBtn,
            commonGetText = commonGetText,
            moneyGetBtn = moneyGetBtn,
            moneyGetText = moneyGetText,
            closeBtn = dialog.Close,
        });
        root.Active = false;
        return panel;
    }

    /// <summary>A plate with the two gifts and, beside it, the button that takes them.</summary>
    private static (UIAwardProps[] Prizes, Button Button, Text Label) AddOffer(Node content, string name, string plate, bool doubled)
    {
        var row = content.AddChild(name + "Offer").Sized(Dialog.ContentWidth, PlateHeight);
        // Positions count from the row's centre, so this negative half of the spare width sets the
        // plate flush with the row's left edge. The button mirrors it on the right.
        var x = (PlateWidth - Dialog.ContentWidth) / 2;
        var plateImage = row.AddImage(GiftArt.Sprite(plate)).Sized(PlateWidth, PlateHeight).At(x, 0);
        var prizes = new UIAwardProps[2];
        for (var i = 0; i < prizes.Length; i++)
        {
            // CentreGifts multiplies its offsets by this scale, so the gap between the prizes
            // shrinks along with them.
            prizes[i] = UIAwardProps.AddTo(plateImage.Node).Scaled(PrizeScale);
        }

        if (doubled)
        {
            var badge = plateImage.Node.AddBadge("x2", Hue.Offer);
            // Sits on the plate's top left corner: -165 + 18 = -147 across and 98 - 14 = 84 up.
            badge.Node.Scaled(1.2f).At(-(PlateWidth / 2) + 18, (PlateHeight / 2) - 14).Rotated(12);
        }

        var button = row.AddChild(name).Sized(ButtonWidth, ButtonHeight).At((Dialog.ContentWidth - ButtonWidth) / 2, 0);
        var picture = button.AddImage(GiftArt.Sprite(doubled ? "daily_btn_blue" : "daily_btn_green")).Stretched();
        var label = picture.Node.AddLabel("", 38).FittedTo(ButtonWidth - 24).At(0, 4);
        var press = button.Add(new Button { Image = picture });
        press.StateChanged += picture.Node.ReactTo;
        button.Add<ClickBtnSound>();
        return (prizes, press, label);
    }
}
