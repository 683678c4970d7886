/*
 * Holds the subscriptions to each event id. A VaxoEventListener keeps the same ListenerInfo
 * objects, so ending one removes it from both. Dispatch runs the handlers synchronously, before it
 * returns to its caller.
 */
namespace VaxoFramework.Managers;

/// <summary>The event bus. Owners subscribe through a <see cref="VaxoEventListener"/>.</summary>
public sealed class EventManager : IManager
{
    readonly Dictionary<int, List<ListenerInfo>> eventListeners = [];

    public static EventManager GetInst() => Registered<EventManager>(isBase: true);

    public void ListenEvent(ListenerInfo listenerInfo)
    {
        if (!eventListeners.TryGetValue(listenerInfo.EventId, out var listeners))
            eventListeners[listenerInfo.EventId] = listeners = [];
        listeners.Add(listenerInfo);
    }

    public void UnlistenEvent(VaxoEventListener eventListener, int eventId)
    {
        // The owner's record is what finds the entry here, so it is dropped last.
        eventListeners[eventId].Remove(eventListener.ListenerInfos[eventId]);
        eventListener.ListenerInfos.Remove(eventId);
    }

    public void UnlistenAllObjListener(VaxoEventListener eventListener) => eventListener.UnlistenAllEvent();

    /// <summary>Calls the handlers, lowest priority first. What they subscribe or end counts from the next dispatch.</summary>
    public void DispatchEvent(int eventId, object? param = null)
    {
        if (!eventListeners.TryGetValue(eventId, out var listeners))
            return;
        // The sort is stable: priorities 100, 50, 100 run as second, first, third.
        foreach (var listener in listeners.OrderBy(listener => listener.Priority).ToList())
        {
            // Read just before each call, so a handler can still switch off a later one in this
            // dispatch.
            if (listener.Enable)
                listener.Trigger(param);
        }
    }
}
