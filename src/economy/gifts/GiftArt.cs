namespace Glyphvale;

/// <summary>Where the pictures of the login streak and its gifts are.</summary>
internal static class GiftArt
{
    public const string Atlas = "Atlas_Sign";
    public const string CommonAtlas = "Atlas_Common";
    public const string Grey = "btn_gray";

    public static Sprite Sprite(string name) => ResourceManager.LoadSprite(Atlas, name)!;

    public static Sprite GreyButton => ResourceManager.LoadSprite(CommonAtlas, Grey)!;
}
