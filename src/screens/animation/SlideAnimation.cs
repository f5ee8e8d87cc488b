namespace Glyphvale;

/// <summary>Slides its node off the screen and back to where it stood when it was first used. Each move stops the last.</summary>
public abstract class SlideAnimation : Component
{
    private (Vector2 World, Vector2 Anchored)? rest;
    private Tween? tween;

    public Direction toDirection { get; init; }

    public float distance { get; init; }

    public float duration { get; set; } = 0.6f;

    /// <summary>The resting place as a world point.</summary>
    public Vector2 OriginalPosition => Rest.World;

    public Vector2 OriginalAnchoredPosition => Rest.Anchored;

    protected Vector2 OffScreenSpot => OriginalAnchoredPosition + (distance * toDirection switch
    {
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        Direction.Top => Vector2.UnitY,
        _ => -Vector2.UnitY,
    });

    protected bool IsHorizontal => toDirection is Direction.Left or Direction.Right;

    private (Vector2 World, Vector2 Anchored) Rest => rest ??= (Node.Position, Node.AnchoredPosition);

    public Tween DoEnterAnimation() => Play(Node.TweenAnchoredPosition(OriginalAnchoredPosition, duration));

    /// <summary>Moves along its direction only.</summary>
    public Tween DoExitAnimation() =>
        Play(IsHorizontal ? Node.TweenAnchoredX(OffScreenSpot.X, duration) : Node.TweenAnchoredY(OffScreenSpot.Y, duration));

    protected void JumpTo(Vector2 anchoredPosition)
    {
        tween?.Kill();
        Node.AnchoredPosition = anchoredPosition;
    }

    private Tween Play(Tween next)
    {
        tween?.Kill();
        return tween = next;
    }
}
