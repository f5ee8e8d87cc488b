namespace Glyphvale;

/// <summary>The look of a chapter: the "backdrop" of its sheet in content/art/Themes, and the skeleton of the same name.</summary>
/// <param name="skeletonDataAsset">What moves in the picture: "idle" when open, "born" as it opens, "UI" while locked.</param>
public sealed record ThemeAssetData(Sprite bgTexture, SkeletonData? skeletonDataAsset) : IAsset<ThemeAssetData>
{
    public static string ResourcePath(string refId) => $"Themes/{refId}";

    static ThemeAssetData? IAsset<ThemeAssetData>.Read(Package package, string path) =>
        package.Find<Sprite>($"{path}/backdrop") is { } backdrop ? new(backdrop, package.Find<SkeletonData>(path)) : null;
}
