/*
 * Turns one SVG sheet into the bytes of its sprites, written one after another. Compile loads the
 * sheet and the shared files, gathers their elements with ids into one table, and hands each
 * symbol to WriteSprite. That builds a small SVG document from the symbol and the definitions it
 * reaches, then writes its drawing with size, pivot and borders. Faults find their file through an
 * annotation that Load leaves on each root, so they need elements of the loaded trees, not copies.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Glyphvale.Content;

/// <summary>
/// Records each &lt;symbol id viewBox&gt; of an SVG file as a sprite. The symbol's origin is the sprite's pivot, and
/// data-slice="left top right bottom" gives its borders.
/// </summary>
public static partial class SheetCompiler
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Unsupported = ["text", "image", "filter", "mask", "style"];

    // The SVG reader fills shared tables on first use, without a lock of its own.
    private static readonly Lock Reader = new();

    public static byte[] Compile(string file, IEnumerable<string> sharedFiles)
    {
        var sheet = Load(file);
        var definitions = Definitions(sharedFiles.Select(Load).Append(sheet));
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var symbol in sheet.Elements(Svg + "symbol"))
        {
            WriteSprite(writer, symbol, definitions);
        }

        return bytes.ToArray();
    }

    private static XElement Load(string file)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            root.AddAnnotation(file);
            return root.Descendants().FirstOrDefault(element => Unsupported.Contains(element.Name.LocalName)) is { } unsupported
                ? throw Fault(unsupported, $"<{unsupported.Name.LocalName}> has no place in the art")
                : root;
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.Message, fault.LineNumber, fault.LinePosition);
        }
    }

    private static Dictionary<string, XElement> Definitions(IEnumerable<XElement> files)
    {
        var definitions = new Dictionary<string, XElement>();
        var named = files.Descendants().Where(element => element.Attribute("id") is not null);
        // Symbols stay out, so a reference to one fails as an unknown id. Elements inside symbols
        // are kept, so their ids must be unique across the sheet and the shared files together.
        foreach (var element in named.Where(element => element.Name != Svg + "symbol"))
        {
            if (!definitions.TryAdd(element.Attribute("id")!.Value, element))
            {
                throw Fault(element, $"the id \"{element.Attribute("id")!.Value}\" is taken");
            }
        }

        return definitions;
    }

    private static void WriteSprite(BinaryWriter writer, XElement symbol, Dictionary<string, XElement> definitions)
    {
        var name = (string?)symbol.Attribute("id") ?? throw Fault(symbol, "a symbol needs an id");
        if (symbol.ElementsBeforeSelf().Any(earlier => earlier.Name == symbol.Name && (string?)earlier.Attribute("id") == name))
        {
            throw Fault(symbol, $"there is already a symbol \"{name}\"");
        }

        var box = FourNumbers(symbol, "viewBox");
        var slice = symbol.Attribute("data-slice") is null ? new float[4] : FourNumbers(symbol, "data-slice");
        var size = new Vector2(box[2], box[3]);
        // SVG's y axis points down, while the pivot is a fraction measured from the left and
        // bottom edges. For the viewBox "-10 -20 40 50" the origin lies 10 from the left and 30
        // from the bottom, which gives (0.25, 0.6).
        var pivot = new Vector2(-box[0], box[1] + box[3]) / size;
        // Sheets are compiled in parallel, so they take turns here. The drawing belongs to svg and
        // must be written before the block ends and disposes it.
        lock (Reader)
        {
            using var svg = new SKSvg();
            var drawing =
                svg.FromSvg(Document(symbol, size, definitions).ToString()) ?? throw Fault(symbol, "it cannot be drawn");
            SpriteSheet.WriteSprite(writer, name, size, pivot, new Insets(slice[0], slice[1], slice[2], slice[3]), drawing);
        }
    }

    /// <summary>The symbol as a picture of its own, with just the definitions that it needs.</summary>
    private static XElement Document(XElement symbol, Vector2 size, Dictionary<string, XElement> definitions)
    {
        var needed = new HashSet<XElement>();
        Collect(symbol);
        // An element inside the symbol, or inside another needed one, already comes along with it.
        // Listing it again would put the same id into the document twice.
        var outermost = needed.Where(element => !element.Ancestors().Any(above => above == symbol || needed.Contains(above)));
        var style = symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox"));
        // Elements that already have a parent are copied when added here, so the loaded trees stay
        // whole for the sheet's next symbols.
        return new XElement(
            Svg + "svg",
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            symbol.Attribute("viewBox"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            new XElement(Svg + "defs", outermost),
            new XElement(Svg + "g", style, symbol.Elements()));

        void Collect(XElement user)
        {
            foreach (var attribute in user.DescendantsAndSelf().Attributes().Where(attribute => IdIn(attribute).Length > 0))
            {
                var used = definitions.GetValueOrDefault(IdIn(attribute))
                    ?? throw Fault(attribute.Parent!, $"nothing has the id \"{IdIn(attribute)}\"");
                // Add is false for an element already gathered, which ends the recursion when
                // definitions refer to each other in a circle.
                if (needed.Add(used))
                {
                    Collect(used);
                }
            }
        }
    }

    /// <summary>The id that an attribute refers to, or the empty text.</summary>
    private static string IdIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : Reference().Match(attribute.Value).Groups[1].Value;

    private static float[] FourNumbers(XElement element, string attribute)
    {
        // A missing attribute yields no numbers and an unreadable number becomes NaN, so both end
        // in the one fault below.
        var numbers = ((string?)element.Attribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
        return numbers.Length == 4 && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{attribute} must be four numbers");
    }

    private static ContentException Fault(XElement element, string problem) =>
        new(element.AncestorsAndSelf().Last().Annotation<string>()!, problem, ((IXmlLineInfo)element).LineNumber);

    /// <summary>
    /// Only a value that is wholly a reference matches: "url(#a)" gives "a", and anything else
    /// leaves the group empty.
    /// </summary>
    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex Reference();
}
