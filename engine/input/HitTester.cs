namespace Glyphvale.Engine;

/// <summary>Finds what catches the pointer at a point, in the order in which things are drawn.</summary>
internal struct HitTester
{
    private Vector2 point;
    private Node? best;
    private int bestDepth;

    public static Node? Topmost(Node root, Vector2 screenPoint)
    {
        var tester = new HitTester { point = screenPoint - (Canvas.Size / 2), bestDepth = int.MinValue };
        tester.Visit(root, Matrix3x2.Identity, depth: 0, maskedOut: false);
        return tester.best;
    }

    private void Visit(Node node, Matrix3x2 parentMatrix, int depth, bool maskedOut)
    {
        if (!node.Active || node.Get<CanvasGroup>() is { CatchesPointer: false })
        {
            return;
        }

        if (node.Depth is { } lifted)
        {
            (depth, maskedOut) = (lifted, false);
        }

        var matrix = node.LocalMatrix * parentMatrix;
        var catches = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            catches |= component.IsRunning
                && component is Graphic { CatchesPointer: true } or IPointerHandler { TakesPointer: true };
            maskedOut |= component is Mask { IsRunning: true } && !Covers(node, matrix);
        }

        if (catches && !maskedOut && depth >= bestDepth && Covers(node, matrix))
        {
            (best, bestDepth) = (node, depth);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], matrix, depth, maskedOut);
        }
    }

    private readonly bool Covers(Node node, Matrix3x2 matrix) =>
        node.Rect is { Width: > 0, Height: > 0 } rect
        && Matrix3x2.Invert(matrix, out var inverse)
        && rect.Contains(Vector2.Transform(point, inverse));
}
