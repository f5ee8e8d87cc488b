/*
 * Shortens calls on engine objects that may be missing: the setters then do nothing, and colour
 * parsing falls back to a default.
 */
namespace Glyphvale;

public static class EngineExtension
{
    /// <summary>Shows or hides the component's node, if there is such a component.</summary>
    public static void SetActive(this Component? component, bool active)
    {
        if (component.Exists())
        {
            component.Node.Active = active;
        }
    }

    public static void SetAlpha(this Text? text, float alpha) => text?.Alpha = alpha;

    /// <summary>
    /// Skips a player whose animation is not there yet. Order 5 gives depth 5 on the UI layer and
    /// -99995 on any other.
    /// </summary>
    public static void SetSortingOrder(
        this SimpleSkeletonAnimationPlayer? player, int order, string layerName = SortingLayer.UI) =>
        player?.animationPlayer?.Node.Depth = SortingLayer.DepthOf(layerName, order);

    public static void SetSortingOrder(this SkeletonAnimationPlayer? player, int order, string layerName = SortingLayer.UI) =>
        player?.skeletonGraphic?.Node.Depth = SortingLayer.DepthOf(layerName, order);

    /// <summary>
    /// Text that does not parse gives the fallback, or white without one.
    /// </summary>
    public static Color ConvertToColor(this string? htmlColor, Color? fallback = null) =>
        Color.TryParse(htmlColor, out var color) ? color : fallback ?? Color.White;
}
