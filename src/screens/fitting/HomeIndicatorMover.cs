/*
 * Raises its node once, at start, by the home indicator's offset.
 */
namespace Glyphvale;

public sealed class HomeIndicatorMover : Component
{
    protected override void Start() => EdgeFitting.Raise(Node, Common.GetHomeIndicatorOffset());
}
