namespace VaxoFramework.BaseUI;

/// <summary>A button that also reports its press and its release.</summary>
public sealed class HoldingButton : Button
{
    public event Action? OnButtonDown;

    /// <summary>Raised even while the button is switched off, so that no hold is left without its end.</summary>
    public event Action? OnRelease;

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        if (Interactable)
            OnButtonDown?.Invoke();
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        OnRelease?.Invoke();
    }
}
