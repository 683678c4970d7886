/*
 * Draws one command at a time: Paint clips the canvas to the command's reach, sets its matrix, and
 * hands over to the text, sprite or box method. Commands come with Y running up, so areas and
 * transforms are flipped on the way in. Sprites are drawn from rasterised pictures in the cache,
 * at a density chosen to suit the zoom. One paint object is shared by all the methods and reset
 * for each command, so two commands must not be painted at once.
 */
using SkiaSharp;

namespace Desktop;

/// <summary>Paints draw commands on a Skia canvas as large as the screen. Skia's Y runs down, in every space used here.</summary>
public sealed class Painter(Typefaces typefaces, SpriteCache sprites) : IDisposable
{
    /// <summary>Pixels that smoothing and snapping may add around a command's area.</summary>
    const int Bleed = 2;

    /// <summary>A sprite may be shown this much larger than it was rasterised, as on a hovered button.</summary>
    const float MostMagnification = 1.15f;

    const float LeastDetail = 0.25f;
    const float GreyedSaturation = 0.15f;

    /// <summary>
    /// The weights add up to 1, so white and neutral greys keep their brightness when greyed.
    /// </summary>
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();

    /// <summary>
    /// On a screen 800 pixels high, a Y of 100 becomes 700.
    /// </summary>
    static Matrix3x2 FlipScreen => Flip * Matrix3x2.CreateTranslation(0, Screen.Height);

    /// <summary>The pixels that a command may touch.</summary>
    public static SKRectI Reach(in DrawCommand command)
    {
        var area = ToSkia(command.Area.Transformed(command.Transform * FlipScreen));
        return SKRectI.Intersect(SKRectI.Inflate(SKRectI.Round(area), Bleed, Bleed), ClipOf(command));
    }

    public void Paint(SKCanvas canvas, in DrawCommand command)
    {
        // The leftmost matrix applies first: back to Y up, through the command's transform, then
        // down the screen. The two flips cancel out, so letters and pictures are not mirrored.
        var toPixels = Flip * command.Transform * FlipScreen;
        var area = command.Area.Transformed(Flip);
        paint.Reset();
        canvas.Save();
        // The reach is in screen pixels, so the clip must be set before the matrix changes what
        // coordinates mean.
        canvas.ClipRect(Reach(command));
        canvas.SetMatrix(ToSkia(toPixels));
        if (command.Text is { } run)
            PaintText(canvas, command, run);
        else if (command.Sprite is { } sprite)
            PaintSprite(canvas, command, sprite, area, toPixels);
        else
            PaintBox(canvas, command, area);
        canvas.Restore();
    }

    public void Dispose() => paint.Dispose();

    void PaintBox(SKCanvas canvas, in DrawCommand command, Rect area)
    {
        // Capped at half the shorter side: a 100 by 20 box with a radius of 30 gets 10, and so
        // round ends.
        var radius = Math.Min(command.CornerRadius, Math.Min(area.Width, area.Height) / 2);
        (paint.Color, paint.IsAntialias) = (ToSkia(command.Color, command.Greyed), true);
        canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
    }

