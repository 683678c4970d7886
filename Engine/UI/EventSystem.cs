namespace Engine;

/// <summary>Hands the pointer to the controls of the canvas above it.</summary>
public sealed class EventSystem : Tracked<EventSystem>
{
    Selectable? hovered;
    Selectable? pressed;
    ScrollView? list;
    Vector2 lastPoint;
    bool scrolling;

    internal static EventSystem? Current => All is [var first, ..] ? first : null;

    /// <summary>Whether anything on the canvas catches a pointer at the screen point.</summary>
    public bool Covers(Vector2 point) => TopAt(point) is not null;

    internal ScrollView? ScrollViewAt(Vector2 point) => TopAt(point)?.GetAbove<ScrollView>();

    internal void Hover(Vector2? point)
    {
        var control = point is { } at && !scrolling ? TopAt(at)?.GetAbove<Selectable>() : null;
        if (control == hovered)
            return;
        if (hovered.Exists())
            Log.Guard(hovered.Leave);
        hovered = control;
        hovered?.Enter();
    }

    internal void Press(Vector2 point, bool down)
    {
        Hover(point);
        var released = pressed;
        (pressed, list, lastPoint, scrolling) = (down ? hovered : null, down ? ScrollViewAt(point) : null, point, false);
        if (released.Exists())
            released.Release(click: !down && released == hovered);
        pressed?.Press(point);
    }

    internal void Drag(Vector2 point)
    {
        if (pressed.Exists())
            pressed.Drag(point);
        if (!list.Exists() || !(scrolling || BeginsScroll(list, point)))
            return;

        scrolling = true;
        if (pressed.Exists())
            pressed.Release(click: false);
        pressed = null;
        list.Drag(point - lastPoint);
        lastPoint = point;
    }

    // A press that wanders no further than a tap on the scene may wander is still a click.
    bool BeginsScroll(ScrollView view, Vector2 point) =>
        view.CanScroll && Vector2.Distance(point, lastPoint) > InputDevices.TapWobble;

    SceneObject? TopAt(Vector2 point) => Object.GetAbove<Canvas>()?.TopAt(point);
}
