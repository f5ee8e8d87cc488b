namespace Glyphvale;

/// <summary>The look of the levels in one section of the map, from a file of content/sections.</summary>
public sealed class SectionAssetData : IAsset<SectionAssetData>
{
    private static readonly SectionAssetData Unset = new();

    /// <summary>The look of the level or fight that is being played; plain defaults while there is none.</summary>
    public static SectionAssetData Current => LevelManager.CurrentSectionAsset ?? Unset;

    /// <summary>The backdrop.</summary>
    public Template? environmentObj { get; init; }

    public Sprite? panBgTexture { get; init; }

    public LetterFont panFont { get; init; } = LetterFont.Plain;

    /// <summary>The letters of a picked tile.</summary>
    public LetterFont panHighlightFont { get; init; } = LetterFont.Plain;

    /// <summary>The tile under a found letter.</summary>
    public Sprite? answerBg { get; init; }

    public Color answerColor { get; init; } = Color.White;

    public Color answerOutlineColor { get; init; } = Color.Black.WithAlpha(0.5f);

    /// <summary>Letters that only a hint has revealed.</summary>
    public Color answerTipsColor { get; init; } = Color.White;

    /// <summary>The swipe line, the word preview and the picked tiles.</summary>
    public Color lineColor { get; init; } = Color.White;

    public static string ResourcePath(string resourceId) => $"Sections/{resourceId}";

    /// <summary>Throws on a misspelt member, a bad colour, or art that the package lacks.</summary>
    public static SectionAssetData Parse(byte[] json, Package package) => SectionFile.Parse(json).Load(package);

    static SectionAssetData? IAsset<SectionAssetData>.Read(Package package, string path) =>
        package.ReadBytes(path + ".json") is { } json ? Parse(json, package) : null;
}
