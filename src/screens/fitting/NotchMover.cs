/*
 * Shifts its node down by the notch size, whatever its anchors.
 */
namespace Glyphvale;

public sealed class NotchMover : Component
{
    protected override void Start() => Node.AnchoredPosition -= new Vector2(0, Common.GetNotchSize());
}
