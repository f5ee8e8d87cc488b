/*
 * Keeps one combined delegate per event name and routes the typed overloads through three private
 * methods. Add checks the handler's type and then combines, Remove checks, takes out and drops an
 * emptied name, and Trigger calls the handlers one by one. The first handler of a name fixes the
 * delegate type for the others until the last one is removed. A mismatch throws an EventException
 * to the caller, unlike an exception from inside a handler.
 */
using BetaLog;

namespace Glyphvale;

/// <summary>
/// Events by name. All handlers of a name take the same arguments; one that throws is logged and the rest still run.
/// </summary>
public sealed class EventController
{
    private readonly Dictionary<string, Delegate?> m_theRouter = [];
    /// <summary>
    /// Names that Cleanup spares. Marking a name twice changes nothing, and a name can be marked
    /// before it has handlers.
    /// </summary>
    private readonly List<string> m_permanentEvents = [];

    /// <summary>
    /// This is the live dictionary, not a copy, so a change made through it changes the routing.
    /// </summary>
    public Dictionary<string, Delegate?> TheRouter => m_theRouter;

    public bool ContainsEvent(string eventType) => m_theRouter.ContainsKey(eventType);

    public void MarkAsPermanent(string eventType) => m_permanentEvents.Add(eventType);

    /// <summary>Drops every event that is not marked as permanent, with its handlers.</summary>
    public void Cleanup() => m_theRouter.Keys.Except(m_permanentEvents).ToList().ForEach(name => m_theRouter.Remove(name));

    public void AddEventListener(string eventType, Action handler) => Add(eventType, handler);

    public void AddEventListener<T>(string eventType, Action<T> handler) => Add(eventType, handler);

    public void AddEventListener<T, U>(string eventType, Action<T, U> handler) => Add(eventType, handler);

    public void AddEventListener<T, U, V>(string eventType, Action<T, U, V> handler) => Add(eventType, handler);

    public void AddEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) => Add(eventType, handler);

    public void RemoveEventListener(string eventType, Action handler) => Remove(eventType, handler);

    public void RemoveEventListener<T>(string eventType, Action<T> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T, U>(string eventType, Action<T, U> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T, U, V>(string eventType, Action<T, U, V> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) => Remove(eventType, handler);

    public void TriggerEvent(string eventType) => Trigger<Action>(eventType, handler => handler());

    public void TriggerEvent<T>(string eventType, T arg1) => Trigger<Action<T>>(eventType, handler => handler(arg1));

    public void TriggerEvent<T, U>(string eventType, T arg1, U arg2) =>
        Trigger<Action<T, U>>(eventType, handler => handler(arg1, arg2));

    public void TriggerEvent<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Trigger<Action<T, U, V>>(eventType, handler => handler(arg1, arg2, arg3));

    public void TriggerEvent<T, U, V, W>(string eventType, T arg1, U arg2, V arg3, W arg4) =>
        Trigger<Action<T, U, V, W>>(eventType, handler => handler(arg1, arg2, arg3, arg4));

    private void Add(string eventType, Delegate handler)
    {
        OnListenerAdding(eventType, handler);
        // The indexer needs the key that OnListenerAdding has just ensured. Combine does not look
        // for duplicates: a handler added twice runs twice and must be removed twice.
        m_theRouter[eventType] = Delegate.Combine(m_theRouter[eventType], handler);
    }

    private void Remove(string eventType, Delegate handler)
    {
        if (OnListenerRemoving(eventType, handler))
        {
            // Takes out the last matching entry, and gives null when no handler is left. A handler
            // that was never added leaves the list as it was.
            m_theRouter[eventType] = Delegate.Remove(m_theRouter[eventType], handler);
            OnListenerRemoved(eventType);
        }
    }

    private void OnListenerAdding(string eventType, Delegate handler)
    {
        m_theRouter.TryAdd(eventType, null);
        // A new name has a null entry and accepts any type. After an Action<int>, adding an
        // Action<string> throws and leaves the existing handlers alone.
        if (m_theRouter[eventType]?.GetType() is { } current && current != handler.GetType())
        {
            throw new EventException(
                $"Try to add not correct event {eventType}. Current type is {current.Name}, "
                + $"adding type is {handler.GetType().Name}.");
        }
    }

    private bool OnListenerRemoving(string eventType, Delegate handler)
    {
        if (m_theRouter.GetValueOrDefault(eventType)?.GetType() is { } current && current != handler.GetType())
        {
            throw new EventException(
                $"Remove listener {eventType}\" failed, Current type is {current}, adding type is {handler.GetType()}.");
        }

        // An unknown name has no type to compare, so it ends here with false and removing from it
        // does nothing.
        return ContainsEvent(eventType);
    }

    private void OnListenerRemoved(string eventType)
    {
        // Dropping the key makes ContainsEvent false again and lets the name start over with
        // another delegate type.
        if (m_theRouter[eventType] is null)
        {
            m_theRouter.Remove(eventType);
        }
    }

    private void Trigger<THandler>(string eventType, Action<THandler> call)
    {
        // An unknown name gives an empty list. Delegates are immutable, so handlers added or
        // removed during the loop count only from the next trigger.
        foreach (var entry in Delegate.EnumerateInvocationList(m_theRouter.GetValueOrDefault(eventType)))
        {
            // The type arguments come from the call: triggering with the literal 5 looks for
            // Action<int>, and an Action<long> does not match. This throw is outside the try, so
            // it reaches the caller and ends the loop.
            if (entry is not THandler handler)
            {
                throw new EventException($"TriggerEvent {eventType} error: types of parameters are not match.");
            }

            try
            {
                call(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
