using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A set of cells of a coarse grid over a square map, one bit to a cell.</summary>
sealed class Patches
{
    public const int Side = 32;

    readonly uint[] rows = new uint[Side];

    public bool IsEmpty => !rows.AsSpan().ContainsAnyExcept(0u);

    public void Clear() => Array.Clear(rows);

    public void Add(int x, int y) => rows[y] |= 1u << x;

    public bool Overlaps(Block block)
    {
        var columns = (uint)((2UL << block.Right) - (1UL << block.Left));
        for (var y = block.Bottom; y <= block.Top; y++)
        {
            if ((rows[y] & columns) != 0)
                return true;
        }

        return false;
    }

    /// <summary>The smallest block around a set that is not empty.</summary>
    public Block Around()
    {
        var columns = 0u;
        foreach (var row in rows)
            columns |= row;
        var (bottom, top) = (rows.AsSpan().IndexOfAnyExcept(0u), rows.AsSpan().LastIndexOfAnyExcept(0u));
        return new(BitOperations.TrailingZeroCount(columns), bottom, BitOperations.Log2(columns), top);
    }

    /// <summary>
    /// Draws once for each block of the set, widened by a margin of texels, with the rest of a map of that size masked off.
    /// </summary>
    public void DrawEach<T>(GL gl, int mapSize, Vector2Int margin, T state, Action<GL, T> draw)
    {
        for (int y = 0, height; y < Side; y += height)
        {
            height = rows.AsSpan(y).IndexOfAnyExcept(rows[y]) is > 0 and var alike ? alike : Side - y;

            // Adding its lowest bit to a row carries through the first run of cells, and so clears it.
            for (ulong left = rows[y]; left != 0; left &= left + (left & (0 - left)))
            {
                var x = BitOperations.TrailingZeroCount(left);
                var width = BitOperations.TrailingZeroCount(~(left >> x));
                Mask(gl, mapSize, new(x, y, x + width - 1, y + height - 1), margin);
                draw(gl, state);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Turns on the scissor test, for a block on a map of that size and a margin of texels around it.</summary>
    public static void Mask(GL gl, int mapSize, Block block, Vector2Int margin = default)
    {
        var cell = mapSize / Side;
        new PixelBlock(block.Left * cell, block.Bottom * cell, (block.Right + 1) * cell, (block.Top + 1) * cell)
            .Grown(margin, new(mapSize, mapSize)).Mask(gl);
    }

    /// <summary>A rectangle of cells, its edges included.</summary>
    public readonly record struct Block(int Left, int Bottom, int Right, int Top)
    {
        public bool Holds(in Block other) =>
            Left <= other.Left && Bottom <= other.Bottom && other.Right <= Right && other.Top <= Top;
    }
}
