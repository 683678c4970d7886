/*
 * Derives the column count from the inner width, then places the cells from the top row down; the
 * returned block size, without padding, feeds PreferredSize.
 */
namespace Engine;

/// <summary>Equal cells in reading order, as many to a row as fit. Each row is aligned by itself.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    private protected override Vector2 Arrange()
    {
        if (Items.Count == 0)
            return default;

        var (inner, pitch) = (Inner, CellSize + new Vector2(Spacing));
        // The last cell needs no spacing after it, and half a unit forgives a width just short:
        // 320 wide, cells 100, spacing 10 give 330.5 / 110, so 3 columns.
        var columns = Math.Clamp((int)((inner.Width + Spacing + 0.5f) / pitch.X), 1, Items.Count);
        var block = new Vector2(columns, (Items.Count + columns - 1) / columns) * pitch - new Vector2(Spacing);
        var top = inner.Y + (inner.Height - block.Y) * Alignment.Y + block.Y;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = int.DivRem(i, columns);
            // The last row may be short: 7 items in 3 columns leave it 1.
            var rowWidth = Math.Min(columns, Items.Count - row * columns) * pitch.X - Spacing;
            Items[i].Size = CellSize;
            var left = inner.X + (inner.Width - rowWidth) * Alignment.X;
            Place(Items[i], new(left + column * pitch.X, top - row * pitch.Y - CellSize.Y));
        }

        return block;
    }
}
