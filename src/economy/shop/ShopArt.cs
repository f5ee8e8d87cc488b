namespace Glyphvale;

/// <summary>Where the shop's pictures are: its own sheet, and the items' sheet for what a bundle holds.</summary>
internal static class ShopArt
{
    public const string Atlas = "Atlas_Shop";

    public const string ItemAtlas = "Atlas_Item";

    /// <summary>A picture of the shop's sheet. The shop draws nothing of its own without it, so a missing one is a fault of the sheet.</summary>
    public static Sprite Sprite(string name) =>
        ResourceManager.LoadSprite(Atlas, name) ?? throw new InvalidOperationException($"The shop's sheet has no picture \"{name}\".");
}
