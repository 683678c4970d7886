/*
 * Checks which events input actions raise, in what order and with what values. Handlers hooked up
 * in the constructor write a word for each event into heard. The actions start switched off, so a
 * test enables what it needs, feeds in input and compares the list.
 */
namespace Tests;

public sealed class InputActionTests : IDisposable
{
    const string Actions = """
        { "maps": [{ "name": "Map",
          "actions": [{ "name": "press", "type": "Button" }, { "name": "place", "initialStateCheck": true }, { "name": "move" }],
          "bindings": [
            { "action": "press", "path": "<Mouse>/press" },
            { "action": "press", "path": "<Touchscreen>/touch*/Press" },
            { "action": "place", "path": "<Mouse>/position" },
            { "action": "move", "path": "<Touchscreen>/delta", "processors": "ScaleVector2(x=2,y=2)" }] }] }
        """;

    readonly TestHost host = TestHost.Empty();
    readonly InputActionMap map = InputActionMap.FromJson(Actions, "Map");
    readonly List<string> heard = [];

    public InputActionTests()
    {
        map["press"].Started += _ => heard.Add("down");
        map["press"].Canceled += _ => heard.Add("up");
        map["place"].Started += point => heard.Add($"at {point.X}");
        map["move"].Performed += step => heard.Add($"by {step.X}");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_action_switched_on_by_a_press_learns_the_position_before_the_release_of_the_same_frame()
    {
        // Nothing is enabled yet, so this click goes unheard. It leaves the pointer at 5, and a
        // stale position would later show as "at 5".
        host.Click(new Vector2(5));
        map["press"].Enable();
        map["press"].Started += _ => map["place"].Enable();

        host.Click(new Vector2(30));

        Assert.Equal(["down", "at 30", "up"], heard);
    }

    [Fact]
    public void Two_fingers_are_one_press_that_only_the_first_moves()
    {
        map["press"].Enable();
        map["move"].Enable();

        InputDevices.PressFinger(7, new(10));
        InputDevices.PressFinger(8, new(50));
        // From 10 to 13 is 3, which the processor doubles to 6. The second finger's 40 go unheard,
        // and as it stays down, lifting the first brings no "up".
        InputDevices.MoveFinger(7, new(13));
        InputDevices.MoveFinger(8, new(90));
        InputDevices.LiftFinger(7);
        host.Step();
        Assert.Equal(new(InProgress: true, new(90)), InputDevices.Touches[1]);
        Assert.Equal(["down", "by 6"], heard);

        InputDevices.LiftFinger(8);
        host.Step();
        Assert.Equal("up", heard[^1]);
    }
}
