namespace Glyphvale;

/// <summary>
/// Builds an effect's template from files of content/effects and content/skeletons. Those are written in canvas units; a
/// <c>scale</c> here is the one that the effect's caller gives it, and is undone. Each call hands the root back.
/// </summary>
public static class EffectKit
{
    extension(Node root)
    {
        /// <summary>For an effect that plays over the board rather than as a part of a cell, a tile or a figure.</summary>
        public Node Floating() => root.Lifted(Depths.Effect);

        public Node WithParticles(string path, float scale = 1)
        {
            root.AddParticles(path).Scaled(1 / scale);
            return root;
        }

        /// <summary>A skeleton that the caller drives through the root's <see cref="PlayEffectAnimation"/>.</summary>
        public Node WithSkeleton(string path, float scale = 1) =>
            root.Add(new PlayEffectAnimation { skeletonGraphic = root.AddSkeleton(path).Scaled(1 / scale) }).Node;

        /// <summary>A skeleton that goes from "born" to "idle" by itself, as the markers on cells do.</summary>
        public Node WithIdlingSkeleton(string path, float scale = 1) =>
            root.Add(new PlayEffectAppearAnimation { skeletonGraphic = root.AddSkeleton(path).Scaled(1 / scale) }).Node;
    }
}
