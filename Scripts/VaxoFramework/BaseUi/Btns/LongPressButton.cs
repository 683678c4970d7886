namespace VaxoFramework.BaseUI;

/// <summary>A switch that a long press turns on and the next click turns off. A short press is an ordinary click.</summary>
public sealed class LongPressButton : Button
{
    /// <summary>The seconds of game time that make a press a long one.</summary>
    public float my_longPressTime = 2;

    Action? my_onLongPress, my_onProgressCancel, my_onCancelLongPress, pointerUp;
    Action<float>? my_onProgressChange;
    bool my_isStartPress;
    double my_curPointDownTime;
    bool my_longPressTrigger;

    public event Action? OnButtonDown;

    /// <summary>Raised in each frame of a hold, with the share of the hold time that has passed.</summary>
    public event Action<float>? OnProgressChange { add => my_onProgressChange += value; remove => my_onProgressChange -= value; }

    /// <summary>A press was short, or the switch was turned off.</summary>
    public event Action? OnProgressCancel { add => my_onProgressCancel += value; remove => my_onProgressCancel -= value; }

    public event Action? OnLongPress { add => my_onLongPress += value; remove => my_onLongPress -= value; }

    /// <summary>The release after a long press.</summary>
    public event Action? OnMouseUp { add => pointerUp += value; remove => pointerUp -= value; }

    public event Action? OnCancelLongPress { add => my_onCancelLongPress += value; remove => my_onCancelLongPress -= value; }

    public event Action? OnChangeToNormal;

    /// <summary>Whether the switch is on.</summary>
    public bool longPressing { get; private set; }

    public void CancelLongPress()
    {
        my_onCancelLongPress?.Invoke();
        my_onProgressCancel?.Invoke();
        ChangeToNormal();
        longPressing = false;
    }

    public void ChangeToNormal() => OnChangeToNormal?.Invoke();

    protected override void OnUpdate()
    {
        if (longPressing || !my_isStartPress || my_longPressTrigger)
            return;
        var elapsed = (float)(Time.Now - my_curPointDownTime);
        my_onProgressChange?.Invoke(elapsed / my_longPressTime);
        if (elapsed < my_longPressTime)
            return;
        (my_isStartPress, my_longPressTrigger) = (false, true);
        my_onLongPress?.Invoke();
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
            pointerUp?.Invoke();
            longPressing = true;
        }
        else
        {
            base.OnPointerClick();
            my_onProgressCancel?.Invoke();
        }
    }

    protected override void OnPointerExit()
    {
        if (Interactable)
            my_isStartPress = false;
    }
}
