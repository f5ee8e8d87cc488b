/*
 * Resizes its node once, at start, by the home indicator's offset.
 */
namespace Glyphvale;

public sealed class HomeIndicatorSizer : Component
{
    protected override void Start() => EdgeFitting.Resize(Node, Common.GetHomeIndicatorOffset());
}
