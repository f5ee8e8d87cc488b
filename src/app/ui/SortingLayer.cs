namespace Glyphvale;

/// <summary>
/// Sorting layers as ranges of <see cref="Node.Depth"/>: "UI" is around 0, and every other layer lies wholly below it.
/// </summary>
public static class SortingLayer
{
    public const string UI = "UI";
    public const string Default = "Default";

    private const int DefaultOffset = -100_000;

    public static int DepthOf(string layerName, int order) => layerName == UI ? order : DefaultOffset + order;

    /// <summary>
    /// Sorts the particles, lines and skeletons on and below a node, and leaves its images and texts where they are.
    /// </summary>
    public static void SortRenderers(Node root, string layerName, int order)
    {
        var renderers = root.GetAllInChildren<Graphic>().Where(graphic => graphic is ParticleSystem or Line or SkeletonGraphic);
        foreach (var renderer in renderers)
        {
            renderer.Node.Depth = DepthOf(layerName, order);
        }
    }
}
