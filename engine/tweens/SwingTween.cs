namespace Glyphvale.Engine;

/// <summary>
/// A punch or a shake of one of a node's properties about its rest, which it reads as it starts. It first completes an
/// earlier swing of the same property, or it would take a swung value for the rest.
/// </summary>
/// <param name="readRest">Reads the rest of the property, once the earlier swing has ended.</param>
/// <param name="apply">Shows a progress about that rest.</param>
internal sealed class SwingTween(Node node, string property, float duration, Action readRest, Action<float> apply)
    : Tween(duration, Ease.Linear)
{
    private string Property { get; } = property;

    /// <summary>A swing of a node, which also ends with it.</summary>
    public static Tween Of(Node node, string property, float duration, Action readRest, Action<float> apply) =>
        new SwingTween(node, property, duration, readRest, apply).SetTarget(node);

    private protected override void Begin()
    {
        foreach (var other in node.Stage.Tweens.Of(node))
        {
            if (other is SwingTween swing && swing != this && swing.HasStarted && swing.Property == Property)
            {
                swing.Kill(complete: true);
                break;
            }
        }

        readRest();
    }

    private protected override void Apply(float progress) => apply(progress);
}
