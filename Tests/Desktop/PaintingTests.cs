/*
 * Paints user interface objects into a sheet and reads back the pixels, with no window involved. A
 * test shows some boxes, steps the host so that the paint commands are made, and hands those
 * commands to the sheet, which keeps its pixels from one update to the next. The tests compare
 * such a sheet with a freshly painted one, measure how much was repainted, or look for known
 * colours. They share one painter and a small picture that is blue with a red strip along its top.
 */
using Desktop;
using SkiaSharp;
using static Tests.TestCanvas;

namespace Tests;

public sealed class PaintingTests : IDisposable
{
    readonly TestHost host = TestHost.Empty();
    readonly Painter painter = new(new Typefaces(), new SpriteCache());
    readonly UiSheet sheet;
    readonly Sprite frame;

    public PaintingTests()
    {
        // The host is already running by now, as fields are set before the constructor's body, so
        // the screen has its size.
        sheet = new(painter, Screen.Width, Screen.Height);
        frame = new(DataFolder.PathOf("Frame.svg"), Border: 20);
        File.WriteAllText(frame.Path, """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60">
              <rect width="60" height="60" fill="#00F"/><rect width="60" height="10" fill="#F00"/>
            </svg>
            """);
    }

    /// <summary>
    /// The sheet goes before the host, in the reverse of the order in which they were made.
    /// </summary>
    public void Dispose()
    {
        sheet.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_picture_that_painting_everything_would()
    {
        var label = new Label { Text = "Harvest 丰收", FontSize = 60, OutlineWidth = 6, OutlineColor = Color.Black };
        var popup = Box("Popup", 700, 500, new Image { Sprite = frame }).With(Box("Title", 600, 100, label));
        var chip = Box("Chip", 150, 90, new Image { Color = new(0, 1, 0, 0.5f) });
        Show(popup, chip);
        // The changes build on one another: the popup that is turned has already been brought to
        // the front, and it is then hidden as it stands.
        Action[] changes =
        [
            () => label.Text = "Done",
            () => chip.At(333, 241),
            () => popup.BringToFront(),
            () => (popup.LocalScale, popup.LocalRotation) = (new(0.7f), Rotations.Euler(0, 0, 20)),
            () => popup.Active = false,
        ];
        // Fills the sheet once, so that the updates in the loop have an earlier picture to start
        // from.
        Paint();

        foreach (var change in changes)
        {
            change();
            Paint();
            // A new sheet holds nothing yet and must paint everything from the same commands.
            using var fresh = new UiSheet(painter, Screen.Width, Screen.Height);
            fresh.Update(Run.UiCommands);
            // Blending in parts may round differently, so each colour byte may be off by up to 2
            // of 255.
            Assert.True(Shown(fresh).Zip(Shown(sheet)).All(pair => Math.Abs(pair.First - pair.Second) <= 2));
        }
    }

    [Fact]
    public void A_small_change_repaints_little_and_none_costs_nothing()
    {
        var dot = Box("Dot", 20, 20, new Image());
        Show(Box("Backdrop", 2560, 1600, new Image { Sprite = frame }), Box("Text", 600, 100, new Label { Text = "Idle" }), dot);
        Paint();

        dot.At(10, 0);
        Paint();
        // At least one pixel must be repainted, but no more than 4096 in all, although the
        // backdrop beneath the dot is far larger.
        Assert.InRange(sheet.Repainted.Sum(patch => patch.Width * patch.Height), 1, 64 * 64);

        // The first of these two updates settles what the move left behind; the second is measured
        // and may not allocate a byte on this thread.
        Paint();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Paint();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.83f)]
    public void A_frame_stands_upright_keeps_its_border_and_has_no_seams(float zoom)
    {
        var panel = Box("Panel", 801, 603, new Image { Sprite = frame });
        panel.LocalScale = new(zoom);
        Show(panel);

        Paint();

        // Goes 4 pixels in from the edges of the panel's command, to keep clear of the soft rim.
        var inside = SKRectI.Inflate(Painter.Reach(Run.UiCommands[0]), -4, -4);
        // Red at the top shows that the picture is not upside down. Stretched as a whole to 603
        // high, its strip of 10 in 60 would grow to about 100 and fail the blue check below.
        Assert.Equal(SKColors.Red, sheet.Pixels.GetPixel(inside.MidX, inside.Top));
        // Below the strip a single pixel that is not blue would betray a gap or a blend where two
        // slices meet.
        for (var y = inside.Top + 5; y < inside.Bottom; y++)
        {
            for (var x = inside.Left; x < inside.Right; x++)
                Assert.Equal(SKColors.Blue, sheet.Pixels.GetPixel(x, y));
        }
    }

    [Fact]
    public void A_missing_sprite_is_logged_once_and_the_rest_is_painted()
    {
        var lost = Box("Lost", 100, 100, new Image { Sprite = new("Lost.svg") });
        Show(lost, Box("Tinted", 100, 100, new Image { Sprite = frame, Color = new(1, 1, 0) }));

        Paint();
        // Moving the box forces it to be painted again, so the missing file would be reported
        // twice if the failure were not remembered.
        lost.At(5, 5);
        Paint();

        Assert.Contains("Lost.svg", Assert.Single(host.TakeErrors()));
        // The tint multiplies the colours: yellow (1, 1, 0) times the frame's blue (0, 0, 1)
        // leaves black, which proves that the second box was painted.
        Assert.Equal(SKColors.Black, sheet.Pixels.GetPixel(640, 400));
    }

    /// <summary>
    /// Copies just the occupied areas onto a transparent bitmap, so stale pixels elsewhere in a
    /// sheet do not count as a difference. Spans are measured in bytes, hence the width times the
    /// bytes per pixel.
    /// </summary>
    static byte[] Shown(UiSheet from)
    {
        using var shown = new SKBitmap(from.Pixels.Info);
        shown.Erase(SKColors.Transparent);
        foreach (var area in from.Occupied)
        {
            var length = area.Width * shown.BytesPerPixel;
            for (var y = area.Top; y < area.Bottom; y++)
                from.Pixels.GetPixelSpan(area.Left, y)[..length].CopyTo(shown.GetPixelSpan(area.Left, y));
        }

        return shown.Bytes;
    }

    /// <summary>
    /// The step comes first because it brings the commands up to date; without it the sheet would
    /// be given the previous ones.
    /// </summary>
    void Paint()
    {
        host.Step();
        sheet.Update(Run.UiCommands);
    }
}
