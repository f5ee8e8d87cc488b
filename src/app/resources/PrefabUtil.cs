namespace Glyphvale;

public static class PrefabUtil
{
    /// <summary>
    /// An instance that keeps the template's anchors, offsets and anchored position, whatever the parent's size.
    /// </summary>
    public static T Instantiate<T>(Template template, Node parent)
        where T : Component => template.Instantiate<T>(parent);

    /// <summary>An upright instance, placed and scaled before its creation hooks run.</summary>
    /// <param name="isLocal">The position is relative to the parent, not a world point.</param>
    public static Node InstantiateAt(Template template, Node? parent, Vector2 pos, Vector2 scale, bool isLocal) =>
        template.Instantiate(parent, node =>
        {
            (node.WorldRotation, node.Scale) = (0, scale);
            if (isLocal)
            {
                node.LocalPosition = pos;
            }
            else
            {
                node.Position = pos;
            }
        });
}
