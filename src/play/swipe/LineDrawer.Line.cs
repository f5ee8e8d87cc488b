/*
 * Redraws the swipe's line from scratch on each DrawLine: BuildPoints gathers the tiles and the
 * finger, AddSmoothPoints bends them into a curve, and the renderer's point list is refilled.
 * BeginLine has to run before a swipe is drawn, since it restores the colour and width that the
 * last verdict changed. A verdict recolours the preview and the line, holds for a moment, then
 * fades the line out and empties it. The tweens share one renderer, so BeginLine and ShowVerdict
 * stop the pending ones first.
 */
namespace Glyphvale;

// The line through the picked tiles, and the colours in which it shows the verdict.
public sealed partial class LineDrawer
{
    private const float LineWidth = 0.18f;
    private const float FadeSeconds = 0.3f;
    private const float VerdictSeconds = 0.1f;
    private const int SamplesPerPoint = 16;

    /// <summary>The points that the line is drawn through, kept from frame to frame.</summary>
    private readonly List<Vector2> linePoints = [];
    private Tween? fadeTweener;
    /// <summary>
    /// The pause between a verdict's colour and its fade, not a blend of colours.
    /// </summary>
    private Tween? colorTweener;
    /// <summary>
    /// Not stopped by KillTweener; SetLineWidth replaces it by itself.
    /// </summary>
    private Tween? widthTweener;

    public required Line LineRenderer { get; init; }

    /// <summary>The bead at the line's loose end.</summary>
    public required Image Tip { get; init; }

    public required ParticleSystem Sparkle { get; init; }

    /// <summary>Adds a uniform Catmull-Rom curve through the points, from just after the first to the last.</summary>
    /// <param name="smooth">Samples for each control point.</param>
    public static void AddSmoothPoints(List<Vector2> points, int smooth, List<Vector2> into)
    {
        // The control points need two points to extend the ends from, so a shorter path is copied
        // as it is.
        if (points.Count < 2)
        {
            into.AddRange(points);
            return;
        }

        var controls = PathControlPointGenerator(points);
        // The two added end points count too: three points give five controls, and at 16 each 80
        // samples.
        var samples = smooth * controls.Length;
        for (var sample = 1; sample <= samples; sample++)
        {
            into.Add(Interp(controls, (float)sample / samples));
        }
    }

    /// <summary>The path with one more point beyond each end; a path that ends where it began wraps around.</summary>
    public static Vector2[] PathControlPointGenerator(List<Vector2> path)
    {
        // Needs at least two points. An open path is mirrored at its ends: 0, 1, 2 becomes -1, 0,
        // 1, 2, 3. A closed A, B, C, A becomes C, A, B, C, A, B.
        var controls = new Vector2[path.Count + 2];
        (controls[0], controls[^1]) = path[0] == path[^1]
            ? (path[^2], path[1])
            : ((2 * path[0]) - path[1], (2 * path[^1]) - path[^2]);
        for (var i = 0; i < path.Count; i++)
        {
            controls[i + 1] = path[i];
        }

        return controls;
    }

    /// <param name="t">From 0 at the second control point to 1 at the last but one.</param>
    public static Vector2 Interp(Vector2[] pts, float t)
    {
        // Four neighbours shape one section, so five controls make two; fewer than four controls
        // would give a negative index.
        var sections = pts.Length - 3;
        // At t = 1 the plain index would be one section too far. Held to the last section, u
        // becomes 1 and the result is exactly its end point, c.
        var i = Math.Min((int)(t * sections), sections - 1);
        var u = (t * sections) - i;
        var (a, b, c, d) = (pts[i], pts[i + 1], pts[i + 2], pts[i + 3]);
        var (cubic, square) = (-a + (3 * b) - (3 * c) + d, (2 * a) - (5 * b) + (4 * c) - d);
        return 0.5f * ((cubic * u * u * u) + (square * u * u) + ((c - a) * u) + (2 * b));
    }


    /// <summary>
    /// The callback goes to the preview; the line's own fade neither waits for it nor runs it.
    /// </summary>
    public void RightAnswerEffect(Action? callback)
    {
        Preview.SetRightColor(callback);
        ShowVerdict(LogicCommon.RightColor);
    }

