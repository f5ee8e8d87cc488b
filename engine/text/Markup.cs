using System.Globalization;
using System.Text;

namespace Glyphvale.Engine;

/// <summary>Reads &lt;color=…&gt; and &lt;size=…&gt; tags. Anything else, a malformed tag too, is ordinary text.</summary>
internal static class Markup
{
    public static IEnumerable<(Rune Character, int Index, float Size, Color? Color)> Read(string text, float size, bool readsTags)
    {
        var open = new OpenTags(text, size);
        for (var index = 0; index < text.Length;)
        {
            var tagEnd = readsTags && text[index] == '<' ? text.IndexOf('>', index) : -1;
            if (tagEnd > 0 && Obey(text[(index + 1)..tagEnd], open))
            {
                index = tagEnd + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            yield return (character, index, open.Size, open.Color);
            index += length;
        }
    }

    private static bool Obey(string tag, OpenTags open)
    {
        switch (tag.Split('=', 2))
        {
            case ["color", var value] when Color.TryParse(value, out var color):
                open.PushColor(color);
                return true;
            case ["size", var value] when ushort.TryParse(value, CultureInfo.InvariantCulture, out var size):
                open.PushSize(size);
                return true;
            case ["/color"]:
                return open.PopColor();
            case ["/size"]:
                return open.PopSize();
            default:
                return false;
        }
    }

    /// <summary>
    /// The colours and sizes of the tags that are open, the innermost last, above the text's own, which no closing tag ends.
    /// Plain arrays, so that the first text with a tag has nothing of the runtime's own to compile; each tag that opens takes
    /// at least <see cref="ShortestTag"/> characters of the text, which bounds how many can be open.
    /// </summary>
    private sealed class OpenTags
    {
        /// <summary>The length of "&lt;size=1&gt;"; a colour's tag is longer.</summary>
        private const int ShortestTag = 8;

        private readonly Color?[] colors;
        private readonly float[] sizes;
        private int colorCount = 1;
        private int sizeCount = 1;

        public OpenTags(string text, float size)
        {
            colors = new Color?[1 + (text.Length / ShortestTag)];
            sizes = new float[colors.Length];
            sizes[0] = size;
        }

        public Color? Color => colors[colorCount - 1];

        public float Size => sizes[sizeCount - 1];

        public void PushColor(Color color) => colors[colorCount++] = color;

        public void PushSize(float size) => sizes[sizeCount++] = size;

        public bool PopColor()
        {
            if (colorCount == 1)
            {
                return false;
            }

            colorCount--;
            return true;
        }

        public bool PopSize()
        {
            if (sizeCount == 1)
            {
                return false;
            }

            sizeCount--;
            return true;
        }
    }
}
