/*
 * Maps each event to one multicast delegate, kept in the state of the current run. The AddListener
 * and RemoveListener overloads only give the delegate its type and pass it to Add or Remove, which
 * rebuild the chain; Broadcast fetches the chain through Chain and invokes it. The first
 * listener's delegate type, such as CallBack<int>, sets the event's signature until its last
 * listener is removed. An event without listeners has no entry in the table, which HasListener
 * relies on.
 */
namespace Tavrosk.Game;

/// <summary>
/// Tells listeners of events whose source they do not know. Listeners run inside the broadcast, in the order added.
/// All listeners and broadcasts of one event must agree on its arguments; a call that does not, throws.
/// </summary>
public static class EventCenter
{
    /// <summary>
    /// Fetched from the current run at each use and not cached in a static field, so it follows a
    /// change of run.
    /// </summary>
    private static Table m_EventTable => Run.Current.State<Table>();

    public static void AddListener(EventTypeEnum eventType, CallBack callBack) => Add(eventType, callBack);
    public static void AddListener<T>(EventTypeEnum eventType, CallBack<T> callBack) => Add(eventType, callBack);
    public static void AddListener<T, U>(EventTypeEnum eventType, CallBack<T, U> callBack) => Add(eventType, callBack);
    public static void AddListener<T, U, V>(EventTypeEnum eventType, CallBack<T, U, V> callBack) => Add(eventType, callBack);
    public static void AddListener<T, U, V, W>(EventTypeEnum eventType, CallBack<T, U, V, W> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T, U, V, W, X>(EventTypeEnum eventType, CallBack<T, U, V, W, X> callBack) =>
        Add(eventType, callBack);

    public static void RemoveListener(EventTypeEnum eventType, CallBack callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T>(EventTypeEnum eventType, CallBack<T> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, U>(EventTypeEnum eventType, CallBack<T, U> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, U, V>(EventTypeEnum eventType, CallBack<T, U, V> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T, U, V, W>(EventTypeEnum eventType, CallBack<T, U, V, W> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T, U, V, W, X>(EventTypeEnum eventType, CallBack<T, U, V, W, X> callBack) =>
        Remove(eventType, callBack);

    /// <summary>True when a broadcast of the event would reach anyone.</summary>
    public static bool HasListener(EventTypeEnum eventType) => m_EventTable.ContainsKey(eventType);

    /// <summary>
    /// Without listeners nothing happens. An exception in one listener skips those after it and
    /// reaches the broadcaster.
    /// </summary>
    public static void Broadcast(EventTypeEnum eventType) => Chain<CallBack>(eventType)?.Invoke();
    /// <summary>
    /// T comes from the argument's compile-time type: a broadcast of 5 looks for
    /// CallBack&lt;int&gt;, so it throws if the listeners were added as CallBack&lt;long&gt;.
    /// </summary>
    public static void Broadcast<T>(EventTypeEnum eventType, T arg1) => Chain<CallBack<T>>(eventType)?.Invoke(arg1);

    public static void Broadcast<T, U>(EventTypeEnum eventType, T arg1, U arg2) =>
        Chain<CallBack<T, U>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, U, V>(EventTypeEnum eventType, T arg1, U arg2, V arg3) =>
        Chain<CallBack<T, U, V>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<T, U, V, W>(EventTypeEnum eventType, T arg1, U arg2, V arg3, W arg4) =>
        Chain<CallBack<T, U, V, W>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void Broadcast<T, U, V, W, X>(EventTypeEnum eventType, T arg1, U arg2, V arg3, W arg4, X arg5) =>
        Chain<CallBack<T, U, V, W, X>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);

    private static void Add(EventTypeEnum eventType, Delegate callBack)
    {
        // For a new event, chain is null here and the type check is skipped; Combine then returns
        // the callback alone.
        if (m_EventTable.TryGetValue(eventType, out var chain) && chain.GetType() != callBack.GetType())
        {
            throw new Exception(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{chain.GetType()}，要添加的委托类型为{callBack.GetType()}");
        }
        // A callback that is added twice is in the chain twice, and runs twice per broadcast.
        m_EventTable[eventType] = Delegate.Combine(chain, callBack);
    }

    private static void Remove(EventTypeEnum eventType, Delegate callBack)
    {
        // Removing from an event that has no listeners left throws, so a second removal of its
        // sole listener does too.
        if (!m_EventTable.TryGetValue(eventType, out var chain))
            throw new Exception($"移除监听错误：没有事件码{eventType}");
        if (chain.GetType() != callBack.GetType())
        {
            throw new Exception(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{chain.GetType()}，要移除的委托类型为{callBack.GetType()}");
        }
        // Takes out the last match, by target and method: A, B, A without A leaves A, B. A
        // callback of the right type that is not in the chain changes nothing and raises no error.
        // Null means that the chain is now empty, so the entry goes as well.
        if (Delegate.Remove(chain, callBack) is { } rest)
            m_EventTable[eventType] = rest;
        else
            m_EventTable.Remove(eventType);
    }

    /// <summary>
    /// Delegates are immutable, so a listener that adds or removes others during a broadcast
    /// affects the next broadcast, not the running one.
    /// </summary>
    private static TChain? Chain<TChain>(EventTypeEnum eventType) where TChain : Delegate =>
        m_EventTable.TryGetValue(eventType, out var chain)
            ? chain as TChain ?? throw new Exception($"广播事件错误：事件{eventType}对应委托具有不同的类型")
            : null;

    /// <summary>Never holds an empty chain.</summary>
    private sealed class Table : Dictionary<EventTypeEnum, Delegate>;
}
