namespace Engine;

/// <summary>The look of something on the overlay.</summary>
public sealed record OverlayStyle(int FontSize, Color TextColor, Color Background = default)
{
    public static readonly OverlayStyle Button = new(FontSize: 16, Color.White, new(0.12f, 0.14f, 0.18f, 0.88f));
}

/// <summary>
/// An immediate-mode UI over everything else, for developers' eyes; components draw it in their <c>OnOverlay</c>. Its
/// rectangles are screen pixels from the <i>top</i> left. A press on a button or a box of it reaches nothing below.
/// </summary>
public static class Overlay
{
    const float CornerRadius = 6;
    const float Inset = 6;
    const float PixelsPerNotch = 120;

    static readonly DrawList List = new();
    static readonly List<Rect> Solids = [];
    static Vector2 pressPoint;
    static (Vector2 From, Vector2 To)? click;
    static float wheel;
    static (Rect Clip, Vector2 Shift)? scrollView;

    /// <summary>The overlay as of the last frame; the host draws it last.</summary>
    public static ReadOnlySpan<DrawCommand> Commands => List.Commands;

    static Brush Brush => new(List, Matrix3x2.Identity, scrollView?.Clip ?? new(Vector2.Zero, Screen.Size));

    /// <summary>One line of text from the rectangle's left edge, midway up it.</summary>
    public static void Label(Rect area, string text, OverlayStyle style)
    {
        var onScreen = ToScreen(area);
        if (!onScreen.Intersect(Brush.Clip).IsEmpty)
            Write(onScreen, text, style, new(Font.System, style.FontSize, Alignment: new(0, 0.5f), Wraps: false, Shrinks: false));
    }

    public static void Box(Rect area, OverlayStyle style)
    {
        Solids.Add(ToScreen(area));
        Brush.Box(Solids[^1], style.Background, CornerRadius);
    }

    /// <summary>Draws a button and answers whether it was clicked since the last frame.</summary>
    public static bool Button(Rect area, string text, OverlayStyle style)
    {
        Box(area, style);
        var face = Solids[^1];
        var inner = Rect.Between(face.Min + new Vector2(Inset), face.Max - new Vector2(Inset));
        Write(inner, text, style, new(Font.System, style.FontSize, Alignment: new(0.5f), Wraps: false, Shrinks: true));
        if (click is not var (from, to) || !face.Contains(from) || !face.Contains(to))
            return false;
        click = null;
        return true;
    }

    /// <summary>Until <see cref="EndScrollView"/>, rectangles are the content's. Answers the new scroll position.</summary>
    public static Vector2 BeginScrollView(Rect area, Vector2 position, Rect content)
    {
        var clip = ToScreen(area);
        if (clip.Contains(InputDevices.Pointer))
            position.Y -= wheel * PixelsPerNotch;
        position = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(content.Size - area.Size, Vector2.Zero));
        scrollView = (clip, area.Min - content.Min - position);
        return position;
    }

    public static void EndScrollView() => scrollView = null;

    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (var solid in Solids)
        {
            if (solid.Contains(screenPoint))
                return true;
        }

        return false;
    }

    internal static void Press(Vector2 point, bool down)
    {
        if (down)
            pressPoint = point;
        else
            click = (pressPoint, point);
    }

    internal static void Scroll(float notches) => wheel += notches;

    internal static void Draw()
    {
        List.Clear();
        Solids.Clear();
        LifeCycle.Call(Hook.OnOverlay);
        (click, wheel, scrollView) = (null, 0, null);
    }

    internal static void Reset() => Draw();

    static Rect ToScreen(Rect area)
    {
        var corner = area.Min + (scrollView?.Shift ?? default);
        return new(corner.X, Screen.Height - corner.Y - area.Height, area.Width, area.Height);
    }

    static void Write(Rect area, string text, OverlayStyle style, TextFormat format)
    {
        foreach (var run in TextLayout.Fit(RichText.Plain(text), format, area).Runs)
            Brush.Text(run, style.TextColor);
    }
}
