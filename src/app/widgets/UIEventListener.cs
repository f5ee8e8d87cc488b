/*
 * Turns a node's click into an event that carries the node; handlers added to one node share one
 * listener.
 */
namespace Glyphvale;

/// <summary>Makes any node clickable.</summary>
public sealed class UIEventListener : CustomEventTrigger
{
    /// <summary>Carries the clicked node.</summary>
    public event Action<Node>? onClick;

    public static void AddClickHandler(Node obj, Action<Node> handler) => obj.GetOrAdd<UIEventListener>().onClick += handler;

    /// <summary>
    /// A node without a listener is left as it is.
    /// </summary>
    public static void RemoveClickHandler(Node obj, Action<Node> handler) => obj.Get<UIEventListener>()?.onClick -= handler;

    public override void OnClick(PointerEvent pointer) => onClick?.Invoke(Node);

    protected override void OnDestroy() => onClick = null;
}
