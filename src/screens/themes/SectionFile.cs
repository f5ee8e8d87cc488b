/*
 * Turns the JSON description of a section into the SectionAssetData that the game draws with.
 * Parse checks the shape of the file, then Load fetches the art from the package and converts the
 * colour strings. A bad file therefore fails while it is loaded, not while a level is being drawn.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glyphvale;

/// <summary>A file of content/sections, as it is written. Pictures are sprite paths, and colours as in HTML.</summary>
/// <param name="Backdrop">One opaque picture of all that stands still.</param>
/// <param name="Skeleton">What moves in front of it.</param>
/// <param name="Particles">What drifts in front of both.</param>
internal sealed partial record SectionFile(
    string Backdrop,
    string Skeleton,
    string Particles,
    string Wheel,
    SectionFile.Font WheelFont,
    SectionFile.Font PickedFont,
    string Tile,
    string AnswerColor,
    string AnswerOutlineColor,
    string HintColor,
    string LineColor)
{
    /// <summary>
    /// Deserialize gives null for the JSON literal null, hence the exception. A missing member
    /// without a default, or an unknown one, is refused by the reader's options below.
    /// </summary>
    public static SectionFile Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, Reader.Default.SectionFile) ?? throw new FormatException("The file holds no section.");

    public SectionAssetData Load(Package package)
    {
        // The backdrop, skeleton and particles are loaded ahead of the template, whose lambda
        // captures them. Copies of the template share them and do not go back to the package.
        var backdrop = package.Load<Sprite>(Backdrop);
        var (skeleton, particles) = (package.Load<SkeletonData>(Skeleton), package.Load<EffectData>(Particles));
        return new SectionAssetData
        {
            environmentObj = new Template("Environment", root =>
            {
                // Added from back to front: the still picture, then the skeleton, then the
                // particles.
                root.AddImage(backdrop);
                root.AddChild("Life").Add(new SkeletonGraphic { Data = skeleton });
                root.AddChild("Air").Add(new ParticleSystem { Effect = particles });
            }),
            panBgTexture = package.Load<Sprite>(Wheel),
            panFont = WheelFont.Load(),
            panHighlightFont = PickedFont.Load(),
            answerBg = package.Load<Sprite>(Tile),
            answerColor = ColorOf(AnswerColor),
            answerOutlineColor = ColorOf(AnswerOutlineColor),
            answerTipsColor = ColorOf(HintColor),
            lineColor = ColorOf(LineColor),
        };
    }

    private static Color ColorOf(string html) =>
        Color.TryParse(html, out var color) ? color : throw new FormatException($"\"{html}\" is not a colour.");

    internal sealed record Font(string Fill, string? Outline = null)
    {
        /// <summary>
        /// Outline may be left out of the file; the font then gets null, not a default colour.
        /// </summary>
        public LetterFont Load() => new(ColorOf(Fill), Outline is null ? null : ColorOf(Outline));
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(SectionFile))]
    private sealed partial class Reader : JsonSerializerContext;
}