    public void BonusAnswerEffect()
    {
        Preview.SetBonusColor();
        ShowVerdict(LogicCommon.BonusColor);
    }

    public void WrongAnswerEffect()
    {
        Preview.SetWrongColor();
        ShowVerdict(LogicCommon.WrongColor);
    }

    public void ExistAnswerEffect()
    {
        Preview.SetExistColor();
        ShowVerdict(LogicCommon.ExistColor);
    }

    public void SetLineWidth(float width)
    {
        // Two width tweens at once would both write the width; the new one starts from wherever
        // the old one had got to.
        widthTweener?.Kill();
        widthTweener = Tween.Value(LineRenderer.Width, width, FadeSeconds, value => LineRenderer.Width = value).SetTarget(this);
    }

    public void FadeThin() => FadeTo(0);

    /// <summary>
    /// Swells slightly, from the drawn 0.18 to 0.2, while it turns transparent.
    /// </summary>
    public void FadeThick() => FadeTo(0.2f);

    public void KillTweener()
    {
        fadeTweener?.Kill();
        colorTweener?.Kill();
        (fadeTweener, colorTweener) = (null, null);
    }

    public void ClearLine()
    {
        canDrag = false;
        LineRenderer.Points.Clear();
    }

    internal static LineDrawer AddTo(PanView pan)
    {
        var node = pan.Node.AddChild("Line");
        // Width zero keeps the line unseen until BeginLine widens it.
        var line = node.Add(new Line { Width = 0, Casing = (Palette.Ivory, 1.45f), Core = (Color.White.WithAlpha(0.5f), 0.33f) });
        var sparkle = node.AddParticles("Board/FingerSparkle");
        sparkle.PlaysOnEnable = false;
        var tip = node.AddImage("Board/line_tip").Hidden();
        tip.Node.AddImage("Board/line_tip_light");
        return node.Add(new LineDrawer { pan = pan, LineRenderer = line, Tip = tip, Sparkle = sparkle });
    }

    private void BeginLine()
    {
        KillTweener();
        LineRenderer.Points.Clear();
        LineRenderer.Color = Tip.Color = SectionAssetData.Current.lineColor;
        SetLineWidth(LineWidth);
    }

    /// <summary>The picked tiles, then the finger, unless it rests on the last of several.</summary>
    private List<Vector2> BuildPoints()
    {
        linePoints.Clear();
        foreach (var tile in selectedPanLetter)
        {
            linePoints.Add(tile.Node.Position);
        }

        // A lone tile always gets the finger as its second point, so one pick is enough to draw.
        // With no tile the list stays empty and DrawLine leaves the line alone.
        if (linePoints.Count == 1 || (linePoints.Count > 1 && !IsWithinReach(linePoints[^1], mousePoint)))
        {
            linePoints.Add(mousePoint);
        }

        return linePoints;
    }

    private void DrawLine()
    {
        if (BuildPoints() is not { Count: > 1 } points)
        {
            return;
        }

        // Only the first draw after a lift gets in here, so the sparkle is not restarted on each
        // call.
        if (!Tip.Node.Active)
        {
            Tip.Node.Active = true;
            Sparkle.Play();
        }

        LineRenderer.Points.Clear();
        AddSmoothPoints(points, SamplesPerPoint, LineRenderer.Points);
        (Tip.Node.Position, Sparkle.Node.Position) = (points[^1], mousePoint);
    }

    private void LiftFinger()
    {
        Tip.Node.Active = false;
        Sparkle.Stop();
    }

    private void ShowVerdict(Color color)
    {
        // An earlier verdict's pending fade would otherwise cut this one short.
        KillTweener();
        LineRenderer.Color = color;
        colorTweener = Tween.After(VerdictSeconds, FadeThin).SetTarget(this);
    }

    private void FadeTo(float width)
    {
        SetLineWidth(width);
        fadeTweener = LineRenderer.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            // Emptied before the alpha returns to 1, or the faded line would show again.
            LineRenderer.Points.Clear();
            LineRenderer.Alpha = 1;
        });
    }
}
