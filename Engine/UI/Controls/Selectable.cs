namespace Engine;

/// <summary>
/// A control: it gets the pointer when a graphic at or below its object catches it. It swells under the mouse, sinks when
/// pressed and is greyed when switched off, all in the drawing alone, so that its rectangle stays its owner's to animate.
/// </summary>
public abstract class Selectable : UiComponent
{
    const float Swell = 0.04f;
    const float MostSwell = 14;
    const float Dimming = 0.1f;
    const float FeedbackSpeed = 14;

    [NotCopied]
    bool hovered, pressed;

    /// <summary>From -1, pressed, to 1, hovered.</summary>
    [NotCopied]
    float lift;

    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers the pointer: it is active and switched on, and no canvas group forbids it.</summary>
    public bool IsInteractable => Interactable && IsRunning && !IsDestroyed && CanvasGroup.AllowInteraction(Object);

    private protected virtual bool ShowsFeedback => true;

    /// <summary>Whether it would answer a press there: the point is on the screen, and nothing covers the control.</summary>
    public bool AnswersAt(Vector2 screenPoint) =>
        IsInteractable && Screen.SafeArea.Contains(screenPoint) &&
        Object.GetAbove<Canvas>()?.TopAt(screenPoint)?.GetAbove<Selectable>() == this;

    protected virtual void OnPointerDown(Vector2 point) => pressed = IsInteractable;

    protected virtual void OnPointerDrag(Vector2 point)
    {
    }

    protected virtual void OnPointerUp() => pressed = false;

    /// <summary>A release over the control on which the press began.</summary>
    protected virtual void OnPointerClick()
    {
    }

    protected virtual void OnPointerExit()
    {
    }

    internal void Enter() => hovered = true;

    internal void Leave()
    {
        hovered = false;
        OnPointerExit();
    }

    internal void Press(Vector2 point) => OnPointerDown(point);

    internal void Drag(Vector2 point) => OnPointerDrag(point);

    internal void Release(bool click)
    {
        OnPointerUp();
        if (click)
            OnPointerClick();
    }

    internal Brush Restyle(Brush brush)
    {
        if (!ShowsFeedback)
            return brush;

        var goal = hovered && IsInteractable ? pressed ? -1 : 1 : 0;
        lift += Math.Clamp(goal - lift, -FeedbackSpeed * Time.RealDelta, FeedbackSpeed * Time.RealDelta);
        var swell = Math.Min(Swell, MostSwell / Math.Max(Rect.Size.X, 1));
        return brush with
        {
            Transform = Matrix3x2.CreateScale(1 + swell * lift, Rect.Area.Center) * brush.Transform,
            Brightness = brush.Brightness * (1 + Dimming * Math.Min(lift, 0)),
            Greyed = brush.Greyed || !Interactable,
        };
    }
}
