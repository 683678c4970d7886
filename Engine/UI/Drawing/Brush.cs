/*
 * Turns boxes, pictures and texts into draw commands, which all pass through Add to be dropped or
 * stamped with the inherited state.
 */
namespace Engine;

/// <summary>Adds commands to a list with the placement, clipping and shading that a rectangle inherits.</summary>
readonly record struct Brush(DrawList List, Matrix3x2 Transform, Rect Clip, float Brightness = 1, bool Greyed = false)
{
    public void Box(Rect area, Color color, float cornerRadius) => Add(new() { Area = area, CornerRadius = cornerRadius }, color);

    public void Picture(Rect area, Sprite sprite, Color color, bool keepsAspect) =>
        Add(new() { Area = area, Sprite = sprite, KeepsAspect = keepsAspect }, color);

    public void Text(TextRun run, Color color, Color outline = default, float outlineWidth = 0)
    {
        // Size 30 with an outline of 3 gives a margin of 13. Add culls by this box, so one too
        // tight would drop letters still partly in view.
        var margin = new Vector2(run.Size / 3 + outlineWidth);
        var area = Rect.Between(run.Origin - margin, run.Origin + new Vector2(run.Width, run.Size * 0.8f) + margin);
        Add(new() { Area = area, Text = run, OutlineColor = outline, OutlineWidth = outlineWidth }, run.Color ?? color);
    }

    void Add(DrawCommand command, Color color)
    {
        // Clip is in screen pixels, so the area is transformed before the test.
        if (color.A > 0 && !command.Area.IsEmpty && !command.Area.Transformed(Transform).Intersect(Clip).IsEmpty)
            List.Add(command with { Transform = Transform, Clip = Clip, Color = color.Shade(Brightness), Greyed = Greyed });
    }
}
