/*
 * Walks the node tree depth first, a node before its children and siblings in list order, and
 * keeps the last catcher met at the greatest depth. Topmost starts the walk and returns what Visit
 * left in best. The tester is a mutable struct whose fields are shared by the whole recursion, so
 * a copy made midway would lose the result. RolesOf turns a component's type into flags of the
 * kind that Visit reads.
 */
namespace Glyphvale.Engine;

/// <summary>Finds what catches the pointer at a point, in the order in which things are drawn.</summary>
internal struct HitTester
{
    private Vector2 point;
    private Node? best;
    private int bestDepth;

    public static Node? Topmost(Node root, Vector2 screenPoint)
    {
        // Moves the origin from the canvas's corner to its centre: (384, 682) becomes (0, 0).
        var tester = new HitTester { point = screenPoint - (Canvas.Size / 2), bestDepth = int.MinValue };
        tester.Visit(root, Matrix3x2.Identity, depth: 0, maskedOut: false);
        return tester.best;
    }

    public static HitRoles RolesOf(Component component) =>
        (component is Graphic ? HitRoles.Graphic : HitRoles.None)
        | (component is IPointerHandler ? HitRoles.PointerHandler : HitRoles.None)
        | (component is Mask ? HitRoles.Mask : HitRoles.None)
        | (component is CanvasGroup ? HitRoles.CanvasGroup : HitRoles.None);

    /// <summary>Whether the component could catch the pointer once it runs, whatever a handler says at the moment.</summary>
    public static bool MayCatch(Component component) =>
        component.Roles.HasFlag(HitRoles.PointerHandler)
        || (component.Roles.HasFlag(HitRoles.Graphic) && ((Graphic)component).CatchesPointer);

    private void Visit(Node node, Matrix3x2 parentMatrix, int depth, bool maskedOut)
    {
        if (!node.Active || !node.MayHoldCatchers || Blocks(node))
        {
            return;
        }

        // A node with a depth of its own leaves its parents' depth and masks behind, for itself
        // and its subtree.
        if (node.Depth is { } lifted)
        {
            (depth, maskedOut) = (lifted, false);
        }

        // Vectors are rows in System.Numerics, so the node's own transform comes first and the
        // parent's after it.
        var matrix = node.LocalMatrix * parentMatrix;
        var catches = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            var roles = component.Roles;
            if (roles == HitRoles.None || !component.IsRunning)
            {
                continue;
            }

            catches |= (roles.HasFlag(HitRoles.Graphic) && ((Graphic)component).CatchesPointer)
                || (roles.HasFlag(HitRoles.PointerHandler) && ((IPointerHandler)component).TakesPointer);
            // A mask cuts off its own node too, wherever it stands among the components, as the
            // verdict comes after the loop.
            maskedOut |= roles.HasFlag(HitRoles.Mask) && !Covers(node, matrix);
        }

        // On equal depth the later node wins, since it is drawn over the earlier one.
        if (catches && !maskedOut && depth >= bestDepth && Covers(node, matrix))
        {
            (best, bestDepth) = (node, depth);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], matrix, depth, maskedOut);
        }
    }

    /// <summary>Whether the node's first canvas group, running or not, lets the pointer through to nothing below.</summary>
    private static bool Blocks(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].Roles.HasFlag(HitRoles.CanvasGroup))
            {
                return !((CanvasGroup)node.Components[i]).CatchesPointer;
            }
        }

        return false;
    }

    /// <summary>
    /// Takes the point back into the node's own space. A matrix without an inverse, as with a scale
    /// of 0, covers nothing.
    /// </summary>
    private readonly bool Covers(Node node, Matrix3x2 matrix) =>
        node.Rect is { Width: > 0, Height: > 0 } rect
        && Matrix3x2.Invert(matrix, out var inverse)
        && rect.Contains(Vector2.Transform(point, inverse));
}
