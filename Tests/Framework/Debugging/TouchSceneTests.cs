/*
 * Starts the shipped touch scene and follows its distance label while fingers go down, lift and
 * move.
 */
using Content;
using VaxoFramework.Managers;

namespace Tests;

public sealed class TouchSceneTests
{
    [Fact]
    public void The_touch_scene_shows_the_distance_between_two_fingers_and_keeps_it_when_one_lifts()
    {
        using var host = new TestHost();
        host.Start(GameContent.Catalog(new(GameEnv.prod, UseTap: false, UseGuide: false)), "TouchScene");
        host.Step();
        var label = Find("TouchDist")!.Require<Label>();
        Assert.Equal("dist = 0", label.Text);

        // The fingers are 300 apart across and 400 up, which makes a distance of 500.
        InputDevices.PressFinger(1, new(100, 100));
        InputDevices.PressFinger(2, new(400, 500));
        host.Step();
        Assert.Equal("dist = 500", label.Text);

        InputDevices.LiftFinger(2);
        // With one finger left there is no distance to measure, so this move must not change the
        // text.
        InputDevices.MoveFinger(1, new(0, 0));
        host.Step();
        Assert.Equal("dist = 500", label.Text);
    }
}
