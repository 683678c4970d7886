using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// A clear sheet as large as the screen that keeps the UI from frame to frame. It is cut into tiles, and a tile is painted
/// again only when the commands that reach into it have changed. Its rectangles are pixels from the top left.
/// </summary>
public sealed class UiSheet : IDisposable
{
    const int TileSize = 16;
    const ulong Blank = 0;
    const ulong Mixer = 0x100000001B3;

    readonly Painter painter;
    readonly SKCanvas canvas;
    readonly SKRectI whole;
    readonly int columns;
    readonly List<DrawCommand> shown = [];
    readonly List<SKRectI> reaches = [];

    /// <summary>For each tile, a hash of the commands that reach into it, in their order.</summary>
    ulong[] tiles, formerTiles;

    public UiSheet(Painter painter, int width, int height)
    {
        this.painter = painter;
        Pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new(Pixels);
        whole = new(0, 0, width, height);
        columns = TilesFor(width);
        tiles = new ulong[columns * TilesFor(height)];
        formerTiles = new ulong[tiles.Length];
    }

    /// <summary>Only what lies inside <see cref="Occupied"/> has a meaning.</summary>
    public SKBitmap Pixels { get; }

    /// <summary>Rectangles that cover all the UI, and do not overlap.</summary>
    public List<SKRectI> Occupied { get; } = [];

    /// <summary>What the last change had to paint.</summary>
    public List<SKRectI> Repainted { get; } = [];

    /// <summary>Makes the sheet show the commands, and answers whether they differ from the last ones.</summary>
    public bool Update(ReadOnlySpan<DrawCommand> commands)
    {
        if (commands.SequenceEqual(CollectionsMarshal.AsSpan(shown)))
            return false;

        shown.Clear();
        shown.AddRange(commands);
        HashTiles();
        Gather(Occupied, changedOnly: false);
        Gather(Repainted, changedOnly: true);
        foreach (var patch in Repainted)
            Repaint(patch);
        return true;
    }

    public void Dispose()
    {
        canvas.Dispose();
        Pixels.Dispose();
    }

    static int TilesFor(int pixels) => (pixels + TileSize - 1) / TileSize;

    void HashTiles()
    {
        (tiles, formerTiles) = (formerTiles, tiles);
        Array.Fill(tiles, Blank);
        reaches.Clear();
        foreach (var command in shown)
        {
            var (reach, hash) = (SKRectI.Intersect(Painter.Reach(command), whole), (uint)command.GetHashCode() + 1UL);
            reaches.Add(reach);
            for (var row = reach.Top / TileSize; row < TilesFor(reach.Bottom); row++)
            {
                for (var column = reach.Left / TileSize; column < TilesFor(reach.Right); column++)
                    tiles[row * columns + column] = (tiles[row * columns + column] ^ hash) * Mixer;
            }
        }
    }

    /// <summary>Joins tiles into runs along each row, and runs into rectangles where they line up.</summary>
    void Gather(List<SKRectI> into, bool changedOnly)
    {
        into.Clear();
        for (var tile = 0; tile < tiles.Length; tile++)
        {
            if (!Counts(tile))
                continue;

            var (row, first) = int.DivRem(tile, columns);
            while ((tile + 1) % columns != 0 && Counts(tile + 1))
                tile++;
            var run = new SKRectI(first * TileSize, row * TileSize, (tile % columns + 1) * TileSize, (row + 1) * TileSize);
            Join(into, SKRectI.Intersect(run, whole));
        }

        bool Counts(int tile) => tiles[tile] != Blank && !(changedOnly && tiles[tile] == formerTiles[tile]);
    }

    static void Join(List<SKRectI> rectangles, SKRectI run)
    {
        foreach (ref var above in CollectionsMarshal.AsSpan(rectangles))
        {
            if ((above.Left, above.Right, above.Bottom) != (run.Left, run.Right, run.Top))
                continue;
            above.Bottom = run.Bottom;
            return;
        }

        rectangles.Add(run);
    }

    void Repaint(SKRectI patch)
    {
        canvas.Save();
        canvas.ClipRect(patch);
        canvas.Clear();
        for (var i = 0; i < shown.Count; i++)
        {
            if (reaches[i].IntersectsWith(patch))
                painter.Paint(canvas, shown[i]);
        }

        canvas.Restore();
    }
}
