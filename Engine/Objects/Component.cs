namespace Engine;

/// <summary>
/// A behaviour or property of a scene object. It is <i>created</i> when it is first on an active object, <i>starts</i> before
/// its first frame, and is updated while its object is active. A hook that fails is logged and stops nothing else.
/// </summary>
public abstract class Component
{
    bool created;
    bool retired;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Whether the component is created and its object active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => IsRemoved || Object.IsDestroyed;

    internal bool IsRemoved { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Takes this component, and only it, off its object.</summary>
    public void Remove()
    {
        IsRemoved = true;
        LifeCycle.AtEndOfFrame(() =>
        {
            Retire();
            Object.Remove(this);
        });
    }

    /// <summary>Runs the routine up to its first pause now, and the rest for as long as this component lives.</summary>
    protected void StartRoutine(IEnumerable<Pause> routine) => Routines.Start(this, routine);

    /// <summary>Calls the action after every so many seconds of game time, while this component lives.</summary>
    protected void Repeat(Action action, float seconds) => Routines.Repeat(this, action, seconds);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Called every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called once tweens and cameras have moved: the place to follow something.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Called once a frame to draw with <see cref="Overlay"/>.</summary>
    protected virtual void OnOverlay()
    {
    }

    /// <summary>Called on an orderly quit, before anything is destroyed.</summary>
    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.OnStart: OnStart(); break;
                case Hook.OnFixedUpdate: OnFixedUpdate(); break;
                case Hook.OnUpdate: OnUpdate(); break;
                case Hook.OnLateUpdate: OnLateUpdate(); break;
                case Hook.OnOverlay: OnOverlay(); break;
                case Hook.OnQuit: OnQuit(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void RefreshActivity()
    {
        if (!created && Object.ActiveInScene && !IsDestroyed)
        {
            created = true;
            Call(Hook.OnCreate);
        }

        SetRunning(created && Object.ActiveInScene && !IsDestroyed);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning || IsDestroyed)
            return;
        HasStarted = true;
        LifeCycle.Enlist(this);
        Call(Hook.OnStart);
    }

    internal void Retire()
    {
        SetRunning(false);
        if (!created || retired)
            return;
        retired = true;
        Call(Hook.OnDestroy);
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !HasStarted)
            LifeCycle.QueueStart(this);
        Call(running ? Hook.OnEnable : Hook.OnDisable);
    }
}

/// <summary>The hooks of a component, named as its methods are.</summary>
enum Hook
{
    OnCreate,
    OnEnable,
    OnStart,
    OnFixedUpdate,
    OnUpdate,
    OnLateUpdate,
    OnOverlay,
    OnQuit,
    OnDisable,
    OnDestroy,
}