    void PaintText(SKCanvas canvas, in DrawCommand command, TextRun run)
    {
        using var letters = typefaces.Shape(run);
        if (letters is null)
            return;

        if (command.OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeJoin.Round);
            // A stroke straddles the letter's edge, and the fill painted later covers the inner
            // half. A width of 3 needs a stroke of 6 to show 3 outside.
            paint.StrokeWidth = 2 * command.OutlineWidth;
            paint.Color = ToSkia(command.OutlineColor.Fade(command.Color.A), command.Greyed);
            canvas.DrawText(letters, run.Origin.X, -run.Origin.Y, paint);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, ToSkia(command.Color, command.Greyed));
        canvas.DrawText(letters, run.Origin.X, -run.Origin.Y, paint);
    }

    void PaintSprite(SKCanvas canvas, in DrawCommand command, Sprite sprite, Rect area, Matrix3x2 toPixels)
    {
        if (sprites.SizeOf(sprite.Path) is not { } natural)
            return;
        if (command.KeepsAspect)
        {
            // A 200 by 100 picture in a 100 by 100 area is halved to 100 by 50, then centred.
            var fitted = natural * Math.Min(area.Width / natural.X, area.Height / natural.Y);
            area = new(area.Center - fitted / 2, fitted);
        }

        // From here on the unit is a pixel of the rasterised sprite.
        var density = DensityFor(toPixels);
        var size = WholePixels(area.Size * density);
        // At rest, one rasterised pixel falls on one screen pixel, so the picture is moved to
        // whole pixels to stay sharp. When turned or zoomed it is scaled back to the area's units
        // and follows the full transform, without snapping.
        var atRest = toPixels.M12 == 0 && Math.Abs(toPixels.M11 - density) + Math.Abs(toPixels.M22 - density) < 1e-4f;
        canvas.SetMatrix(ToSkia(atRest
            ? Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(area.Center, toPixels) - size / 2))
            : Matrix3x2.CreateScale(area.Size / size) * Matrix3x2.CreateTranslation(area.Min) * toPixels));

        // An image takes only its alpha from the paint's colour, so tint and greying go through a
        // filter.
        using var filter = FilterFor(command);
        (paint.Color, paint.ColorFilter) = (ToSkia(Color.White.Fade(command.Color.A), greyed: false), filter);
        var target = SKRect.Create(size.X, size.Y);
        if (sprite.Border == default || command.KeepsAspect)
        {
            // Drawn at once, because the cache may dispose of the picture on its next call.
            canvas.DrawImage(sprites.Rasterised(sprite.Path, size), target, new SKSamplingOptions(SKFilterMode.Linear), paint);
            return;
        }

        // So that corners stay round, a bar's ends follow its height, and a frame that is lower than its border shrinks whole.
        var rim = sprite.Border.Total.Y;
        // An area 30 high with a rim of 40 shrinks the frame to 0.75. Without a rim above and
        // below, the frame is made as high as the area.
        var scale = density * (rim > 0 ? Math.Min(1, area.Height / rim) : area.Height / natural.Y);
        var frame = sprites.Rasterised(sprite.Path, WholePixels(natural * scale));
        canvas.DrawImageNinePatch(frame, MiddleOf(frame, sprite.Border, scale), target, SKFilterMode.Linear, paint);
    }

    /// <summary>Pixels to a unit: the canvas's own, doubled or halved, so that a zoom needs only a few pictures.</summary>
    static float DensityFor(Matrix3x2 toPixels)
    {
        // The lengths of the transformed axes give the zoom whatever the rotation.
        var zoom = Math.Max(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22)) / Canvas.Scale;
        // A zoom of 1.1 still rounds up to 1, while 1.2 exceeds the allowed magnification and
        // gives 2. A zoom of 0 has a logarithm of minus infinity, which ends at the least detail.
        return Canvas.Scale * Math.Max(float.Exp2(MathF.Ceiling(MathF.Log2(zoom / MostMagnification))), LeastDetail);
    }

    static SKRectI MiddleOf(SKImage frame, Edges border, float scale)
    {
        // The middle keeps at least one pixel each way, even if the borders meet. In a frame 10
        // wide with borders of 6, left is 6 and right becomes 7 instead of 4.
        var left = Math.Min((int)MathF.Round(border.Left * scale), frame.Width - 1);
        var top = Math.Min((int)MathF.Round(border.Top * scale), frame.Height - 1);
        var right = Math.Max(frame.Width - (int)MathF.Round(border.Right * scale), left + 1);
        var bottom = Math.Max(frame.Height - (int)MathF.Round(border.Bottom * scale), top + 1);
        return new(left, top, right, bottom);
    }

    static SKColorFilter? FilterFor(in DrawCommand command)
    {
        var tint = command.Color with { A = 1 };
        if (!command.Greyed)
            return tint == Color.White ? null : SKColorFilter.CreateBlendMode(ToSkia(tint, greyed: false), SKBlendMode.Modulate);

        // Greying is linear, so greying each tinted channel alone gives the matrix's columns, and
        // their sum equals tinting a pixel and then greying it.
        var (red, green, blue) = (Grey(new(tint.R, 0, 0)), Grey(new(0, tint.G, 0)), Grey(new(0, 0, tint.B)));
        return SKColorFilter.CreateColorMatrix(
        [
            red.R, green.R, blue.R, 0, 0,
            red.G, green.G, blue.G, 0, 0,
            red.B, green.B, blue.B, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>
    /// Pure red has a grey of 0.3, and keeping 0.15 of its colour gives about (0.405, 0.255,
    /// 0.255).
    /// </summary>
    static Color Grey(Color color)
    {
        var grey = Vector3.Dot(new(color.R, color.G, color.B), Luminance);
        return Color.Lerp(new(grey, grey, grey, color.A), color, GreyedSaturation);
    }

    /// <summary>
    /// At least one pixel a side, since the sizes are used to create surfaces and as divisors.
    /// </summary>
    static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.Round(size), Vector2.One);

    /// <summary>
    /// The clip is already in screen space, so the command's own transform is left out.
    /// </summary>
    static SKRectI ClipOf(in DrawCommand command) => SKRectI.Round(ToSkia(command.Clip.Transformed(FlipScreen)));

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Skia multiplies column vectors and Matrix3x2 row vectors, so the off-diagonal terms change
    /// places.
    /// </summary>
    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static SKColor ToSkia(Color color, bool greyed)
    {
        var (red, green, blue, alpha) = greyed ? Grey(color) : color;
        return (SKColor)new SKColorF(red, green, blue, alpha);
    }
}
