/*
 * Trims or grows its node by the notch size, as its anchors decide.
 */
namespace Glyphvale;

public sealed class NotchSizer : Component
{
    protected override void Start() => EdgeFitting.Resize(Node, Common.GetNotchSize());
}
