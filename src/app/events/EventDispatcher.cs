/*
 * Passes each call on to one private controller, created when the class is first used, so all
 * callers share the same table of listeners keyed by event name. The overloads differ only in how
 * many arguments, from none to four, the event carries, and the compiler picks one from the
 * handler or the values passed. Nothing ties a name to its argument types at compile time, so the
 * code that adds, removes and triggers must agree on them.
 */
namespace Glyphvale;

/// <summary>The game's one bus of named events; see <see cref="GameEventType"/> for the names.</summary>
public static class EventDispatcher
{
    private static readonly EventController m_eventController = new();

    /// <summary>
    /// Values are nullable, so a name found here may have no handler behind it.
    /// </summary>
    public static Dictionary<string, Delegate?> TheRouter => m_eventController.TheRouter;

    public static void MarkAsPermanent(string eventType) => m_eventController.MarkAsPermanent(eventType);

    public static void Cleanup() => m_eventController.Cleanup();

    public static void AddEventListener(string eventType, Action handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T>(string eventType, Action<T> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T, U>(string eventType, Action<T, U> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T, U, V>(string eventType, Action<T, U, V> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    /// <summary>
    /// Delegates are equal when target and method match, so keep a lambda in a variable to pass the
    /// same handler here as was added.
    /// </summary>
    public static void RemoveEventListener(string eventType, Action handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T>(string eventType, Action<T> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T, U>(string eventType, Action<T, U> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T, U, V>(string eventType, Action<T, U, V> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void TriggerEvent(string eventType) => m_eventController.TriggerEvent(eventType);

    /// <summary>
    /// T comes from the argument's compile-time type: passing 1 makes it int, which does not match
    /// an Action&lt;long&gt; listener unless T is written out.
    /// </summary>
    public static void TriggerEvent<T>(string eventType, T arg1) => m_eventController.TriggerEvent(eventType, arg1);

    public static void TriggerEvent<T, U>(string eventType, T arg1, U arg2) =>
        m_eventController.TriggerEvent(eventType, arg1, arg2);

    public static void TriggerEvent<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        m_eventController.TriggerEvent(eventType, arg1, arg2, arg3);

    public static void TriggerEvent<T, U, V, W>(string eventType, T arg1, U arg2, V arg3, W arg4) =>
        m_eventController.TriggerEvent(eventType, arg1, arg2, arg3, arg4);
}
