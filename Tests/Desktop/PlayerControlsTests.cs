/*
 * Feeds PlayerControls simulated mouse, wheel, key and finger input and checks what comes out as
 * input actions. The constructor hooks handlers to a small action map that count the releases and
 * add up the drag, zoom and turn steps, and it puts the mouse at Middle. The tests then give
 * input, run frames with Play and check the sums or what the input did to the scene or a list.
 */
using Desktop;
using static Tests.TestCanvas;

namespace Tests;

public sealed class PlayerControlsTests : IDisposable
{
    const string Actions = """
        { "maps": [{ "name": "Map",
          "actions": [{ "name": "click", "type": "Button" }, { "name": "drag" }, { "name": "zoom" }, { "name": "turn" }],
          "bindings": [
            { "action": "click", "path": "<Mouse>/press" },
            { "action": "drag", "path": "<Mouse>/delta", "processors": "NormalizeVector2" },
            { "action": "drag", "path": "<Touchscreen>/delta" },
            { "action": "zoom", "path": "<Mouse>/scroll", "processors": "NormalizeVector2" },
            { "action": "turn", "parts": { "left": "<Keyboard>/q", "right": "<Keyboard>/e" } }] }] }
        """;

    static readonly Vector2 Middle = new(640, 400);

    readonly TestHost host = TestHost.Empty();
    readonly PlayerControls controls = new();
    readonly InputActionMap map = InputActionMap.FromJson(Actions, "Map");
    int releases;
    Vector2 dragged, zoomed, turned;

    public PlayerControlsTests()
    {
        map["click"].Canceled += _ => releases++;
        map["drag"].Performed += step => dragged += step;
        map["zoom"].Performed += step => zoomed += step;
        map["turn"].Performed += step => turned += step;
        map.Enable();
        controls.MoveMouse(Middle);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The limit lies between 6 and 9 pixels at scale 1 and grows with the scale, as 16 pixels at
    /// scale 2 still make a tap. In the last row no frame runs between press and release, so even
    /// 60 pixels are no drag.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 3, false)]
    [InlineData(9, 1, 3, true)]
    [InlineData(16, 2, 3, false)]
    [InlineData(60, 1, 0, false)]
    public void A_press_is_a_tap_when_it_only_wobbles_or_is_over_within_a_frame(int pixels, int scale, int frames, bool drags)
    {
        controls.DisplayScale = scale;

        controls.PressMouse(true);
        Play(frames);
        controls.MoveMouse(Middle + new Vector2(pixels, 0));
        controls.PressMouse(false);
        Play(frames: 1);

        Assert.Equal((1, drags), (releases, dragged != Vector2.Zero));
    }

    /// <summary>A tile in the scene and a button in a list, under the same press.</summary>
    [Theory]
    [InlineData(7, 1, false)]
    [InlineData(12, 1, true)]
    [InlineData(12, 2, false)]
    [InlineData(20, 2, true)]
    public void A_wobbling_press_is_a_tap_on_the_scene_exactly_when_it_is_a_click_in_a_list(int pixels, int scale, bool drags)
    {
        var clicked = 0;
        Show(List(Enumerable.Range(0, 8).Select(i => ButtonBox($"Item{i}", () => clicked++))));
        controls.DisplayScale = scale;
        Play(frames: 1);

        controls.PressMouse(true);
        Play(frames: 3);
        controls.MoveMouse(Middle + new Vector2(0, pixels));
        Play(frames: 1);
        controls.PressMouse(false);
        Play(frames: 1);

        // Both sides must judge alike: 12 pixels are a drag and no click at scale 1, but a click
        // and no drag at scale 2.
        Assert.Equal((drags, drags ? 0 : 1), (dragged != Vector2.Zero, clicked));
    }

    [Theory]
    [InlineData(20, 0, 2)]
    [InlineData(6, 130, 60)]
    public void In_a_drag_the_ground_keeps_under_the_pointer(float height, float heading, int frames)
    {
        var eye = SceneObject.Create("Eye");
        (eye.Tag, eye.Position, eye.Rotation) = (Camera.MainTag, new(0, height, 0), Rotations.Euler(55, heading, 0));
        var camera = eye.Add<Camera>();
        var ray = camera.RayThrough(Middle);
        // The distance along the ray at which its height reaches zero: from height 20, with a
        // direction whose Y is -0.8, that is 20 / 0.8 = 25.
        var gripped = ray.At(ray.Origin.Y / -ray.Direction.Y);
        // Moves the eye against the drag, turned to its heading, by a hundredth of each step, so
        // the steps must already be scaled to the ground the pointer passes over.
        map["drag"].Performed += step =>
            eye.Position -= Vector3.Transform(new(step.X, 0, step.Y), Rotations.Euler(0, heading, 0)) / 100;
        var goal = new Vector2(300, 650);

        controls.PressMouse(true);
        for (var frame = 1f; frame <= frames; frame++)
        {
            controls.MoveMouse(Vector2.Lerp(Middle, goal, frame / frames));
            Play(frames: 1);
        }

        // The path is about 422 pixels, or 7 a frame in 60 frames. The tolerance is less than one
        // such step, so movement first held back as a wobble has to be made up.
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(gripped).AsVector2(), goal), 0, 2);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_dozen_notches_glide_across_the_zoom_range_and_a_second_of_E_is_a_quarter_turn(int framesPerSecond)
    {
        controls.TurnWheel(12);
        controls.PressKey("e", true);

        // The wheel's motion is spread over time: the first frame shows some of it even at 240
        // frames a second, and not all of it at 15. The other frames fill up one second.
        Play(frames: 1, framesPerSecond);
        Assert.InRange(zoomed.Y, 1, 70);
        Play(framesPerSecond - 1, framesPerSecond);

        Assert.InRange(zoomed.Y, 99, 100);
        Assert.InRange(turned.X, 179, 181);
    }

