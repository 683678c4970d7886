namespace VaxoFramework.Managers;

/// <summary>The subscriptions of one owner, at most one to an event, so that it can end them all when it goes.</summary>
public sealed class VaxoEventListener
{
    public const int DefaultPriority = 100;

    public Dictionary<int, ListenerInfo> ListenerInfos { get; } = [];

    /// <exception cref="ArgumentException">It listens to that event already.</exception>
    public void ListenEvent(int eventId, Action<object?> handler, int priority = DefaultPriority)
    {
        var subscription = new ListenerInfo(eventId, handler, priority);
        ListenerInfos.Add(eventId, subscription);
        EventManager.GetInst().ListenEvent(subscription);
    }

    public void UnlistenEvent(int eventId) => EventManager.GetInst().UnlistenEvent(this, eventId);

    public void UnlistenAllEvent() => ListenerInfos.Keys.ToList().ForEach(UnlistenEvent);

    public void ChangeEnable(bool active)
    {
        foreach (var subscription in ListenerInfos.Values)
            subscription.Enable = active;
    }
}
