namespace Engine;

/// <summary>
/// A scene object with a rectangle, in canvas units with Y up. Its anchors are two points of the parent's rectangle, as
/// fractions; it follows them as the parent is resized. Its own origin, which it is scaled and turned about, is its pivot.
/// </summary>
public sealed class UiRect(string name) : SceneObject(name)
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, anchoredPosition, sizeDelta;
    float depth;

    /// <summary>Grows with every change of any rectangle, so that layout can tell when it has come to rest.</summary>
    internal static int Changes { get; private set; }

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>How far the pivot lies from the like point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-pivot * Size, Size);

    /// <summary>The upright rectangle on the screen that this one covers.</summary>
    public Rect ScreenArea => Area.Transformed(LocalToScreen);

    /// <summary>In a row or column: this child's share of the length that the others leave. At 0 it keeps its own.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own place although its parent lays out its children: a background, a badge, a marker.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Neither drawn nor pointed at, with all below it; unlike an inactive one, it runs and is laid out.</summary>
    public bool Hidden { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            if (depth == value.Z)
                return;
            depth = value.Z;
            Moved();
        }
    }

    /// <summary>From this rectangle's space to its parent's, seen from the front.</summary>
    internal Matrix3x2 LocalToParent =>
        Matrix3x2.CreateScale(LocalScale.AsVector2())
        * Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W))
        * Matrix3x2.CreateTranslation(LocalPosition.AsVector2());

    Matrix3x2 LocalToScreen => Parent is UiRect parent ? LocalToParent * parent.LocalToScreen : Canvas.ToScreen;

    Vector2 AnchorSpan => anchorMin == anchorMax || Parent is not UiRect parent ? default : (anchorMax - anchorMin) * parent.Size;

    Vector2 AnchorPoint =>
        Parent is UiRect parent ? (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) * parent.Size : default;

    /// <summary>A screen point in this rectangle's own space; its origin while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    internal override SceneObject CopyAlone() => Dress(new UiRect(Name)
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
        depth = depth,
        Flex = Flex,
        IgnoresLayout = IgnoresLayout,
    });

    void Set(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        Changes++;
        Moved();
    }
}
