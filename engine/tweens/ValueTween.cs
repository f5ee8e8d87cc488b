namespace Glyphvale.Engine;

/// <param name="begin">Reads what the tween starts from.</param>
/// <param name="apply">Shows a progress, given that start.</param>
internal sealed class ValueTween<T>(float duration, Func<T> begin, Action<T, float> apply) : Tween(duration, Ease.OutQuad)
{
    private T start = default!;

    private protected override void Begin() => start = begin();

    private protected override void Apply(float progress) => apply(start, progress);
}
