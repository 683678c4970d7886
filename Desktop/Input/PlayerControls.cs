namespace Desktop;

/// <summary>
/// Reports mouse, keys and fingers to the engine so that they feel right at any frame rate. The game counts input in small
/// unit steps and takes any movement for a drag, so this is where distances and durations become numbers of steps.
/// </summary>
public sealed class PlayerControls
{
    const float PanPerStep = 0.01f;
    const float ZoomStepsPerNotch = 100 / 12f;
    const float ZoomGlide = 14;
    const float TurnStepsPerSecond = 180;

    /// <summary>Toward the horizon a pixel covers ever more ground, so no ray counts as flatter than this.</summary>
    const float LeastDescent = 0.25f;

    readonly HashSet<string> heldKeys = [];

    /// <summary>Where each finger landed; null once it has left that spot.</summary>
    readonly Dictionary<long, Vector2?> fingers = [];

    MouseState mouse;
    bool moved;
    Vector2 pointer, grip, panSteps;
    float zoomSteps, turnSteps;

    enum MouseState
    {
        Up,
        JustPressed,
        Held,
        Dragging,
    }

    /// <summary>Screen pixels to a pixel of an ordinary display. A tap may wander as far on the scene as on the canvas.</summary>
    public float DisplayScale
    {
        get;
        set
        {
            field = value;
            InputDevices.TapWobble = InputDevices.OrdinaryTapWobble * value;
        }
    } = 1;

    public void MoveMouse(Vector2 position) => (pointer, moved) = (position, true);

    public void PressMouse(bool down)
    {
        if (down == (mouse != MouseState.Up))
            return;
        if (mouse != MouseState.JustPressed)
            ReportMovement();
        (mouse, grip, panSteps) = (down ? MouseState.JustPressed : MouseState.Up, pointer, default);
        InputDevices.PressMouse(down);
    }

    /// <summary>The mouse has left the window, and hovers over nothing.</summary>
    public void LoseMouse()
    {
        if (mouse == MouseState.Up)
            MoveMouse(-Vector2.One);
    }

    public void TurnWheel(float notches)
    {
        if (!InputDevices.IsOverList(pointer))
        {
            zoomSteps += notches * ZoomStepsPerNotch;
            return;
        }

        ReportMovement();
        InputDevices.ScrollList(notches);
    }

    public void PressKey(string key, bool down)
    {
        if (down ? heldKeys.Add(key) : heldKeys.Remove(key))
            InputDevices.PressKey(key, down);
    }

    public void PressFinger(long finger, Vector2 position)
    {
        fingers[finger] = position;
        InputDevices.PressFinger(finger, position);
    }

    public void MoveFinger(long finger, Vector2 position)
    {
        if (!fingers.TryGetValue(finger, out var landing) || landing is { } spot && IsWobble(spot, position))
            return;
        fingers[finger] = null;
        InputDevices.MoveFinger(finger, position);
    }

    public void LiftFinger(long finger)
    {
        fingers.Remove(finger);
        InputDevices.LiftFinger(finger);
    }

    /// <summary>Lets go of everything, since the window will not hear of it when the player does.</summary>
    public void LoseFocus()
    {
        PressMouse(false);
        foreach (var key in heldKeys.ToArray())
            PressKey(key, false);
        foreach (var finger in fingers.Keys.ToArray())
            LiftFinger(finger);
    }

    /// <summary>Reports the steps that are due in a frame of that length. Call it after the frame's events.</summary>
    public void Advance(float seconds)
    {
        if (mouse == MouseState.JustPressed)
            mouse = MouseState.Held;
        seconds = Math.Min(seconds, Time.LongestDelta);
        ReportMovement();
        Zoom(seconds);
        Turn(seconds);
    }

    /// <summary>The way over the ground from one screen point to another: to the camera's right, and away from it.</summary>
    static Vector2 GroundBetween(Vector2 from, Vector2 to) => Camera.Main is { Object.Position.Y: > 0 } camera
        ? GroundAt(camera, to) - GroundAt(camera, from)
        : (to - from) * PanPerStep;

    static Vector2 GroundAt(Camera camera, Vector2 point)
    {
        var direction = camera.RayThrough(point).Direction;
        var reach = direction * camera.Object.Position.Y / Math.Max(-direction.Y, LeastDescent);
        var right = Vector3.Transform(Vector3.UnitX, camera.Object.Rotation);
        return new(Vector3.Dot(reach, right), Vector3.Dot(reach, Vector3.Cross(right, Vector3.UnitY)));
    }

    static bool IsWobble(Vector2 from, Vector2 to) => Vector2.Distance(from, to) <= InputDevices.TapWobble;

    void ReportMovement()
    {
        if (moved)
            InputDevices.MoveMouse(pointer);
        moved = false;
        if (mouse == MouseState.Held && !IsWobble(grip, pointer))
            mouse = MouseState.Dragging;
        if (mouse != MouseState.Dragging)
            return;

        panSteps += GroundBetween(grip, pointer) / PanPerStep;
        grip = pointer;
        while (panSteps.Length() >= 1)
        {
            var step = Vector2.Normalize(panSteps);
            InputDevices.StepMouse(step);
            panSteps -= step;
        }
    }

    void Zoom(float seconds)
    {
        // At least a step a frame, or the glide would never finish.
        var due = Math.Max(Math.Abs(zoomSteps) * (1 - MathF.Exp(-ZoomGlide * seconds)), 1);
        for (; due >= 1 && Math.Abs(zoomSteps) >= 1; due--)
        {
            InputDevices.StepWheel(new(0, Math.Sign(zoomSteps)));
            zoomSteps -= Math.Sign(zoomSteps);
        }
    }

    void Turn(float seconds)
    {
        var key = heldKeys.Contains("q") ? "q" : heldKeys.Contains("e") ? "e" : null;
        if (key is null)
            return;
        for (turnSteps += TurnStepsPerSecond * seconds; turnSteps >= 1; turnSteps--)
            InputDevices.PressKey(key, true);
    }
}