    [Fact]
    public void Over_a_list_the_wheel_scrolls_and_does_not_zoom()
    {
        var list = List(Box("Tall", 400, 2000));
        Show(list);
        Play(frames: 1);

        controls.TurnWheel(-1);
        Play(frames: 60);

        Assert.True(list.Require<ScrollView>().Offset > 0);
        Assert.Equal(Vector2.Zero, zoomed);
    }

    [Fact]
    public void A_resting_finger_does_not_drag_and_a_moving_one_loses_no_distance()
    {
        controls.PressFinger(1, Middle);
        controls.MoveFinger(1, Middle + new Vector2(3, 0));
        Play(frames: 1);
        Assert.Equal(Vector2.Zero, dragged);

        // Counted from where the finger came down: the 3 held back and the 7 new ones make 10.
        controls.MoveFinger(1, Middle + new Vector2(10, 0));
        Play(frames: 1);
        Assert.Equal(new(10, 0), dragged);
    }

    [Fact]
    public void Losing_focus_lets_go_of_button_keys_and_fingers()
    {
        controls.PressMouse(true);
        controls.PressKey("q", true);
        controls.PressFinger(1, Middle);
        Play(frames: 1);
        var turnedSoFar = turned;

        // No release is sent by hand, so the one counted and the halted turn must come from the
        // loss of focus.
        controls.LoseFocus();
        Play(frames: 10);

        Assert.Equal((1, turnedSoFar, false), (releases, turned, InputDevices.Touches[0].InProgress));
    }

    /// <summary>
    /// Advances the controls before the game, so that a frame sees the input given just before it.
    /// With zero frames nothing runs.
    /// </summary>
    void Play(int frames, int framesPerSecond = 60)
    {
        for (var i = 0; i < frames; i++)
        {
            controls.Advance(1f / framesPerSecond);
            Run.Step(1.0 / framesPerSecond);
        }
    }
}
