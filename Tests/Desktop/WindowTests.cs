/*
 * Runs the game in a real window on a virtual display and judges it by its pictures, button clicks
 * and recorded sound. The constructor points SDL at the display and at a sound file, then starts
 * the game with StillLife and draws one frame. The tests act through xdotool, SDL events or the
 * engine itself, and where an effect comes later they run frames with PlayUntil until it shows.
 */
using System.Runtime.InteropServices;
using Content;
using Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static Tests.TestCanvas;

namespace Tests;

/// <summary>The real window, with a small scene: a white cube, two texts and a button.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly Color ButtonColor = new(1, 0, 1);

    readonly TestHost host = new();
    readonly VirtualDisplay display = new();
    readonly DesktopGame game;
    readonly Label latin = Text("Water"), chinese = Text("水田");
    readonly UiRect button;
    int clicks;

    public WindowTests()
    {
        // Native code does not see the variables that .NET sets.
        SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Recording);

        // Made before the start, because StillLife puts this field into the scene when the game
        // builds it.
        button = ButtonBox("Button", () => clicks++).At(700, -500);
        button.Require<Image>().Color = ButtonColor;
        var catalog = new AssetCatalog();
        catalog.AddScene("Still life", StillLife);
        game = new(new WindowOptions());
        game.Start(catalog, "Still life", host.DataFolder);
        game.Frame();
    }

    string Recording => Path.Combine(host.DataFolder, "sound.raw");

    /// <summary>
    /// The game goes first, since its window stands on the display and its sound file in the host's
    /// folder.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_window_shows_a_lit_cube_both_scripts_and_a_button_that_a_real_click_presses()
    {
        using var picture = game.Screenshot();

        // The middle of the top face and of the face at x = 0.5, both in sight of the eye. The top
        // must be clearly brighter, yet the side well above black.
        var top = PixelAt(picture, PointOf(Vector3.UnitY));
        var side = PixelAt(picture, PointOf(new Vector3(0.5f, 0.5f, 0)));
        Assert.True(top.Red > side.Red + 20 && side.Red > 40, $"The top is {top} and the side {side}.");
        Assert.Equal(SKColors.Magenta, PixelAt(picture, button.ScreenArea.Center));
        Assert.InRange(InkIn(picture, latin.Rect.ScreenArea), 1000, 6000);

        // The boxes that stand in for missing glyphs would be alike.
        var area = chinese.Rect.ScreenArea with { Width = chinese.Rect.ScreenArea.Width / 2 };
        // Each half holds one character. Two equal boxes would give a ratio of 1, so the second
        // must have over a tenth more ink.
        var (first, second) = (InkIn(picture, area), InkIn(picture, area with { X = area.Max.X }));
        Assert.True(first > 300 && second > first * 1.1, $"The ideographs have {first} and {second} pixels.");

        display.Click((int)button.ScreenArea.Center.X, Screen.Height - (int)button.ScreenArea.Center.Y);
        PlayUntil(() => clicks == 1);
    }

    [Fact]
    public void A_resized_window_is_drawn_anew_and_takes_a_finger_where_it_now_shows_the_button()
    {
        display.Xdotool("windowsize", display.Window!, "1000", "640");
        PlayUntil(() => Screen.Size == new Vector2(1000, 640));
        game.Frame();
        using var picture = game.Screenshot();
        Assert.Equal(SKColors.Magenta, PixelAt(picture, button.ScreenArea.Center));

        var spot = button.ScreenArea.Center / Screen.Size;
        // SDL gives finger places as fractions of the window counted from the top, hence the
        // division and the 1 - Y. Down and up are both queued before the next frame.
        foreach (var type in new[] { SDL_EventType.SDL_EVENT_FINGER_DOWN, SDL_EventType.SDL_EVENT_FINGER_UP })
            Push(new() { tfinger = new() { type = type, x = spot.X, y = 1 - spot.Y } });
        PlayUntil(() => clicks == 1);
    }

    [Fact]
    public void Shadows_and_foam_that_follow_a_moving_thing_leave_no_trace()
    {
        // With game time stopped, only the post should change between the pictures, which the
        // byte-for-byte comparison needs.
        Time.Scale = 0;
        var air = Atmosphere.All[0];
        var post = Show(new MeshBuilder().Box(0.4f, 3, 0.4f, Color.White));

        // Far corners hold the maps in place, so that they are patched and not fitted anew.
        Show(new MeshBuilder().Box(1, 1, 1, Color.White).At(9, -1.5f, 9).MirrorX().MirrorZ());
        // Where the shadow of a point on the post, 2 above the sea, meets the water. The sun's
        // direction is stretched until it falls by 2: with a Y of -0.5 it is taken 4 times.
        var behindPost = new Vector3(-1.5f, air.SeaLevel + 2, -1.5f) + air.SunDirection * 2 / -air.SunDirection.Y;

        SKBitmap WithPostAt(float x)
        {
            post.Position = new(x, -1.5f, -1.5f);
            return game.Screenshot();
        }

        using var before = WithPostAt(-1.5f);
        using var moved = WithPostAt(1.5f);
        using var movedBack = WithPostAt(-1.5f);

        var (shaded, sunny) = (PixelAt(before, PointOf(behindPost)), PixelAt(moved, PointOf(behindPost)));
        Assert.True(shaded.Green < sunny.Green - 15, $"The sea is {shaded} behind the post and {sunny} without it.");
        Assert.True(before.GetPixelSpan().SequenceEqual(movedBack.GetPixelSpan()), "The move left traces.");
    }

    [Fact]
    public void A_photograph_shows_its_model_whole_with_a_dark_rim_on_a_clear_ground()
    {
        var path = Path.Combine(host.DataFolder, "Pictures", "Cube.png");

        Run.Host.Photographer!.Photograph(SceneObject.FindActive("Cube")!, 200, path);

        using var picture = SKBitmap.Decode(path);
        // Read from the top down: clear at both ends and 160 to 198 opaque pixels of 200, so the
        // cube nearly fills the picture without being cut off. It is dark at its edge and bright
        // further in.
        var column = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(picture.Width / 2, y)).ToList();
        Assert.Equal((200, 0, 0), (column.Count, column[0].Alpha, column[^1].Alpha));
        Assert.InRange(column.Count(pixel => pixel.Alpha == 255), 160, 198);
        Assert.True(column.First(pixel => pixel.Alpha == 255).Blue < 100 && column[50].Blue > 200);
    }

    [Fact]
    public void A_looping_clip_is_heard_again_and_again_until_it_is_stopped()
    {
        var clip = new AudioClip(Path.Combine(GameContent.Folder, "Sounds", "Setting.ogg"), Length: 0.2f);

        var voice = Run.Host.Audio!.Play(clip, volume: 1, loop: true);
        // One pass lasts 0.2 seconds, which at 48 kHz in stereo would be 19,200 samples, so this
        // many need several passes.
        PlayUntil(() => Recorded().Count(sample => sample != 0) > 100_000);
        voice.Stop();
        // A change of volume after the stop must not bring the sound back.
        voice.SetVolume(1);

        PlayUntil(() => Recorded().TakeLast(40_000).All(sample => sample == 0));
    }

    static Label Text(string text) => new() { Text = text, Font = new("Quicksand"), FontSize = 140, Color = Color.Black };

    static SceneObject Show(MeshBuilder mesh) => SceneObject.Create("Model").With(new MeshRenderer { Mesh = mesh.Build() });

    static unsafe void Push(SDL_Event e) => SDL_PushEvent(&e);

    static SKColor PixelAt(SKBitmap picture, Vector2 point) => picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);

    /// <summary>
    /// Counts dark pixels row by row: in an area 300 wide, i = 301 is column 1 of row 1. Magenta
    /// has no green either and would count as ink.
    /// </summary>
    static int InkIn(SKBitmap picture, Rect area) => Enumerable.Range(0, (int)area.Width * (int)area.Height)
        .Count(i => PixelAt(picture, area.Min + new Vector2(i % (int)area.Width, i / (int)area.Width)).Green < 60);

    IEnumerable<SceneObject> StillLife()
    {
        var eye = new Vector3(3, 3.5f, -3);
        yield return new SceneObject("Eye") { Tag = Camera.MainTag, Position = eye, Rotation = Rotations.Looking(-eye) }
            .With(new Camera(), new Atmosphere { SeaLevel = -1 });
        yield return new SceneObject("Cube")
            .With(new MeshRenderer { Mesh = new MeshBuilder().Box(1, 1, 1, Color.White).Build() });
        yield return new UiRect("Canvas").With(new Canvas(), new EventSystem())
            .With(Box("Latin", 600, 200, latin).At(-700, 500), Box("Chinese", 600, 200, chinese).At(700, 500), button);
    }

    /// <summary>
    /// The sound driver still has the file open for writing, hence the wide sharing. Half a sample
    /// at the end is left out: 7 bytes give 3 samples.
    /// </summary>
    short[] Recorded()
    {
        using var file = new FileStream(Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new short[file.Length / sizeof(short)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>
    /// Checks before each frame, so a condition already met runs none. The limit is 60 seconds of
    /// real time, which a stopped game clock does not hold up.
    /// </summary>
    void PlayUntil(Func<bool> condition)
    {
        for (var end = Time.RealNow + 60; !condition(); game.Frame())
            Assert.True(Time.RealNow < end, "It did not happen.");
    }
}
