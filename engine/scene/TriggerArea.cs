/*
 * Compares screen rectangles with the other running areas in each late update, and raises Entered
 * for those absent from the last result.
 */
namespace Glyphvale.Engine;

/// <summary>Notices when the node's rectangle begins to overlap that of another trigger area.</summary>
public sealed class TriggerArea : Component
{
    private TriggerArea[] touching = [];

    public event Action<TriggerArea>? Entered;

    /// <summary>
    /// An overlap that still holds after re-enabling counts as new.
    /// </summary>
    protected override void OnDisable() => touching = [];

    protected override void LateUpdate()
    {
        if (Entered is null)
        {
            return;
        }

        var before = touching;
        touching = Array.FindAll(
            Node.Stage.Components.Running<TriggerArea>(),
            other => other != this && other.Node.ScreenRect.Overlaps(Node.ScreenRect));
        foreach (var other in touching.Except(before))
        {
            Entered?.Invoke(other);
        }
    }
}
