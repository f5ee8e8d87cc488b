namespace Glyphvale;

public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>White with an outline, for coloured surfaces and scenery.</summary>
        /// <param name="surface">The hue under it; without one the outline is ink.</param>
        public Text AddLabel(string text, float size, Hue? surface = null) => parent.AddChild("Label").Add(new Text
        {
            Value = text,
            FontSize = size,
            Outline = surface is { } hue ? Palette.Darkest(hue) : Palette.Ink,
        });

        /// <summary>Gold with an ink outline.</summary>
        public Text AddHeadline(string text, float size)
        {
            var headline = parent.AddLabel(text, size);
            headline.Gradient = Palette.Gold;
            return headline;
        }

        /// <summary>Plain brown, for parchment and ivory.</summary>
        public Text AddCaption(string text, float size) =>
            parent.AddChild("Caption").Add(new Text { Value = text, FontSize = size, Color = Palette.Letter });

        /// <summary>Running text on parchment. It wraps, and is as tall as it needs.</summary>
        public Text AddProse(string text, float width, float size = 34) => parent.AddChild("Prose").Sized(width, size).Add(new Text
        {
            Value = text,
            FontSize = size,
            Weight = FontWeight.SemiBold,
            Color = Palette.Prose,
            LineSpacing = 1.35f,
            Wraps = true,
            SizesNode = true,
        });

        /// <summary>A title on a ribbon. Place it through <see cref="Labelled.Node"/>.</summary>
        public Labelled AddRibbon(string title, Hue hue = Hue.Leave)
        {
            var ribbon = parent.AddImage(Piece("ribbon", hue)).Named("Ribbon");
            return new Labelled(ribbon, ribbon.Node.AddLabel(title, 58, hue).FittedTo(470).At(0, 27));
        }

        /// <summary>A count or a mark for the corner of a button. It widens with its text.</summary>
        public Labelled AddBadge(string text, Hue hue = Hue.Leave)
        {
            var badge = parent.AddImage(Piece("badge", hue)).Named("Badge");
            badge.Node.Add(new RowLayout { FitsWidth = true, Padding = new Insets(15, 0) });
            return new Labelled(badge, badge.Node.AddChild("Label").Add(new Text { Value = text, FontSize = 24, SizesNode = true }));
        }

        /// <summary>An empty badge for a saving or a countdown, whose text is outlined to stand out on the lighter hues.</summary>
        public Labelled AddTag(string name, Hue hue)
        {
            var tag = parent.AddBadge("", hue);
            tag.Label.Outline = Palette.Darkest(hue);
            tag.Node.Name = name;
            return tag;
        }

        /// <summary>A short caption on a parchment pill.</summary>
        public Labelled AddPill(string text, float width)
        {
            var pill = parent.AddImage(Piece("pill")).Sized(width, 44);
            return new Labelled(pill, pill.Node.AddCaption(text, 23).FittedTo(width - 32));
        }
    }

    extension(Text text)
    {
        /// <summary>Makes the text shrink rather than grow wider than this.</summary>
        public Text FittedTo(float width)
        {
            text.ShrinksToFit = true;
            return text.Sized(width, text.FontSize * text.LineSpacing);
        }

        /// <summary>Shows the text of a language key, which <see cref="Localization.SetKey"/> can change later.</summary>
        public Text Localized(string key)
        {
            text.Node.Add(new Localization(key));
            return text;
        }
    }
}
