/*
 * Builds tweens in three ways. Most take a getter, a setter and an absolute end. TweenRotationBy
 * and TweenPath work from a start value that a function supplies, and add to it or follow a route
 * from it. Punches and shakes remember a rest value and add an offset from Punch, which is zero at
 * both ends, so they finish where they began.
 */
namespace Glyphvale.Engine;

/// <summary>The usual tweens. Each has the node or component that it changes as its target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // The target is what ties a tween to this call, so a new tween for a node has to carry the
        // node as its target.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);

        /// <summary>To a world point.</summary>
        public Tween TweenPosition(Vector2 end, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, end, duration).SetTarget(node);

        public Tween TweenLocalPosition(Vector2 end, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).SetTarget(node);

        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration).SetTarget(node);

        // Y is read anew whenever x is set, not once when the tween is made, so a change to Y in
        // the meantime is kept. TweenAnchoredY does the same with X.
        public Tween TweenAnchoredX(float end, float duration) =>
            Tween.To(() => node.AnchoredPosition.X, x => node.At(x, node.AnchoredPosition.Y), end, duration).SetTarget(node);

        public Tween TweenAnchoredY(float end, float duration) =>
            Tween.To(() => node.AnchoredPosition.Y, y => node.At(node.AnchoredPosition.X, y), end, duration).SetTarget(node);

        public Tween TweenSize(Vector2 end, float duration) =>
            Tween.To(() => node.Size, value => node.Size = value, end, duration).SetTarget(node);

        public Tween TweenScale(Vector2 end, float duration) =>
            Tween.To(() => node.Scale, value => node.Scale = value, end, duration).SetTarget(node);

        public Tween TweenScale(float end, float duration) => node.TweenScale(new Vector2(end), duration);

        // Ends on this very angle; the number counts, so from 350 to 10 it is a turn of -340
        // degrees. TweenRotationBy takes a difference instead.
        public Tween TweenRotation(float end, float duration) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, end, duration).SetTarget(node);

        /// <summary>Turns by this many degrees, whole turns included.</summary>
        public Tween TweenRotationBy(float degrees, float duration) =>
            new ValueTween<float>(duration, () => node.Rotation, (start, t) => node.Rotation = start + (degrees * t))
                .SetTarget(node);

        /// <summary>From where the node is through world points, in straight lines or along a smooth curve.</summary>
        public Tween TweenPath(Vector2[] points, float duration, bool curved = false) => new ValueTween<Route>(
            duration,
            () => Route.From(node.Position, points, curved),
            (route, t) => node.Position = route.At(t)).SetTarget(node);

        /// <summary>Springs out by an offset and swings back to rest.</summary>
        /// <param name="vibrato">Swings a second; there are always at least two.</param>
        /// <param name="elasticity">From 0 to 1: how far it swings past its rest.</param>
        public Tween PunchPosition(Vector2 offset, float duration, int vibrato = 10, float elasticity = 1) =>
            node.SwingPosition(duration, t => offset * Punch(t, vibrato * duration, elasticity));

        // The amount is added to both axes, not multiplied: a scale of 2 with an amount of 0.1
        // peaks at 2.1.
        public Tween PunchScale(float amount, float duration, int vibrato = 10, float elasticity = 1)
        {
            // Both lambdas share this variable. The first has to fill it before the second runs,
            // or the node would swing around zero instead of its own scale.
            var rest = Vector2.Zero;
            return SwingTween.Of(node, nameof(Node.Scale), duration, () => rest = node.Scale, t => node.Scale =
                rest + new Vector2(amount * Punch(t, vibrato * duration, elasticity)));
        }

        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1)
        {
            var rest = 0f;
            return SwingTween.Of(node, nameof(Node.Rotation), duration, () => rest = node.Rotation, t => node.Rotation =
                rest + (degrees * Punch(t, vibrato * duration, elasticity)));
        }

        /// <summary>Trembles in all directions, less and less, and ends where it began.</summary>
        public Tween Shake(float strength, float duration, int vibrato = 10) => node.SwingPosition(
            duration,
            t => strength * new Vector2(Punch(t, vibrato * duration, 1), Punch(t, vibrato * duration * 1.37f, 1)));

        // Serves PunchPosition and Shake. The rest and the offset are in anchored coordinates, not
        // world ones, and the whole position is written each time, so a move made by other code
        // during the swing is overwritten.
        private Tween SwingPosition(float duration, Func<float, Vector2> offsetAt)
        {
            var rest = Vector2.Zero;
            return SwingTween.Of(node, nameof(Node.Position), duration, () => rest = node.AnchoredPosition, t =>
                node.AnchoredPosition = rest + offsetAt(t));
        }
    }

    /// <summary>
    /// The target of these, as of the two below, is the component and not its node.
    /// </summary>
    extension(Graphic graphic)
    {
        public Tween TweenColor(Color end, float duration) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).SetTarget(graphic);

        public Tween TweenAlpha(float end, float duration) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).SetTarget(graphic);
    }

    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).SetTarget(group);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, duration).SetTarget(slider);

    /// <summary>
    /// A sine wave that dies down, from 0 to 1 and back to 0. Here swings counts half-waves: 10 a
    /// second for 0.5 seconds make 5, of which the first, third and fifth go out and the others go
    /// past the rest.
    /// </summary>
    private static float Punch(float t, float swings, float elasticity)
    {
        // A whole number of half-waves brings the sine back to zero at the end.
        var count = MathF.Max(2, MathF.Floor(swings));
        // The second factor is capped at 1 until the first peak, so that one has full strength,
        // and then falls evenly to 0. With a count of 5 the first peak, at 0.1, reaches 1 and the
        // next, at 0.3, about -0.78.
        var reach = float.SinPi(count * t) * MathF.Min(1, (1 - t) / (1 - (0.5f / count)));
        // Elasticity weakens only the swings past the rest; at 0 the value waits there until the
        // next swing out.
        return reach < 0 ? reach * Math.Clamp(elasticity, 0, 1) : reach;
    }
}
