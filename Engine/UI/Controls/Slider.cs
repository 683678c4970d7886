namespace Engine;

/// <summary>A value from 0 to <see cref="MaxValue"/>, shown as a bar and, while interactable, set by the pointer.</summary>
public sealed class Slider : Selectable
{
    float value;

    /// <summary>Raised when the value changes, whoever changed it.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Stretched from the left of its parent as far as the value says.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored along its parent at the value. That parent is then the track that the pointer runs on.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Above 0, the pointer picks only among so many equal steps.</summary>
    public int Steps { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueQuietly(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    private protected override bool ShowsFeedback => false;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueQuietly(float newValue)
    {
        value = Math.Clamp(newValue, 0, MaxValue);
        var share = MaxValue > 0 ? value / MaxValue : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Fill?.Active = share > 0;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    protected override void OnCreate() => SetValueQuietly(value);

    protected override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    protected override void OnPointerDrag(Vector2 point)
    {
        var track = Handle?.Parent as UiRect ?? Rect;
        if (!IsInteractable || track.Area.IsEmpty)
            return;
        var share = (track.ScreenToLocal(point).X - track.Area.X) / track.Area.Width;
        Value = MaxValue * (Steps > 0 ? MathF.Round(share * Steps) / Steps : share);
    }
}
