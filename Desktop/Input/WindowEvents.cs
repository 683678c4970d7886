/*
 * Turns SDL's queued events into calls on the controls. Poll empties the queue, and Handle picks
 * out the events that matter and drops the rest. Mouse positions come in window units and finger
 * positions as fractions of the window, both with Y running down, so each has its own PointOf,
 * which gives pixels with Y running up. A close request is only noted, and the flag then stays
 * set.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Empties the window's event queue into the controls, turning its points into screen pixels.</summary>
sealed class WindowEvents(GameWindow window, PlayerControls controls)
{
    public bool CloseRequested { get; private set; }

    public unsafe void Poll()
    {
        // Set before the events are handled, since it also decides how far a finger in this batch
        // may wander and still tap.
        controls.DisplayScale = window.DisplayScale;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>A trackpad has fingers too, but they are at no point of the screen.</summary>
    static bool IsOnScreen(in SDL_TouchFingerEvent finger) => SDL_GetTouchDeviceType(finger.touchID)
        is not (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    static Vector2 PointOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    /// <summary>
    /// With a density of 2 and a screen 1600 pixels high, a Y of 100 becomes 1600 - 200 = 1400.
    /// </summary>
    Vector2 PointOf(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED
                or SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                controls.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                controls.LoseMouse();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                controls.MoveMouse(PointOf(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                controls.MoveMouse(PointOf(e.button.x, e.button.y));
                // The press takes its grip from the last known pointer, so the move has to come
                // first.
                controls.PressMouse(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                controls.TurnWheel(e.wheel.y);
                break;
            // Letter keycodes are lowercase ASCII, so the cast gives names such as "q", as the
            // controls expect.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when e.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z:
                controls.PressKey(((char)e.key.key).ToString(), e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                controls.PressFinger((long)e.tfinger.fingerID, PointOf(e.tfinger));
                break;
            // Needs no trackpad check: the controls ignore movement of a finger whose press they
            // never got.
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                controls.MoveFinger((long)e.tfinger.fingerID, PointOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                controls.LiftFinger((long)e.tfinger.fingerID);
                break;
        }
    }
}
