namespace Glyphvale.Engine;

/// <summary>Chainable placing for templates. Each call takes a node, or a component for its node, and hands it back.</summary>
public static class Placing
{
    extension<T>(T thing)
        where T : ISceneObject
    {
        /// <summary>Puts the pivot this far from the parent's centre, or from wherever the node is anchored.</summary>
        public T At(float x, float y) => thing.Change(node => node.AnchoredPosition = new Vector2(x, y));

        /// <summary>
        /// Puts the pivot this far from a point of the parent, and keeps it there when the parent's size changes.
        /// </summary>
        public T At(Vector2 anchor, float x, float y) => thing.Change(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => thing.Change(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => thing.Sized(side, side);

        /// <summary>Covers the parent, less the insets.</summary>
        public T Stretched(Insets insets = default) => thing.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            (node.OffsetMin, node.OffsetMax) = (new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        });

        public T Pivoted(Vector2 pivot) => thing.Change(node => node.Pivot = pivot);

        public T Scaled(float scale) => thing.Scaled(scale, scale);

        public T Scaled(float x, float y) => thing.Change(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => thing.Change(node => node.Rotation = degrees);

        public T Named(string name) => thing.Change(node => node.Name = name);

        public T Lifted(int depth) => thing.Change(node => node.Depth = depth);

        public T Hidden() => thing.Change(node => node.Active = false);

        private T Change(Action<Node> change)
        {
            change(thing is Component component ? component.Node : (Node)(ISceneObject)thing);
            return thing;
        }
    }
}
