/*
 * Builds the lives dialog and fills the fields that the logic half of the class works with. LayOut
 * makes the frame, then adds the rows of the content column one by one, in the order of its calls.
 * Texts and images that depend on the player's lives start out neutral or empty here; ShowLives,
 * Show and SetNotifications fill them in.
 */
namespace Glyphvale;

public sealed partial class UIGameLifeTips
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_LIFEINFO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body.At(0, -70), dialog.Close);
        dialog.AddOwl(OwlMood.Asleep);
        title = dialog.AddTitle().Node.Add<Localization>();

        var content = dialog.Content;
        content.Require<ColumnLayout>().Spacing = 22;
        AddHeart(content.AddChild("Heart").Sized(Dialog.ContentWidth, 200));
        AddCountDown(content.AddWell(Dialog.ContentWidth, 116));
        AddBuyButton(content);
        AddNotificationSwitch(content.AddChild("Reminder").Sized(Dialog.ContentWidth, 76));
        askFriendsBtn = content.AddButton("AskFriends", Hue.Neutral, 440).Localized("friend_title_ask");
        // Hangs on the root, not on the dialog's body: the body is switched off while the friends
        // are shown, and would take the panel with it.
        friendsPanel = LifeFriendsPanel.AddTo(Node).Hidden();
    }

    private void AddHeart(Node stand)
    {
        // Both sprites are loaded once, as ShowLives swaps them on the single heart image.
        normalHeart = ResourceManager.LoadSprite("Atlas_Item", "img_heart")!;
        infinityHeart = ResourceManager.LoadSprite("Atlas_Item", "play_object_infinity")!;
        stand.AddImage("Results/sheen");
        stand.AddParticles("Results/Twinkle").Scaled(0.8f);
        heartImg = stand.AddImage(normalHeart).Scaled(2.2f);
        // Takes either a number or the translated word for full lives, so its width is bounded.
        countText = stand.AddLabel("", 88, Hue.Leave).FittedTo(140).Named("LifeCount").At(0, 8);
    }

    /// <summary>The title over the time, so that neither has to shrink when endless lives give both a longer text.</summary>
    private void AddCountDown(Node well)
    {
        // Keeps clear of the hourglass: the text spans 45 ± 190, from -145 to 235, and the
        // hourglass ends at -160.
        const float TextX = 45;
        const float TextWidth = 380;
        well.AddImage("Results/hourglass").Sized(80).At(-200, 0);
        countDownTitle = well.AddCaption("", 28).FittedTo(TextWidth).At(TextX, 26).Node.Add<Localization>();
        countDownText = well.AddCaption("", 46).FittedTo(TextWidth).Named("NextLife").At(TextX, -16);
    }

    private void AddBuyButton(Node parent)
    {
        var button = parent.AddButton("Refill", Hue.Go, 440, 120).Localized("energy_refill");
        button.Label!.FittedTo(170).At(-92, 0);
        button.Face.AddIcon("coin", 68).At(42, 0);
        (buyBtn, priceText) = (button, button.Face.AddLabel("", 48, Hue.Go).FittedTo(110).At(132, 0));
    }

    private void AddNotificationSwitch(Node row)
    {
        row.AddProse("", 370, 26).Localized("energy_remind").At(-62, 0).Alignment = Anchor.Left;
        notificationToggle = row.AddChild("Notify").Sized(116, 76).At(192, -2).Add<Toggle>();
        notificationToggle.Node.Add<ClickBtnSound>();
        // SetNotifications finds this image by the name "off"; the two must stay the same.
        notificationToggle.Node.AddImage(Kit.Piece("switch_off")).Named("off");
        notificationCheck = notificationToggle.Node.AddImage(Kit.Piece("switch_on"));
    }
}
