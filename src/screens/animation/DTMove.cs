namespace Glyphvale;

/// <summary>Moves its node, and hands it to a callback on arrival.</summary>
public sealed class DTMove : Component
{
    public static DTMove Get(Node node) => node.GetOrAdd<DTMove>();

    /// <param name="target">A world point.</param>
    public void DOMove(Vector2 target, float time, Action<Node>? callback = null) =>
        Node.TweenPosition(target, time).OnComplete(() => callback?.Invoke(Node));

    public void DOLocalMove(Vector2 target, float time, Action<Node>? callback = null) =>
        Node.TweenLocalPosition(target, time).OnComplete(() => callback?.Invoke(Node));
}
