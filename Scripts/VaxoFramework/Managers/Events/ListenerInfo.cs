namespace VaxoFramework.Managers;

/// <summary>One subscription to one event.</summary>
public class ListenerInfo(int eventId, Action<object?> callback, int priority)
{
    public int EventId => eventId;

    /// <summary>Lower goes first.</summary>
    public int Priority => priority;

    /// <summary>When off, the subscription stays but is passed over.</summary>
    public bool Enable { get; set; } = true;

    public virtual void Trigger(object? param) => callback(param);
}
