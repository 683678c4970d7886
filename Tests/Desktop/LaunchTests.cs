/*
 * Starts the desktop game as a real process on a virtual display and judges it by its exit code,
 * its output and the files it leaves. Options are the exception: those that are accepted are
 * parsed within the test. A log line about the missing sound device serves as the sign that a
 * start has come far enough to be signalled or joined by a second copy. The display and the data
 * folder belong to one test case, and the copies launched in it share both.
 */
using Desktop;
using VaxoFramework.Managers;

namespace Tests;

public sealed class LaunchTests : IDisposable
{
    const string NoSound = "no sound device";

    readonly VirtualDisplay display = new();
    readonly string folder = Directory.CreateTempSubdirectory("sorvel-").FullName;

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Options_become_the_settings_of_the_run()
    {
        // An empty line shows the defaults: no folder, the prod environment, guides on, a window
        // of 1280 by 800 and no seed.
        Assert.Equal(new(null, new(GameEnv.prod, UseTap: false, UseGuide: true), new(1280, 800), null), Parse(""));
        Assert.Equal(
            new("saves", new(GameEnv.dev, UseTap: true, UseGuide: false), new(450, 800), 7),
            Parse("--data-dir saves --env dev --sign-in --no-guides --size 450x800 --seed 7"));
    }

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--env staging", "staging")]
    [InlineData("--env --size 320x200", "--env takes")]
    [InlineData("--size 0x800", "--size")]
    [InlineData("--seed many", "many")]
    [InlineData("--data-dir /dev/null/saves", "cannot write")]
    public void A_bad_option_is_refused_in_one_sentence(string arguments, string mention)
    {
        // Each case starts a whole process, so the exit code and the error output are tested along
        // with the parser.
        using var game = new GameProcess(display, arguments.Split(' '));

        AssertRefused(game, mention);
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        using var game = new GameProcess(display: null, ["--data-dir", folder]);

        AssertRefused(game, "needs a display");
    }

    [Fact]
    public void Without_OpenGL_the_game_says_so_in_a_message_box_too()
    {
        // Mesa then reports version 2.1, which is below the 3.3 that the message asks for.
        using var game = Launch(("MESA_GL_VERSION_OVERRIDE", "2.1"));

        // The error line and the window may appear in either order, so both are awaited.
        game.WaitUntil(() => !game.Errors.IsEmpty && display.Window is not null);

        AssertRefused(game, "OpenGL 3.3");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("the window destroyed")]
    public void The_game_plays_without_a_sound_device_until_a_signal_or_its_window_ends_it_in_good_order(string ending)
    {
        using var game = Launch();
        // Ending the process earlier would test a start that was cut short, not a running game.
        game.WaitForLog(NoSound);

        if (ending == "the window destroyed")
        {
            game.WaitUntil(() => display.Window is not null);
            display.Xdotool("windowclose", display.Window!);
        }
        else
        {
            game.Signal(ending);
        }

        // Ending on request counts as success: exit code 0, no errors, and the missing device
        // mentioned exactly once.
        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Output, line => line.Contains(NoSound));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_a_killed_copy_leaves_no_lock()
    {
        using var first = Launch();
        first.WaitForLog(NoSound);

        using var second = Launch();
        AssertRefused(second, "already running");

        // A process cannot catch KILL, so it gets no chance to tidy up. The third copy can start
        // just if the lock does not outlive its holder.
        first.Signal("KILL");
        first.WaitForExit();
        using var third = Launch();
        third.WaitForLog(NoSound);

        // A folder that goes during play is made again, and kept again.
        third.WaitUntil(() => File.Exists(Path.Combine(folder, "PlayerData_.bin")));
        Directory.Delete(folder, recursive: true);
        // Waits for the running copy to make its lock again, since a fourth copy started sooner
        // could take the folder first.
        third.WaitUntil(() => File.Exists(Path.Combine(folder, ".lock")));
        using var fourth = Launch();
        AssertRefused(fourth, "already running");
    }

    /// <summary>
    /// The callback receives the options when they are accepted, so null means that it was not
    /// called. Dropping empty entries turns an empty line into no arguments at all.
    /// </summary>
    static LaunchOptions? Parse(string line)
    {
        LaunchOptions? parsed = null;
        LaunchOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), options =>
        {
            parsed = options;
            return 0;
        });
        return parsed;
    }

    /// <summary>
    /// Waits for the exit before reading the errors, so that none can follow. Exactly one line is
    /// allowed, and it must contain the given words.
    /// </summary>
    static void AssertRefused(GameProcess game, string mention)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(mention, Assert.Single(game.Errors));
    }

    GameProcess Launch(params (string, string)[] variables) => new(display, ["--data-dir", folder], variables);
}
