/*
 * Answers picture requests by drawing a PNG on demand. Answer takes a profile's id from the
 * request's path, finds the profile in the book and passes it to Draw, which paints the disc, the
 * rim and then the initial. AddressOf builds the path that Answer takes apart, so the two must
 * change together. Drawn pictures are not kept between requests; the palette and the typeface are
 * shared by them all.
 */
using System.Net;
using System.Net.Http.Headers;
using SkiaSharp;

namespace Glyphvale.Standins;

/// <summary>Serves the pictures of the stand-in social network: a disc of the profile's colour with their initial.</summary>
public sealed class StandinAvatarServer(SocialProfileBook profiles) : IStandinServer
{
    public const string HostName = "social." + StandinAddresses.Domain;

    private const string PicturePath = "/picture/";
    private const string PictureType = ".png";
    private const int Size = 128;
    private const float Outline = 6;

    /// <summary>The valley's own hues, from the look's palette.</summary>
    private static readonly SKColor[] Colours =
    [
        SKColor.Parse("#35A9EC"), SKColor.Parse("#6CBF3A"), SKColor.Parse("#9A52E0"),
        SKColor.Parse("#FF9B39"), SKColor.Parse("#EE4638"), SKColor.Parse("#2291AD"), SKColor.Parse("#C98544"),
    ];

    private static readonly SKColor Ink = SKColor.Parse("#4A2412");

    /// <summary>
    /// Loaded when the first initial is drawn and kept from then on. A null result is kept too, and
    /// DrawInitial then falls back to the default typeface.
    /// </summary>
    private static readonly Lazy<SKTypeface?> Face = new(() =>
        SKTypeface.FromFile(new Package(Package.DefaultFolder).FileName(Typeface.PackagePath(FontWeight.ExtraBold))));

    public string Host => HostName;

    public static string AddressOf(string profileId) => $"https://{HostName}{PicturePath}{profileId}{PictureType}";

    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        // For "/picture/100000000001.png" the id is "100000000001". A path of another shape gives
        // "", which matches nobody because the book drops profiles with an empty id, so it ends as
        // not found.
        var id = path.StartsWith(PicturePath, StringComparison.Ordinal) && path.EndsWith(PictureType, StringComparison.Ordinal)
            ? path[PicturePath.Length..^PictureType.Length]
            : "";
        if (request.Method != HttpMethod.Get || profiles.Find(id) is not { } profile)
        {
            return new HttpResponseMessage(HttpStatusCode.NotFound) { RequestMessage = request };
        }

        var content = new ByteArrayContent(Draw(profile));
        content.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = content, RequestMessage = request };
    }

    /// <summary>Lit from the upper left, like everything in the valley.</summary>
    public static byte[] Draw(SocialProfile profile)
    {
        // The book numbers colours by how many profiles there were before, so they outgrow the
        // palette: the eighth profile has 7, and 7 % 7 = 0 gives it the first colour again.
        var colour = Colours[Math.Abs(profile.Colour) % Colours.Length];
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The radius is 64 - 6 = 58. The rim's stroke is centred on that edge and reaches 3
        // further, to 61, so it is not clipped by the picture's border.
        var (centre, radius) = (new SKPoint(Size / 2f, Size / 2f), (Size / 2f) - Outline);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateRadialGradient(
                new SKPoint(Size * 0.36f, Size * 0.3f), Size * 0.75f, [Lighter(colour), colour, Darker(colour)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, radius, fill);
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Outline, Color = Ink })
        {
            canvas.DrawCircle(centre, radius, rim);
        }

        DrawInitial(canvas, profile.Name, centre);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void DrawInitial(SKCanvas canvas, string name, SKPoint centre)
    {
        var initial = name.Length > 0 ? char.ToUpperInvariant(name[0]).ToString() : "?";
        using var font = new SKFont(Face.Value ?? SKTypeface.Default, Size * 0.5f);
        font.MeasureText(initial, out var bounds);
        // The bounds are relative to the text's origin, so taking off their middle centres the
        // visible letter, not its advance or baseline. Bounds from 4 to 40 have their middle at
        // 22: the origin goes to 64 - 22 = 42 and the letter spans 46 to 82.
        var origin = new SKPoint(centre.X - bounds.MidX, centre.Y - bounds.MidY);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Ink, StrokeJoin = SKStrokeJoin.Round };
        using var letter = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The outline goes first, so that the white letter covers the inner half of its stroke and
        // 4 of the 8 pixels stay visible around it.
        canvas.DrawText(initial, origin, SKTextAlign.Left, font, outline);
        canvas.DrawText(initial, origin, SKTextAlign.Left, font, letter);
    }

    private static SKColor Lighter(SKColor colour) => Mix(colour, SKColors.White, 0.45f);

    private static SKColor Darker(SKColor colour) => Mix(colour, SKColors.Black, 0.3f);

    /// <summary>
    /// Moves each channel by the share of its distance to the target, and the cast drops the
    /// fraction: 53 towards 255 at 0.45 is 143.9, so 143. A share from 0 to 1 keeps the result
    /// within a byte.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)(from.Red + ((to.Red - from.Red) * share)),
        (byte)(from.Green + ((to.Green - from.Green) * share)),
        (byte)(from.Blue + ((to.Blue - from.Blue) * share)));
}
