namespace Glyphvale.Engine;

/// <summary>
/// Clips the subtree to the node's rectangle, for drawing and the pointer. A node with its own depth escapes it.
/// </summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
