namespace Tavrosk.Game;

public delegate void Notification(object? param);

/// <summary>Callbacks by the name of a message. They run in the order in which they were registered.</summary>
public sealed class NotifyManager : Component
{
    private static Table callbacks => Run.Current.State<Table>();

    public static void RegisterNotification(string message, Notification method) =>
        callbacks[message] = callbacks.GetValueOrDefault(message) + method;

    public static void SendNotification(string message, object? param = null) =>
        callbacks.GetValueOrDefault(message)?.Invoke(param);

    private sealed class Table : Dictionary<string, Notification>;
}
