namespace Engine;

/// <summary>A row, from the left, or a column, from the top. Children keep their sizes unless they flex or stretch.</summary>
public sealed class StackLayout : UiLayout
{
    public Axis Axis { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretches { get; set; }

    private protected override Vector2 Arrange()
    {
        var (along, across, inner) = ((int)Axis, 1 - (int)Axis, Inner);
        var (length, breadth, flex) = (Spacing * Math.Max(Items.Count - 1, 0), 0f, 0f);
        foreach (var item in Items)
        {
            length += item.Flex > 0 ? 0 : item.Size[along];
            breadth = Math.Max(breadth, item.Size[across]);
            flex += item.Flex;
        }

        var spare = inner.Size[along] - length;
        var lead = flex > 0 ? 0 : spare * (Axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
        foreach (var item in Items)
        {
            var size = item.Size;
            if (item.Flex > 0)
                size[along] = Math.Max(spare, 0) * item.Flex / flex;
            if (Stretches)
                size[across] = inner.Size[across];
            item.Size = size;

            var corner = inner.Min + (inner.Size - size) * Alignment;
            corner[along] = Axis == Axis.Horizontal ? inner.X + lead : inner.Max.Y - lead - size.Y;
            Place(item, corner);
            lead += size[along] + Spacing;
        }

        return Axis == Axis.Horizontal ? new(length, breadth) : new(breadth, length);
    }
}
