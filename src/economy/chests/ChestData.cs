namespace Glyphvale;

/// <summary>A chest, as its two screens are told of it.</summary>
/// <param name="Value">The level of a level chest, or the stars that a star chest takes.</param>
public sealed record ChestData(ChestType ChestType, List<ItemInfo> Items, bool Claimable, int Value)
{
    public string Skin => SkinOf(ChestType);

    public string NameKey => NameKeyOf(ChestType);

    public static string SkinOf(ChestType type) => type == ChestType.Star ? "xing" : "jinbi";

    public static string NameKeyOf(ChestType type) => type == ChestType.Star ? "star_chest_name" : "level_chest_name";

    /// <summary>Opens a chest that is ready and previews one that is not. An empty chest shows nothing.</summary>
    public void Present()
    {
        if (Items.Count == 0)
        {
            return;
        }

        if (Claimable)
        {
            UIManager.Instance.ShowUiWithAction<UIClaimChest>(UIModuleEnum.UIClaimChest, screen => screen.SetData(this));
        }
        else
        {
            UIManager.Instance.ShowUiWithAction<UIOpenChest>(UIModuleEnum.UIOpenChest, screen => screen.SetData(this));
        }
    }
}
