/*
 * Plays one new game twice at once, in the real executable's window and in a game within the
 * test's process that has the same seed, and compares the executable's save files with the
 * progress in memory. PlayInWindow runs one launch of the executable from start to clean exit. Its
 * two calls share the saves folder, so the second launch has only what the first one saved.
 */
using Desktop;
using Game.Sorvel;
using VaxoFramework.Managers;
using VaxoFramework.Utils;

namespace Tests;

/// <summary>The real executable in a real window, with a real mouse.</summary>
public sealed class FirstRunTests : IDisposable
{
    const int Seed = 26;

    readonly VirtualDisplay display = new();
    readonly Typefaces typefaces = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sorvel-");

    string Saves => Path.Combine(folder.FullName, "saves");
    string Recording => Path.Combine(folder.FullName, "sound.raw");

    public void Dispose()
    {
        display.Dispose();
        typefaces.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_fills_an_order_builds_and_finds_it_all_again()
    {
        using var game = NewGame(Seed);
        Vec3Int? site = null;

        PlayInWindow(game, (player, twin) =>
        {
            Assert.True(player.FollowGuide());
            var guidesLeft = GuideDataManager.GetData().currentGuide;
            // The executable saves in its own time, so its file is polled until it names the same
            // guides as the game in memory.
            twin.WaitUntil(() => Progress.Saved<GuideData>(Saves).currentGuide.SequenceEqual(guidesLeft));
            Assert.True(player.Win());

            // The lobby's guide leads through the first order and on into a stage.
            Assert.True(player.GoHome());
            Assert.DoesNotContain(1, OrderDataManager.GetData().Orders.Keys);

            site = Player.FreeGround().First(cell => Player.TopInSight(cell) is not null);
            Assert.True(player.Build(Pieces.Fence, site));
        });
        // The executable has ended by now, so nothing can change these files before the second
        // launch is compared with them.
        var built = Progress.SavedIn(Saves);

        game.Relaunch();
        PlayInWindow(game, (player, _) =>
        {
            player.See(LobbyPlay.Hud.goldTxt.Rect);
            Assert.Equal(built, Progress.SavedIn(Saves));

            // What can be clicked is there, and not only in the file.
            Assert.True(player.Demolish(site! + Settlements.Up));
            // The site is the ground cell and the fence stands one above it, so demolishing there
            // makes the site free again.
            Assert.Contains(site, Player.FreeGround());
        });
    }

    TestGame NewGame(int seed) => new TestGame { Seed = seed, TextMeasurer = typefaces, UseGuide = true }.Launch();

    /// <summary>Launches the executable as a game's twin, plays both, and quits once it has saved the same progress.</summary>
    void PlayInWindow(TestGame game, Action<WindowPlayer, GameProcess> play)
    {
        using var twin = new GameProcess(
            display,
            ["--data-dir", Saves, "--seed", $"{game.Seed}"],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording));
        twin.WaitUntil(() => display.Window is not null);
        using var player = new WindowPlayer(display, twin, typefaces);
        play(player, twin);

        twin.WaitUntil(() => Progress.SavedIn(Saves) == Progress.Now(), $"It did not save {Progress.Now()}.");
        twin.Signal("TERM");
        Assert.Equal(0, twin.WaitForExit());
        // One line logged at another level, such as a warning, fails the test.
        Assert.All(twin.Output, line => Assert.StartsWith($"[{LogType.Log}]", line));
        // SDL's disk driver writes the samples to this file instead of playing them; silence alone
        // would leave only zeros.
        Assert.Contains(File.ReadAllBytes(Recording), sample => sample != 0);
    }
}
