namespace VaxoFramework.BaseUI;

/// <summary>A switch that a long press turns on and the next click turns off. A short press is an ordinary click.</summary>
public sealed class LongPressButton : Button
{
    /// <summary>The seconds of game time that make a press a long one.</summary>
    public float my_longPressTime = 2;

    bool my_isStartPress;
    double my_curPointDownTime;
    bool my_longPressTrigger;

    public event Action? OnButtonDown;

    /// <summary>Raised in each frame of a hold, with the share of the hold time that has passed.</summary>
    public event Action<float>? OnProgressChange;

    /// <summary>A press was short, or the switch was turned off.</summary>
    public event Action? OnProgressCancel;

    public event Action? OnLongPress;

    /// <summary>The release after a long press.</summary>
    public event Action? OnMouseUp;

    public event Action? OnCancelLongPress;

    public event Action? OnChangeToNormal;

    /// <summary>Whether the switch is on.</summary>
    public bool longPressing { get; private set; }

    public void CancelLongPress()
    {
        OnCancelLongPress?.Invoke();
        OnProgressCancel?.Invoke();
        ChangeToNormal();
        longPressing = false;
    }

    public void ChangeToNormal() => OnChangeToNormal?.Invoke();

    protected override void OnUpdate()
    {
        if (longPressing || !my_isStartPress || my_longPressTrigger)
            return;
        var elapsed = (float)(Time.Now - my_curPointDownTime);
        OnProgressChange?.Invoke(elapsed / my_longPressTime);
        if (elapsed < my_longPressTime)
            return;
        (my_isStartPress, my_longPressTrigger) = (false, true);
        OnLongPress?.Invoke();
    }

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        if (!Interactable)
            return;
        OnButtonDown?.Invoke();
        (my_curPointDownTime, my_longPressTrigger, my_isStartPress) = (Time.Now, false, true);
    }

    protected override void OnPointerClick()
    {
        if (!Interactable)
            return;
        my_isStartPress = false;
        if (longPressing)
        {
            CancelLongPress();
        }
        else if (my_longPressTrigger)
        {
            OnMouseUp?.Invoke();
            longPressing = true;
        }
        else
        {
            base.OnPointerClick();
            OnProgressCancel?.Invoke();
        }
    }

    protected override void OnPointerExit()
    {
        if (Interactable)
            my_isStartPress = false;
    }
}
