/*
 * Builds the slot's picture, its marks and tags, and three tap areas laid over the whole slot, for
 * selecting, buying and the lock. ShowLook decides which of them are active.
 */
namespace Glyphvale;

public sealed partial class UIGameOutItem
{
    public static UIGameOutItem AddTo(Node parent) =>
        Node.Build("PropSlot", parent, node => node.Add<UIGameOutItem>().LayOut()).Require<UIGameOutItem>();

    private void LayOut()
    {
        bgImage = Node.Sized(120, 130).AddImage($"Atlas/{Atlas}/bg_icon_props_normal");
        icon = bgImage.Node.AddChild("Icon").Sized(88).At(0, 6).Add<Image>();

        // The selected mark, the plus and the count share this one corner, so their visibility has
        // to be worked out together in ShowLook.
        selectImg = Node.AddImage($"Atlas/{Atlas}/chosen").Named("Selected").At(36, -44);
        addImg = Node.AddImage("Hud/plus").Named("Plus").At(36, -44);
        countBadge = Node.AddBadge("");
        countBadge.Node.Named("Count").At(36, -44);
        limitTimeDiscount = Node.AddTag("Discount", Hue.Offer);
        limitTimeDiscount.Node.Scaled(0.88f).At(0, 60);
        limitTimeUse = Node.AddTag("FreeUse", Hue.Go);
        limitTimeUse.Node.Scaled(0.88f).At(0, -48);

        (selectBtn, addBtn, lockGroup) = (TapArea("SelectProp"), TapArea("AddProp"), TapArea("LockedProp"));
        lockGroup.Node.AddIcon("padlock", 46).At(-38, 46);
        lockLevelTxt = lockGroup.Node.AddLabel("", 30).FittedTo(116).At(0, -44);
    }

    private Button TapArea(string name)
    {
        var area = Node.AddChild(name).Stretched();
        area.Add<ClickBtnSound>();
        var button = area.Add<Button>();
        // The tap area has no picture of its own, so the background reacts to presses for it. That
        // is why bgImage must be made before the first call.
        button.StateChanged += bgImage.Node.ReactTo;
        return button;
    }
}
