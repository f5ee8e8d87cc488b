namespace Glyphvale;

/// <summary>A tip bubble's arrow. Its node is where it points; pointing down is pointing up, mirrored.</summary>
public sealed class Arrow : Component
{
    private const float BobHeight = 14;
    private const float BobSeconds = 0.45f;

    public Node arrowRect { get; set; } = null!;

    public ArrowDirection? direction { get; private set; }

    public void SetDirection(ArrowDirection arrowDirection)
    {
        if (direction == arrowDirection)
        {
            return;
        }

        direction = arrowDirection;
        Node.Scale = arrowDirection == ArrowDirection.Up ? new Vector2(1, 1) : new Vector2(1, -1);
    }

    /// <summary>It nods towards what it points at, for as long as it shows.</summary>
    protected override void OnEnable()
    {
        arrowRect.KillTweens();
        arrowRect.AnchoredPosition = new Vector2(0, -BobHeight);
        arrowRect.TweenAnchoredY(0, BobSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
    }
}
