/*
 * Presents a pending chest in two steps: SetData writes the texts and keeps the data, and Show
 * takes the chest's skin from that data, so SetData belongs before Show.
 */
namespace Glyphvale;

/// <summary>Shows a chest that is not ready yet, and says what opens it.</summary>
public sealed partial class UIOpenChest : PopupUI
{
    private Text titleText = null!;
    private Text descriptionText = null!;
    private SkeletonAnimationPlayer chest = null!;

    /// <summary>The whole screen: a tap anywhere closes it.</summary>
    private Node interactiveObject = null!;

    private KitButton closeBtn = null!;
    private ChestData? chestData;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        UIEventListener.AddClickHandler(interactiveObject, _ => Hide());
        closeBtn.Clicked += Hide;
    }

    public void SetData(ChestData data)
    {
        chestData = data;
        titleText.Value = LanguageManager.GetValue(data.NameKey);
        // The number put into the text is the stars needed for a star chest, and the level to
        // reach for a level chest.
        descriptionText.Value = LanguageManager.Format(
            data.ChestType == ChestType.Star ? "star_chest_open_desc" : "level_chest_open_desc", data.Value);
    }

    public override void Show()
    {
        base.Show();
        chest.InitWith(chestData?.Skin ?? "", "born", loop: false);
        // Queued behind the landing, which plays once.
        chest.AddAnimation("idle01", loop: true);
    }
}
