namespace Glyphvale.Engine;

/// <summary>Turns presses, moves and releases into the events of the nodes under the pointer.</summary>
internal sealed class PointerRouter(Stage stage)
{
    private const float DragThreshold = 10;

    private PointerEvent pointer;
    private Node? hovered;
    private Node? pressed;
    private Node? clickable;
    private Node? dragOrigin;
    private Node? dragged;
    private Node? selected;

    public IKeyboardHandler? Keyboard => selected is { IsActiveInTree: true } ? selected.Get<IKeyboardHandler>() : null;

    public void Press(Vector2 point)
    {
        pointer = new PointerEvent(point, Vector2.Zero, point);
        var hit = Hover();
        (pressed, clickable, dragOrigin) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), hit);
        Select(Nearest<ISelectHandler>(hit));
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 point, bool findsHover = true)
    {
        pointer = pointer with { Position = point, Delta = point - pointer.Position };
        if (findsHover)
        {
            Hover();
        }

        if (dragOrigin is not null && Vector2.Distance(point, pointer.PressPosition) >= DragThreshold)
        {
            BeginDrag();
        }

        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    public void Release(Vector2 point)
    {
        if (point != pointer.Position)
        {
            Move(point, findsHover: false);
        }

        var clicked = Nearest<IClickHandler>(Hover()) == clickable ? clickable : null;
        Cancel();
        Send<IClickHandler>(clicked, handler => handler.OnClick(pointer));
    }

    public void Cancel()
    {
        EndPress();
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
        (dragOrigin, dragged) = (null, null);
    }

    public void Wheel(Vector2 point, Vector2 notches) => Send<IWheelHandler>(
        Nearest<IWheelHandler>(HitTester.Topmost(stage.Root, point)),
        handler => handler.OnWheel(new PointerEvent(point, notches, point)));

    public void SendKey(Key key)
    {
        if (key == Key.Escape)
        {
            Select(null);
        }

        Send<IKeyboardHandler>(selected, handler => handler.OnKey(key));
    }

    public void SendText(string text) => Send<IKeyboardHandler>(selected, handler => handler.OnText(text));

    private static IEnumerable<T> Handlers<T>(Node node)
        where T : IPointerHandler =>
        node.Components.Where(component => component.IsRunning).OfType<T>().Where(handler => handler.TakesPointer);

    private static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
        where T : IPointerHandler =>
        node is null || Handlers<T>(node).Any(accepts ?? (_ => true)) ? node : Nearest(node.Parent, accepts);

    private Node? Hover()
    {
        var hit = HitTester.Topmost(stage.Root, pointer.Position);
        var entered = Nearest<IHoverHandler>(hit);
        if (entered != hovered)
        {
            Send<IHoverHandler>(hovered, handler => handler.OnPointerExit(pointer));
            Send<IHoverHandler>(hovered = entered, handler => handler.OnPointerEnter(pointer));
        }

        return hit;
    }

    private void BeginDrag()
    {
        dragged = Nearest<IDragHandler>(dragOrigin, handler => handler.AcceptsDrag(pointer));
        dragOrigin = null;
        if (dragged is not null && dragged != pressed)
        {
            EndPress();
        }

        Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(pointer));
        (pressed, clickable) = (null, null);
    }

    private void Select(Node? node)
    {
        if (node != selected)
        {
            Send<ISelectHandler>(selected, handler => handler.OnDeselect());
        }

        Send<ISelectHandler>(selected = node, handler => handler.OnSelect());
    }

    /// <summary>
    /// The handlers are chosen first, so one that hides the node does not rob the others, such as its click sound.
    /// </summary>
    private void Send<T>(Node? node, Action<T> deliver)
        where T : IPointerHandler
    {
        foreach (var handler in node is null ? [] : Handlers<T>(node).ToArray())
        {
            if (handler is Component { IsAlive: true })
            {
                stage.Guard(handler, deliver);
            }
        }
    }
}
