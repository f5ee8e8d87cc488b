namespace Glyphvale;

/// <summary>
/// The guided swipe's line through the letters of a word, and the finger that runs along it again and again. It steps aside
/// while the player swipes, and starts over when the finger is lifted.
/// </summary>
public sealed class GuideDrawLine : Component
{
    /// <summary>How long the finger takes for each letter of the way.</summary>
    private const float SecondsPerPoint = 1;

    private readonly List<Node> rings = [];
    private float? saveAlpha;
    private bool isRunning;

    public Image maskPanel { get; set; } = null!;

    public Line lineRenderer { get; set; } = null!;

    public Node finger { get; set; } = null!;

    /// <summary>Holds the line, the rings and the finger.</summary>
    public Node lineObject { get; set; } = null!;

    /// <summary>In <see cref="lineObject"/>, under the tiles of the wheel: the halos of the word's letters.</summary>
    public Node ringLayer { get; set; } = null!;

    public bool isVisible { get; private set; } = true;

    public bool isComplete { get; private set; } = true;

    public void Begin()
    {
        maskPanel.SetActive(true);
        isComplete = false;
        if (!isRunning)
        {
            isRunning = true;
            EventManager.GuideMouseDownEvent += OnGuideMouseDown;
            EventManager.GuideMouseUpEvent += OnGuideMouseUp;
        }
    }

    public void DrawLine(IReadOnlyList<Vector2> positions)
    {
        if (!isRunning)
        {
            Begin();
        }

        finger.KillTweens();
        lineObject.Active = true;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(positions);
        PlaceRings(positions);
        finger.Active = positions.Count > 0;
        RunFinger();
    }

    public void Complete()
    {
        finger.KillTweens();
        lineRenderer.Points.Clear();
        PlaceRings([]);
        lineObject.Active = false;
        maskPanel.SetActive(true);
        isComplete = true;
        if (isRunning)
        {
            isRunning = false;
            EventManager.GuideMouseDownEvent -= OnGuideMouseDown;
            EventManager.GuideMouseUpEvent -= OnGuideMouseUp;
        }
    }

    public void SetVisible(bool visible)
    {
        maskPanel.SetActive(visible);
        isVisible = visible;
        lineObject.Active = visible;
    }

    public void SetMaskVisible(bool visible)
    {
        saveAlpha ??= maskPanel.Alpha;
        maskPanel.Alpha = visible ? saveAlpha.Value : 0;
    }

    protected override void OnDestroy()
    {
        EventManager.GuideMouseDownEvent -= OnGuideMouseDown;
        EventManager.GuideMouseUpEvent -= OnGuideMouseUp;
    }

    /// <summary>Raised in every frame of the player's swipe.</summary>
    private void OnGuideMouseDown()
    {
        if (isVisible && !isComplete)
        {
            lineObject.Active = false;
        }
    }

    private void OnGuideMouseUp()
    {
        if (!isComplete)
        {
            lineObject.Active = true;
            RunFinger();
        }
    }

    private void RunFinger()
    {
        finger.KillTweens();
        var path = lineRenderer.Points;
        if (path.Count == 0)
        {
            return;
        }

        finger.Position = path[0];
        finger.TweenPath([.. path], SecondsPerPoint * path.Count).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    private void PlaceRings(IReadOnlyList<Vector2> positions)
    {
        while (rings.Count < positions.Count)
        {
            rings.Add(ringLayer.AddImage(GuideArt.Sprite("guide_ring")).Named("Ring").Node);
        }

        for (var i = 0; i < rings.Count; i++)
        {
            rings[i].Active = i < positions.Count;
            if (i < positions.Count)
            {
                rings[i].Position = positions[i];
            }
        }
    }
}
