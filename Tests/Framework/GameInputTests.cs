/*
 * Feeds finger, mouse, wheel and key input into a bare game and compares what a Listener was told.
 * The constructor puts one crate in the middle of the view and enables the listener, so a press at
 * Middle hits an object and one at Aside hits nothing. Input is handed to InputDevices first and
 * handled when the game is stepped.
 */
using VaxoFramework.Input;
using VaxoFramework.Managers;

namespace Tests;

public sealed class GameInputTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 400), Aside = new(1200, 400);

    readonly TestGame game = TestGame.Bare();
    readonly Listener listener = new();

    public GameInputTests()
    {
        AddCrate();
        listener.Enable();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A move of 0.4 is reported as a drag but still ends as a click, whereas 500 ends as a drop.
    /// If the press refuses dragging, even 500 ends as a click. The crate hears the end although
    /// the finger is then far away from it.
    /// </summary>
    [Theory]
    [InlineData(true, 0.4f, "press, drag, click")]
    [InlineData(true, 500, "press, drag, drop")]
    [InlineData(false, 500, "press, click")]
    public void A_press_ends_on_the_object_where_it_began_as_a_click_or_a_drag(bool mayDrag, float distance, string heard)
    {
        listener.MayDrag = mayDrag;

        // Press, move and lift all arrive before a single step, so they must be handled in order
        // and none may be lost.
        InputDevices.PressFinger(1, Middle);
        InputDevices.MoveFinger(1, Middle + new Vector2(distance, 0));
        InputDevices.LiftFinger(1);
        game.Step();

        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void A_press_on_nothing_may_drag()
    {
        // The drag ends on the crate, yet there is neither a drop nor a click, because no object
        // was hit at the start.
        game.Drag(Aside, Middle, steps: 2);

        Assert.Equal("drag, drag", listener.Heard);
    }

    [Fact]
    public void A_press_that_begins_over_the_interface_is_ignored_even_if_that_is_gone_by_the_release()
    {
        UIManager.GetInst().BlockInputUseMask(true);
        InputDevices.MoveMouse(Middle);
        InputDevices.PressMouse(true);
        game.Step();

        // The mask is gone before the release, so only a memory of where the press began can keep
        // the move and the release silent.
        UIManager.GetInst().BlockInputUseMask(false);
        InputDevices.StepMouse(Vector2.UnitX);
        InputDevices.PressMouse(false);
        game.Step();
        Assert.Equal("", listener.Heard);

        game.Click(Middle);
        Assert.Equal("press, click", listener.Heard);
    }

    [Fact]
    public void The_wheel_zooms_and_the_keys_turn_in_unit_steps()
    {
        // A raw wheel step of -120 counts as -1. The release of a key adds nothing, so q gives
        // exactly one turn.
        InputDevices.StepWheel(new(0, -120));
        InputDevices.PressKey("q", down: true);
        InputDevices.PressKey("q", down: false);
        InputDevices.PressKey("e", down: true);
        game.Step();

        Assert.Equal("zoom -1, turn -1, turn 1", listener.Heard);
    }

    [Fact]
    public void Two_fingers_pinch_and_twist_but_do_not_drag()
    {
        InputDevices.PressFinger(1, new(100, 100));
        InputDevices.PressFinger(2, new(200, 100));
        // The first frame with both fingers down only sets the starting distance and angle.
        game.Step();
        InputDevices.MoveFinger(1, new(0, 100));
        // Parting the fingers from 100 to 200 gives one zoom; the second frame has no movement and
        // adds nothing.
        game.Step(2);
        // The distance stays 200 while the line between the fingers swings from level to upright,
        // so only a turn of 90 is heard.
        InputDevices.MoveFinger(2, new(0, 300));
        game.Step();
        InputDevices.LiftFinger(2);
        game.Step();
        // A finger put down elsewhere starts a new pair; comparing it with the old one would
        // report a false zoom and turn.
        InputDevices.PressFinger(2, new(50, 50));
        game.Step();

        Assert.Equal("zoom 1, turn 90", listener.Heard);
    }

    [Fact]
    public void A_handler_hears_nothing_of_the_next_scene()
    {
        game.ChangeScene("LobbyScene");
        // The new scene needs its own crate, or the click would miss and the test would pass for
        // the wrong reason. Enabling the old handler again must not revive it.
        AddCrate();
        listener.Enable();

        game.Click(Middle);

        Assert.Equal("", listener.Heard);
    }

    static void AddCrate() => SceneObject.Create("Crate").With(new BoxCollider()).Position = new(0, 0, 10);

    sealed class Listener() : GameInputHandler(inputActions: null, blockByUi: true)
    {
        readonly List<string> heard = [];

        public bool MayDrag { get; set; } = true;

        public string Heard => string.Join(", ", heard);

        protected override bool OnClicStartRaycastHit(SceneObject hitObject, RaycastHit hit) => Note("press");

        protected override bool OnClickEndRaycastHit(SceneObject hitObject, RaycastHit hit) => Note("click");

        protected override bool OnDragEndRaycastHit(SceneObject hitObject, RaycastHit hit) => Note("drop");

        protected override void OnDrag0(Vector2 delta) => Note("drag");

        protected override void OnZoom0(Vector2 delta) => Note($"zoom {delta.Y}");

        protected override void OnRotate0(float angle) => Note($"turn {angle:0}");

        /// <summary>
        /// Notes the call and returns MayDrag. As the answer to a press, this decides whether a
        /// drag may follow.
        /// </summary>
        bool Note(string what)
        {
            heard.Add(what);
            return MayDrag;
        }
    }
}
