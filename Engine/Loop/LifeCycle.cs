using System.Reflection;

namespace Engine;

/// <summary>Starts, updates and retires components. Only those that override a recurring hook are visited for it.</summary>
static class LifeCycle
{
    static readonly Hook[] Recurring = [Hook.OnFixedUpdate, Hook.OnUpdate, Hook.OnLateUpdate, Hook.OnOverlay, Hook.OnQuit];
    static readonly Dictionary<Hook, List<Component>> Listeners =
        Recurring.ToDictionary(hook => hook, _ => new List<Component>());
    static readonly Dictionary<Type, Hook[]> HooksByType = [];
    static readonly Queue<Component> Starting = [];
    static readonly Queue<Action> Endings = [];

    public static void QueueStart(Component component) => Starting.Enqueue(component);

    public static void AtEndOfFrame(Action action) => Endings.Enqueue(action);

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!HooksByType.TryGetValue(type, out var hooks))
            HooksByType[type] = hooks = OverriddenHooks(type);
        foreach (var hook in hooks)
            Listeners[hook].Add(component);
    }

    /// <summary>Resumes every await that is ready and starts every new component, until neither is left.</summary>
    public static void Settle()
    {
        MainThread.Drain();
        while (Starting.TryDequeue(out var component))
        {
            component.Start();
            MainThread.Drain();
        }
    }

    public static void Call(Hook hook)
    {
        var listeners = Listeners[hook];
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsRunning: true, IsDestroyed: false } component)
                component.Call(hook);
        }
    }

    /// <summary>Calls the newest first, so that what a scene holds is done with before the managers that it reports to.</summary>
    public static void CallNewestFirst(Hook hook)
    {
        var listeners = Listeners[hook];
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (i < listeners.Count && listeners[i] is { IsRunning: true, IsDestroyed: false } component)
                component.Call(hook);
        }
    }

    public static void EndFrame()
    {
        if (Endings.Count == 0)
            return;
        while (Endings.TryDequeue(out var ending))
            ending();
        foreach (var listeners in Listeners.Values)
            listeners.RemoveAll(component => component.IsDestroyed);
    }

    public static void Reset() => Starting.Clear();

    static Hook[] OverriddenHooks(Type type) => Array.FindAll(Recurring, hook =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
