/*
 * Keeps the state of one pointer and one selection, and calls the handlers of nodes as the pointer
 * acts. A press remembers the nodes that may take the press, the click and the drag; moves may
 * turn it into a drag; a release or a cancel ends both. Hit testing gives the topmost node,
 * Nearest climbs from it to the first node with a willing handler, and Send delivers to that
 * node's handlers. The wheel leaves the stored pointer alone, while keys and text go to the
 * selected node wherever the pointer is.
 */
using System.Diagnostics.CodeAnalysis;

namespace Glyphvale.Engine;

/// <summary>Turns presses, moves and releases into the events of the nodes under the pointer.</summary>
internal sealed class PointerRouter(Stage stage)
{
    /// <summary>
    /// Measured from the press, not from the last move: a press at (0, 0) starts a drag at (6, 8),
    /// exactly 10 away.
    /// </summary>
    private const float DragThreshold = 10;

    private PointerEvent pointer;
    private Node? hovered;
    private Node? pressed;
    private Node? clickable;
    /// <summary>
    /// The topmost node hit. The drag handler is sought from it only past the threshold, when
    /// AcceptsDrag can see the movement; it is then cleared, so each press seeks once.
    /// </summary>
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
        // A release away from the last position counts as a move first, so it can still begin a
        // drag. Hover is left out because it is looked up just below.
        if (point != pointer.Position)
        {
            Move(point, findsHover: false);
        }

        // Found before Cancel, which clears clickable. A drag taken by a node other than the
        // pressed one has cleared it already, so that release clicks nothing. Handlers hear up,
        // end of drag, then click.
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
        // Deselecting first leaves no receiver, so Escape itself never reaches OnKey.
        if (key == Key.Escape)
        {
            Select(null);
        }

        Send<IKeyboardHandler>(selected, handler => handler.OnKey(key));
    }

    public void SendText(string text) => Send<IKeyboardHandler>(selected, handler => handler.OnText(text));

    /// <summary>Whether a component is a running handler of a kind that takes the pointer now, and accepts it if asked.</summary>
    private static bool Takes<T>(Component component, Func<T, bool>? accepts, [NotNullWhen(true)] out T? handler)
        where T : class, IPointerHandler
    {
        handler = component.IsRunning && component.Roles.HasFlag(HitRoles.PointerHandler) ? component as T : null;
        if (handler is { TakesPointer: true } && (accepts is null || accepts(handler)))
        {
            return true;
        }

        handler = null;
        return false;
    }

    /// <summary>Walked by hand: this runs for every node between the pointer and the root at every move.</summary>
    private static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
        where T : class, IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (Takes(components[i], accepts, out _))
                {
                    return node;
                }
            }
        }

        return null;
    }

    private Node? Hover()
    {
        var hit = HitTester.Topmost(stage.Root, pointer.Position);
        var entered = Nearest<IHoverHandler>(hit);
        // Moving between children of one hover node finds that same node again, so no exit or
        // enter is sent.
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
        // Another node taking the drag ends the press with OnPointerUp and drops the click. If the
        // pressed node itself drags, both stay until the release.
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
        // Selecting the same node again skips OnDeselect but still sends OnSelect.
        if (node != selected)
        {
            Send<ISelectHandler>(selected, handler => handler.OnDeselect());
        }

        Send<ISelectHandler>(selected = node, handler => handler.OnSelect());
    }

    /// <summary>
    /// The handlers are chosen first, so one that hides the node does not rob the others, such as its click sound. Most
    /// nodes have one, which needs no list.
    /// </summary>
    private void Send<T>(Node? node, Action<T> deliver)
        where T : class, IPointerHandler
    {
        var (first, others, components) = ((T?)null, (List<T>?)null, node?.Components ?? []);
        for (var i = 0; i < components.Count; i++)
        {
            if (Takes<T>(components[i], null, out var handler))
            {
                if (first is null)
                {
                    first = handler;
                }
                else
                {
                    (others ??= []).Add(handler);
                }
            }
        }

        if (first is not null)
        {
            Deliver(first, deliver);
        }

        for (var i = 0; i < (others?.Count ?? 0); i++)
        {
            Deliver(others![i], deliver);
        }
    }

    private void Deliver<T>(T handler, Action<T> deliver)
        where T : class, IPointerHandler
    {
        // Asked just before each call, since an earlier handler in the same round may have
        // destroyed this one.
        if (handler is Component { IsAlive: true })
        {
            stage.Guard(handler, deliver);
        }
    }
}
