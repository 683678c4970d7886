namespace Engine;

/// <summary>Arranges the active children of its rectangle. The canvas does so before it draws each frame.</summary>
public abstract class UiLayout : UiComponent
{
    // Sizes flow both down the tree and up it, so one change can take a few passes to come to rest.
    const int MostPasses = 6;

    public Edges Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children go when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The size that holds the children and the padding exactly.</summary>
    internal Vector2 PreferredSize { get; private set; }

    private protected Rect Inner => new(Rect.Area.Min + new Vector2(Padding.Left, Padding.Bottom), Rect.Size - Padding.Total);

    [field: NotCopied]
    private protected List<UiRect> Items { get; } = [];

    /// <summary>Lays out a rectangle and all below it now.</summary>
    public static void Rebuild(UiRect root)
    {
        for (int pass = 0, changes = -1; pass < MostPasses && changes != UiRect.Changes; pass++)
        {
            changes = UiRect.Changes;
            Visit(root);
        }
    }

    /// <summary>Sizes and places the items, and answers the size that they take together.</summary>
    private protected abstract Vector2 Arrange();

    private protected static void Place(UiRect item, Vector2 corner) =>
        item.LocalPosition = new(corner + item.Pivot * item.Size, item.LocalPosition.Z);

    static void Visit(UiRect rect)
    {
        var layout = rect.Get<UiLayout>();
        layout?.Items.Clear();
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is not UiRect { Active: true, IsDestroyed: false } child)
                continue;
            Visit(child);
            if (!child.IgnoresLayout)
                layout?.Items.Add(child);
        }

        layout?.PreferredSize = layout.Arrange() + layout.Padding.Total;
        rect.Get<SizeFitter>()?.Fit();
    }
}
