namespace Glyphvale;

/// <summary>
/// What every screen is built from. Each call adds a piece at the centre of a parent and hands it back, to be placed with
/// <see cref="Placing"/>: <c>body.AddButton("Play", Hue.Go).At(0, -200)</c>. This file has the pictures and panels.
/// </summary>
public static partial class Kit
{
    private const float DimAlpha = 0.86f;

    extension(Node parent)
    {
        /// <summary>A sprite at its natural size.</summary>
        public Image AddImage(string spritePath) => parent.AddImage(Sprite.Load(spritePath));

        public Image AddImage(Sprite sprite) =>
            parent.AddChild(sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).Add(new Image { Sprite = sprite });

        /// <summary>A sprite of content/art/Icons.svg.</summary>
        public Image AddIcon(string name, float size)
        {
            var icon = parent.AddImage($"Icons/{name}").Sized(size);
            icon.KeepsProportions = true;
            return icon;
        }

        public SkeletonGraphic AddSkeleton(string path) =>
            parent.AddChild(path.Split('/')[^1]).Add(new SkeletonGraphic { Data = SkeletonData.Load(path) });

        public ParticleSystem AddParticles(string path) =>
            parent.AddChild(path.Split('/')[^1]).Add(new ParticleSystem { Effect = EffectData.Load(path) });

        /// <summary>Darkens what is behind a dialog, and keeps the pointer from it.</summary>
        public Image AddDim() =>
            parent.AddChild("Dim").Stretched().Add(new Image { Color = Palette.Night.WithAlpha(DimAlpha), CatchesPointer = true });

        /// <summary>Parchment in a wooden frame.</summary>
        public Node AddPanel(float width, float height)
        {
            var panel = parent.AddImage(Piece("panel")).Sized(width, height);
            panel.CatchesPointer = true;
            return panel.Node;
        }

        /// <summary>A small gold-rimmed parchment, for counters.</summary>
        public Node AddPlate(float width, float height) => parent.AddImage(Piece("plate")).Sized(width, height).Node;

        /// <summary>A darker hollow in a panel, that groups what it holds.</summary>
        public Node AddWell(float width, float height) => parent.AddImage(Piece("well")).Sized(width, height).Node;

        /// <summary>The wooden bar along the top of a screen.</summary>
        public Node AddBeam() => parent.AddImage(Piece("beam")).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Node;

        /// <summary>The valley at sunrise, alive with clouds, birds and the owl.</summary>
        public Node AddTitleBackdrop()
        {
            var valley = parent.AddImage("Title/valley");
            valley.CatchesPointer = true;
            valley.Node.AddSkeleton("Title");
            valley.Node.AddParticles("MeadowMagic");
            valley.Node.AddSkeleton("Owl").At(0, -360).Scaled(1.15f);
            return valley.Node;
        }

        /// <summary>A column that is as tall as its children.</summary>
        public Node AddColumn(float width, float spacing = 16) =>
            parent.AddChild("Column").Sized(width, 0).Add(new ColumnLayout { Spacing = spacing, FitsHeight = true }).Node;

        /// <summary>A row that is as large as its children.</summary>
        public Node AddRow(float spacing = 16) =>
            parent.AddChild("Row").Add(new RowLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }).Node;
    }

    /// <summary>Makes a template's root a screen that covers the canvas.</summary>
    public static Node AsScreen(this Node root, int depth = Depths.Dialog) => root.Stretched().Lifted(depth);

    public static Sprite Piece(string name) => Sprite.Load($"Kit/{name}");

    public static Sprite Piece(string kind, Hue hue, string state = "") => Piece($"{kind}_{hue.ToString().ToLowerInvariant()}{state}");
}
