/*
 * Drives the long-press button and the tab group with simulated input under UIManager's root.
 * TestGame supplies the clock, so holds and animations last exact game seconds, and the results
 * are read from the drawn state as well as from events. Square and Tab build the elements, whose
 * images must catch the pointer to be clicked.
 */
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Tests;

public sealed class ButtonTests
{
    [Fact]
    public void A_long_press_switches_on_the_next_click_switches_off_and_a_short_press_clicks()
    {
        using var game = TestGame.Bare();
        var (button, face) = (new LongPressButton(), new Image { CatchesPointer = true });
        new UiRect("Hold").With(button, new LongPressEffectBtn())
            .With(Square("ButtonBg").With(face).With(Square("Glow").With(new Image())))
            .SetParent(UIManager.GetInst().UIRoot);
        List<string> heard = [];
        button.Clicked += () => heard.Add("click");
        button.OnLongPress += () => heard.Add("long");
        button.OnMouseUp += () => heard.Add("on");
        button.OnCancelLongPress += () => heard.Add("off");

        // The threshold lies between 1.9 and 2.1 seconds. The first hold gives a click, the second
        // switches on, and the third, though short, switches off without a second click.
        Assert.Equal((0, 0), Hold(seconds: 1.9));
        Assert.Equal((-20, 1), Hold(seconds: 2.1));
        Assert.Equal((0, 0), Hold(seconds: 0.2));
        Assert.Equal(["click", "long", "on", "off"], heard);

        (float Y, int Progress) Hold(double seconds)
        {
            InputDevices.MoveMouse(Screen.Size / 2);
            InputDevices.PressMouse(true);
            game.Wait(seconds);
            InputDevices.PressMouse(false);
            // Gives the face time to settle before its position and progress are read.
            game.Wait(seconds: 0.3);
            return (face.Object.LocalPosition.Y, (int)face.Material!.GetFloat("_Progress"));
        }
    }

    [Theory]
    [InlineData(true, BaseBtnStatus.Active)]
    [InlineData(false, BaseBtnStatus.Normal)]
    public void A_second_click_on_a_tab_unmarks_it_only_where_none_need_be_marked(bool mustSelectOne, BaseBtnStatus status)
    {
        using var game = TestGame.Bare();
        var (left, right, marker) = (Tab("Left", -200), Tab("Right", 200), Square("Marker"));
        new UiRect("Tabs").With(new NavigatorBtns { mustSelectOne = mustSelectOne, pointer = marker })
            .With(left, right, marker)
            .SetParent(UIManager.GetInst().UIRoot);

        game.Click("Left");
        // The first click moves the mark from Left to Right; the second takes it off where
        // mustSelectOne is false.
        game.Click("Right", times: 2);
        game.Wait(seconds: 0.3);

        Assert.Equal((BaseBtnStatus.Normal, status), (left.Require<BaseBtn>().btnStatus, right.Require<BaseBtn>().btnStatus));
        // The marker must stand on Right exactly when Right is still marked.
        Assert.Equal(mustSelectOne, marker.LocalPosition == right.LocalPosition);
    }

    static UiRect Square(string name) => new(name) { Size = new(200) };

    static UiRect Tab(string name, float x) =>
        new UiRect(name) { Size = new(200), AnchoredPosition = new(x, 0) }
            .With(new Image { CatchesPointer = true }, new Button(), new BaseBtn());
}
