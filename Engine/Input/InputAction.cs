namespace Engine;

/// <summary>Something that the player does, fed by bound controls. Callbacks get its value; a held button reads (1, 0).</summary>
public sealed class InputAction
{
    static readonly List<InputAction> Enabled = [];
    static readonly Queue<InputAction> Unchecked = [];

    readonly bool isButton;
    readonly bool checksInitialState;
    readonly Func<Vector2, Vector2> process;
    readonly List<InputBinding> bindings;
    bool started;

    internal InputAction(
        string name, bool isButton, bool checksInitialState, Func<Vector2, Vector2> process, List<InputBinding> bindings)
    {
        (Name, this.isButton, this.checksInitialState) = (name, isButton, checksInitialState);
        (this.process, this.bindings) = (process, bindings);
    }

    /// <summary>The action has left its rest.</summary>
    public event Action<Vector2>? Started;

    /// <summary>The action has a new value other than rest.</summary>
    public event Action<Vector2>? Performed;

    /// <summary>The action is back at rest. Switching it off does not count.</summary>
    public event Action<Vector2>? Canceled;

    public string Name { get; }

    bool IsEnabled => Enabled.Contains(this);

    public void Enable()
    {
        if (IsEnabled)
            return;
        Enabled.Add(this);
        if (checksInitialState)
            Unchecked.Enqueue(this);
    }

    public void Disable()
    {
        Enabled.Remove(this);
        started = false;
    }

    internal static void Notify(string control, Vector2 value)
    {
        foreach (var action in Enabled.ToArray())
        {
            if (action.IsEnabled && action.bindings.Find(binding => binding.Hears(control)) is { } binding)
                action.Take(binding, value);
        }
    }

    /// <summary>Tells actions that were just switched on of what is already so: a held button, the pointer's position.</summary>
    internal static void CheckInitialStates()
    {
        while (Unchecked.TryDequeue(out var action))
        {
            if (action is { IsEnabled: true, started: false } && action.bindings.Find(each => each.IsActuated) is { } binding)
                action.Take(binding, InputDevices.Pointer);
        }
    }

    internal static void Reset()
    {
        Enabled.Clear();
        Unchecked.Clear();
    }

    void Take(InputBinding binding, Vector2 reported)
    {
        var value = isButton
            ? new(bindings.Exists(each => each.IsActuated) ? 1 : 0, 0)
            : process(binding.Read(reported));
        var wasStarted = started;
        started = value != Vector2.Zero || binding.IsPosition;
        try
        {
            if (started && !wasStarted)
                Started?.Invoke(value);
            if (started && !(isButton && wasStarted))
                Performed?.Invoke(value);
            else if (!started && wasStarted)
                Canceled?.Invoke(value);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
