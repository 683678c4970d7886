namespace Engine;

/// <summary>One of the touchscreen's slots.</summary>
public readonly record struct Touch(bool InProgress, Vector2 Position);

/// <summary>
/// Mouse, keyboard and touchscreen. The host reports to them at any time, and the next frame hands every report on in order,
/// so a click shorter than a frame is never lost.
/// </summary>
public static class InputDevices
{
    const int TouchSlots = 10;

    /// <summary>How far a press may wander and still be a tap, in pixels of an ordinary display, as desktops allow.</summary>
    public const float OrdinaryTapWobble = 8;

    static readonly Queue<Action> Reports = [];
    static readonly Touch[] Slots = new Touch[TouchSlots];
    static readonly Dictionary<long, int> SlotOfFinger = [];
    static readonly HashSet<string> HeldControls = new(StringComparer.OrdinalIgnoreCase);
    static bool hasTouchscreen;
    static long? primaryFinger;
    static bool overlayHasPress;

    /// <summary>The touchscreen's slots; none until a finger has shown that there is a touchscreen.</summary>
    public static ReadOnlySpan<Touch> Touches => hasTouchscreen ? Slots : [];

    /// <summary>
    /// How far, in screen pixels, a press may wander and still be a tap: on a control in a list as well as on the scene. The host
    /// sets it for its display.
    /// </summary>
    public static float TapWobble { get; set; } = OrdinaryTapWobble;

    /// <summary>Where the mouse or the first finger is, whichever was used last.</summary>
    public static Vector2 Pointer { get; private set; }

    internal static string PointerControl { get; private set; } = Controls.MousePosition;

    public static void MoveMouse(Vector2 position) => Reports.Enqueue(() => MovePointer(Controls.MousePosition, position));

    /// <summary>One step of mouse movement. It is apart from the position, so that the host decides how a drag feels.</summary>
    public static void StepMouse(Vector2 delta) => Reports.Enqueue(() => Pulse(Controls.MouseDelta, delta));

    public static void PressMouse(bool down) => Reports.Enqueue(() => Press(Controls.MousePress, down));

    /// <summary>One step of the wheel, for the actions.</summary>
    public static void StepWheel(Vector2 delta) => Reports.Enqueue(() => Pulse(Controls.MouseScroll, delta));

    /// <summary>Whether the wheel, at this screen point, is meant for <see cref="ScrollList"/> and not for the actions.</summary>
    public static bool IsOverList(Vector2 point) => Overlay.Covers(point) || EventSystem.Current?.ScrollViewAt(point) is not null;

    /// <summary>Scrolls the list under the pointer by wheel notches; positive is toward its beginning.</summary>
    public static void ScrollList(float notches) => Reports.Enqueue(() =>
    {
        if (Overlay.Covers(Pointer))
            Overlay.Scroll(notches);
        else
            EventSystem.Current?.ScrollViewAt(Pointer)?.Scroll(notches);
    });

    /// <summary>A key, by its lower-case name. Each further report of a held key is one more step of its actions.</summary>
    public static void PressKey(string key, bool down) => Reports.Enqueue(() => Hold(Controls.Key(key), down));

    public static void PressFinger(long finger, Vector2 position) => Reports.Enqueue(() =>
    {
        var slot = Array.FindIndex(Slots, touch => !touch.InProgress);
        if (slot < 0 || !SlotOfFinger.TryAdd(finger, slot))
            return;

        hasTouchscreen = true;
        Slots[slot] = new(true, position);
        if (SlotOfFinger.Count > 1)
            return;
        primaryFinger = finger;
        MovePointer(Controls.TouchPosition, position);
        Press(Controls.TouchPress, true);
    });

    public static void MoveFinger(long finger, Vector2 position) => Reports.Enqueue(() =>
    {
        if (!SlotOfFinger.TryGetValue(finger, out var slot))
            return;

        var delta = position - Slots[slot].Position;
        Slots[slot] = new(true, position);
        if (finger != primaryFinger)
            return;
        MovePointer(Controls.TouchPosition, position);
        Pulse(Controls.TouchDelta, delta);
    });

    public static void LiftFinger(long finger) => Reports.Enqueue(() =>
    {
        if (!SlotOfFinger.Remove(finger, out var slot))
            return;

        Slots[slot] = Slots[slot] with { InProgress = false };
        if (finger == primaryFinger)
            primaryFinger = null;
        if (SlotOfFinger.Count == 0)
            Press(Controls.TouchPress, false);
    });

    internal static bool IsHeld(string control) => HeldControls.Contains(control);

    internal static void Dispatch()
    {
        InputAction.CheckInitialStates();
        while (Reports.TryDequeue(out var report))
        {
            Log.Guard(report);
            InputAction.CheckInitialStates();
            LifeCycle.Settle();
        }

        // What lies under a resting mouse changes too. A lifted finger hovers over nothing.
        var hovers = PointerControl == Controls.MousePosition || primaryFinger is not null;
        EventSystem.Current?.Hover(hovers && !Overlay.Covers(Pointer) ? Pointer : null);
    }

    internal static void Reset()
    {
        Reports.Clear();
        Array.Clear(Slots);
        SlotOfFinger.Clear();
        HeldControls.Clear();
        InputAction.Reset();
        (hasTouchscreen, primaryFinger, overlayHasPress, TapWobble) = (false, null, false, OrdinaryTapWobble);
        (Pointer, PointerControl) = (default, Controls.MousePosition);
    }

    static void MovePointer(string control, Vector2 position)
    {
        (PointerControl, Pointer) = (control, position);
        InputAction.Notify(control, position);
        EventSystem.Current?.Drag(position);
    }

    static void Press(string control, bool down)
    {
        if (down ? Overlay.Covers(Pointer) : overlayHasPress)
        {
            overlayHasPress = down;
            Overlay.Press(Pointer, down);
            return;
        }

        if (down == IsHeld(control))
            return;

        // The scene hears first: a click may take its button away, and must still count as having been over it.
        Hold(control, down);
        InputAction.CheckInitialStates();
        EventSystem.Current?.Press(Pointer, down);
    }

    static void Hold(string control, bool down)
    {
        if (down)
            HeldControls.Add(control);
        else
            HeldControls.Remove(control);
        InputAction.Notify(control, default);
    }

    static void Pulse(string control, Vector2 delta)
    {
        if (overlayHasPress || delta == Vector2.Zero)
            return;
        InputAction.Notify(control, delta);
        InputAction.Notify(control, Vector2.Zero);
    }
}
