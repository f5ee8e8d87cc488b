namespace Glyphvale;

/// <summary>
/// The shop's pictures by their names in the shop sheet. Until the game ships that sheet, the kit's and the coins' art stands
/// in, so a drawn sheet changes the look without a change here.
/// </summary>
internal static class ShopArt
{
    public const string Atlas = "Atlas_Shop";

    public const string ItemAtlas = "Atlas_Item";

    public static Sprite Sprite(string name, string standIn) => FromSheet(name) ?? Engine.Sprite.Load(standIn);

    /// <summary>The shop sheet's picture; none when the sheet or the picture is missing.</summary>
    public static Sprite? FromSheet(string name) => Platform.Package.Find<SpriteSheet>("Atlas/" + Atlas)?.Find(name);
}
