/*
 * Maps each event to one combined delegate that holds its listeners. The typed AddListener and
 * RemoveListener overloads funnel into Add and Remove, which check the delegate's type before they
 * touch the table, and Broadcast fetches the delegate through Held and calls it directly, on the
 * caller's thread. The first listener fixes an event's shape, and the shape is released when the
 * last listener goes or RemoveAll is called.
 */
using IdleFarm.Client;

namespace Vk;

/// <summary>
/// Notifications between parts that do not know each other. Each event holds callbacks of one shape;
/// a callback of another shape is a programming error and throws.
/// </summary>
public static class EventCenter
{
    /// <summary>
    /// Between calls an entry holds at least one listener; null is stored only for a moment inside
    /// Add and Remove.
    /// </summary>
    static readonly Dictionary<EventType, Delegate?> m_EventTable = [];

    /// <summary>
    /// Registers the table's Clear, so running the static resets drops the listeners of all events.
    /// </summary>
    static EventCenter() => StaticResets.Add(m_EventTable.Clear);

    public static void AddListener(EventType eventType, CallBack callBack) => Add(eventType, callBack);

    public static void AddListener<T>(EventType eventType, CallBack<T> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X>(EventType eventType, CallBack<T, X> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y>(EventType eventType, CallBack<T, X, Y> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z>(EventType eventType, CallBack<T, X, Y, Z> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z, W>(EventType eventType, CallBack<T, X, Y, Z, W> callBack) => Add(eventType, callBack);

    public static void RemoveListener(EventType eventType, CallBack callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T>(EventType eventType, CallBack<T> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X>(EventType eventType, CallBack<T, X> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y>(EventType eventType, CallBack<T, X, Y> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z>(EventType eventType, CallBack<T, X, Y, Z> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z, W>(EventType eventType, CallBack<T, X, Y, Z, W> callBack) => Remove(eventType, callBack);

    public static void Broadcast(EventType eventType) => Held<CallBack>(eventType)?.Invoke();

    /// <summary>
    /// T comes from the argument's declared type: CAction broadcasts an element of a CAction array,
    /// so its listeners must be CallBack&lt;CAction&gt;, not a callback of a derived type.
    /// </summary>
    public static void Broadcast<T>(EventType eventType, T arg) => Held<CallBack<T>>(eventType)?.Invoke(arg);

    public static void Broadcast<T, X>(EventType eventType, T arg1, X arg2) =>
        Held<CallBack<T, X>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, X, Y>(EventType eventType, T arg1, X arg2, Y arg3) =>
        Held<CallBack<T, X, Y>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<T, X, Y, Z>(EventType eventType, T arg1, X arg2, Y arg3, Z arg4) =>
        Held<CallBack<T, X, Y, Z>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void Broadcast<T, X, Y, Z, W>(EventType eventType, T arg1, X arg2, Y arg3, Z arg4, W arg5) =>
        Held<CallBack<T, X, Y, Z, W>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);

    /// <summary>Drops the event's listeners, whatever their shape; the event may then take another shape.</summary>
    public static void RemoveAll(EventType eventType) => m_EventTable.Remove(eventType);

    static void Add(EventType eventType, Delegate callBack)
    {
        // A null listener would leave an entry with nothing in it, and every later broadcast would throw.
        ArgumentNullException.ThrowIfNull(callBack);
        // Must run first: it creates the entry that the next line reads, and a missing key would
        // throw there.
        OnListenerAdding(eventType, callBack);
        // Combining builds a new delegate, so a listener added during a broadcast is first called
        // by the next one. Adding the same callback twice makes it run twice.
        m_EventTable[eventType] = Delegate.Combine(m_EventTable[eventType], callBack);
    }

    static void Remove(EventType eventType, Delegate callBack)
    {
        ArgumentNullException.ThrowIfNull(callBack);
        OnListenerRemoving(eventType, callBack);
        // Takes off one occurrence, the last; a callback of the right shape that was not added
        // leaves the list unchanged.
        m_EventTable[eventType] = Delegate.Remove(m_EventTable[eventType], callBack);
        OnListenerRemoved(eventType);
    }

    static void OnListenerAdding(EventType eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var held))
        {
            m_EventTable[eventType] = null;
            return;
        }
        // Delegate types must match exactly. The throw comes before the table changes, so the
        // listeners already held stay.
        if (held != null && held.GetType() != callBack.GetType())
            throw new Exception($"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{held.GetType()}，要添加的委托类型为{callBack.GetType()}");
    }

    static void OnListenerRemoving(EventType eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var held))
            throw new Exception($"移除监听错误：没有事件码{eventType}");
        if (held == null)
            throw new Exception($"移除监听错误：事件{eventType}没有对应的委托");
        if (held.GetType() != callBack.GetType())
            throw new Exception($"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{held.GetType()}，要移除的委托类型为{callBack.GetType()}");
    }

    static void OnListenerRemoved(EventType eventType)
    {
        // Removing the last callback leaves null, which Held would report as a wrong shape;
        // dropping the entry makes a later broadcast do nothing instead.
        if (m_EventTable.TryGetValue(eventType, out var held) && held == null)
            m_EventTable.Remove(eventType);
    }

    /// <summary>The event's callback when it has exactly this shape; none when nobody listens.</summary>
    static TDelegate? Held<TDelegate>(EventType eventType)
        where TDelegate : Delegate
    {
        if (!m_EventTable.TryGetValue(eventType, out var held))
            return null;
        // The cast gives null for another shape, which turns a mismatched broadcast into an
        // exception rather than a silent miss.
        return held as TDelegate ?? throw new Exception($"广播事件错误：事件{eventType}对应委托具有不同的类型");
    }
}
