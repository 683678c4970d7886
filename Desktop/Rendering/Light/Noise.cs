namespace Desktop;

/// <summary>The pattern that water is drawn from: it repeats without a seam, and each channel is another.</summary>
static class Noise
{
    public const int Size = 128;

    const int Cells = 8;

    /// <summary>RGBA texels. Red and green roll softly; blue is a net of bright lines, like sunlight in a pool.</summary>
    public static byte[] Texels()
    {
        var dice = new SeededRandom(1);
        Vector2[] Scatter() =>
            [.. Enumerable.Range(0, Cells * Cells).Select(_ => new Vector2(dice.Range(0f, 1), dice.Range(0f, 1)))];
        var (red, green, blue) = (Scatter(), Scatter(), Scatter());

        var texels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            var point = new Vector2(i % Size, i / Size) * Cells / Size;
            texels[4 * i] = ToByte(Rolling(red, point));
            texels[4 * i + 1] = ToByte(Rolling(green, point));
            texels[4 * i + 2] = ToByte(Net(blue, point));
        }

        return texels;
    }

    static float Rolling(Vector2[] slopes, Vector2 point)
    {
        var cell = Vector2.Truncate(point);
        var within = point - cell;
        var ease = within * within * (new Vector2(3) - 2 * within);
        float Corner(int x, int y) => Vector2.Dot(At(slopes, cell, x, y) * 2 - Vector2.One, within - new Vector2(x, y));
        float Row(int y) => float.Lerp(Corner(0, y), Corner(1, y), ease.X);
        return 0.5f + float.Lerp(Row(0), Row(1), ease.Y);
    }

    // Bright where the two nearest seeds are equally far away.
    static float Net(Vector2[] seeds, Vector2 point)
    {
        var cell = Vector2.Truncate(point);
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3 - 1, i / 3 - 1);
            var distance = Vector2.Distance(point, cell + new Vector2(x, y) + At(seeds, cell, x, y));
            (nearest, second) = (Math.Min(nearest, distance), Math.Min(second, Math.Max(nearest, distance)));
        }

        return 1 - (second - nearest);
    }

    static Vector2 At(Vector2[] grid, Vector2 cell, int x, int y) =>
        grid[((int)cell.Y + y + Cells) % Cells * Cells + ((int)cell.X + x + Cells) % Cells];

    static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue);
}
