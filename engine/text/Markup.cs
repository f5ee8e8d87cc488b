using System.Globalization;
using System.Text;

namespace Glyphvale.Engine;

/// <summary>Reads &lt;color=…&gt; and &lt;size=…&gt; tags. Anything else, a malformed tag too, is ordinary text.</summary>
internal static class Markup
{
    public static IEnumerable<(Rune Character, int Index, float Size, Color? Color)> Read(string text, float size, bool readsTags)
    {
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float>([size]);
        for (var index = 0; index < text.Length;)
        {
            var tagEnd = readsTags && text[index] == '<' ? text.IndexOf('>', index) : -1;
            if (tagEnd > 0 && Obey(text[(index + 1)..tagEnd], colors, sizes))
            {
                index = tagEnd + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            yield return (character, index, sizes.Peek(), colors.Peek());
            index += length;
        }
    }

    private static bool Obey(string tag, Stack<Color?> colors, Stack<float> sizes)
    {
        switch (tag.Split('=', 2))
        {
            case ["color", var value] when Color.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case ["size", var value] when ushort.TryParse(value, CultureInfo.InvariantCulture, out var size):
                sizes.Push(size);
                return true;
            case ["/color"]:
                return colors.Count > 1 && colors.TryPop(out _);
            case ["/size"]:
                return sizes.Count > 1 && sizes.TryPop(out _);
            default:
                return false;
        }
    }
}
