namespace VaxoFramework.BaseUI;

/// <summary>A piece of the interface. It is wired once, and initialised from a parameter object for each use.</summary>
public class UIItem : Component
{
    public UiRect rectTransform = null!;

    /// <summary>A place in a list, for the item's owner to use.</summary>
    public int Idx;

    static int IdGen;

    bool _componentInited;

    static UIItem() => Run.OnReset(() => IdGen = 0);

    /// <summary>Counts up with every <see cref="Init"/> of any item.</summary>
    public int Id { get; private set; }

    public void InitComponent()
    {
        if (_componentInited)
            return;
        rectTransform = (UiRect)Object;
        InitComponent0();
        _componentInited = true;
    }

    public virtual Task Init(object? param)
    {
        ResetStatus();
        Id = ++IdGen;
        return Init0(param);
    }

    public virtual void ResetStatus()
    {
        (Object.LocalScale, Object.LocalRotation) = (Vector3.One, Quaternion.Identity);
        rectTransform?.LocalPosition = rectTransform.LocalPosition with { Z = 0 };
    }

    public virtual void DoDestroy()
    {
    }

    public bool IsComponentInited() => _componentInited;

    public UiRect GetRectTransform() => rectTransform;

    /// <summary>Lays out a rectangle, or the item's own, now and not at the end of the frame.</summary>
    public void RefreshLayout(UiRect? target = null) => UiLayout.Rebuild(target ?? (UiRect)Object);

    // An item that stands in another's template is made by nobody who would wire it.
    protected override void OnStart() => InitComponent();

    /// <summary>Finds the children and listens to the buttons.</summary>
    protected virtual void InitComponent0()
    {
    }

    /// <summary>Fills the item from its parameter object. The base waits a moment, in which layout settles.</summary>
    protected virtual Task Init0(object? param) => Wait.RealMilliseconds(1);
}
