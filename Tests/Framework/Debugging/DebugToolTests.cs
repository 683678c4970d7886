/*
 * Exercises the debug buttons, the on-screen console, the section timer and the loading test
 * component. The console tests start a game through Launch, because what the tools do depends on
 * the environment, and mostly click at fixed screen points. The timer needs only an empty host.
 */
using VaxoFramework.Managers;
using VaxoFramework.Tests;
using VaxoFramework.Utils;

namespace Tests;

public sealed class DebugToolTests
{
    /// <summary>
    /// The group and its first button share a column, and the button can be hit only while the
    /// group is open.
    /// </summary>
    static readonly Vector2 ClearLogs = FromTop(360, 40), FirstGroup = FromTop(490, 70), FirstButton = FromTop(490, 200);

    [Theory]
    [InlineData(GameEnv.test, "second")]
    [InlineData(GameEnv.prod, "")]
    public void A_button_of_an_open_group_runs_its_latest_action_except_in_prod(GameEnv env, string expected)
    {
        using var game = Launch(env);
        var ran = "";
        GameManager.Instance.AddDebugButton("Cargo", "AddGold", () => ran += "first");
        // Registering the same group and label again replaces the action, so "first" must not show
        // up in the result.
        GameManager.Instance.AddDebugButton("Cargo", "AddGold", () => ran += "second");
        game.Step();

        // The group is still closed, so this click must do nothing; otherwise the result would be
        // "secondsecond".
        game.Click(FirstButton);
        game.Click(FirstGroup);
        game.Click(FirstButton);

        Assert.Equal(expected, ran);
    }

    [Fact]
    public void The_console_keeps_the_last_hundred_lines_until_it_is_cleared()
    {
        using var game = Launch(GameEnv.dev);
        // Taken once, before anything is logged, and expected to follow both the later lines and
        // the clearing.
        var lines = Find(nameof(DebugLogDisplay))!.Require<DebugLogDisplay>().Lines;

        // Writes 101 lines, 0 to 100, so that exactly the oldest one drops out.
        for (var i = 0; i <= 100; i++)
            Log.Warn($"{i}");
        Assert.Equal(Enumerable.Range(1, 100).Select(i => $"[Warning] {i}"), lines);

        game.Click(ClearLogs);
        Assert.Empty(lines);
    }

    /// <summary>
    /// In test the console lies over the exit button and swallows the click; in prod the click gets
    /// through and the popup asks for confirmation.
    /// </summary>
    [Theory]
    [InlineData(GameEnv.test, false)]
    [InlineData(GameEnv.prod, true)]
    public void A_click_on_the_console_does_not_reach_the_game_under_it(GameEnv env, bool asksToLeave)
    {
        using var game = Launch(env, emptyScenes: false);
        game.Step(3);

        game.Click("ExitBtn");
        game.Step(3);

        Assert.Equal(asksToLeave, Find("ConfirmPopup") is not null);
    }

    [Fact]
    public void A_section_is_timed_from_its_last_mark_and_forgotten_after_its_total()
    {
        using var host = TestHost.Empty();

        TimeRecordUtil.BeginSection("Load");
        host.Step(2);
        TimeRecordUtil.LogSection("Load", "map");
        host.Step(3);
        TimeRecordUtil.LogSection("Load", "HUD");
        TimeRecordUtil.LogTotal("Load");
        TimeRecordUtil.LogTotal("Load");

        // Each LogSection restarts the mark, giving 2 and then 3 steps, while the total covers all
        // 5. The second LogTotal finds no section any more and says so instead of giving a number.
        Assert.Equal(["2", "3", "5", "started!"], host.LogLines.Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void The_loading_test_makes_its_instances_both_ways()
    {
        using var game = TestGame.Bare();
        var test = SceneObject.Create("Test")
            .Add(new AddressableTest { assetKey = "BorderRock", template = new("Copy"), count = 3 });

        // Started without being awaited, so the step below lets it finish before the children are
        // counted.
        Run.Invoke(() => test.LoadModel().Forget());
        test.LoadModelInst();
        game.Step();

        Assert.Equal(1 + 3 + 3, test.Object.Children.Count);
    }

    /// <summary>
    /// Turns a height measured from the top of an 800 high screen into one from the bottom: 70
    /// becomes 730.
    /// </summary>
    static Vector2 FromTop(float x, float y) => new(x, 800 - y);

    static TestGame Launch(GameEnv env, bool emptyScenes = true) =>
        new TestGame { EmptyScenes = emptyScenes, Env = env }.Launch();
}
