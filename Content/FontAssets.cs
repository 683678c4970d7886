namespace Content;

/// <summary>The fonts that the language table names.</summary>
public static class FontAssets
{
    /// <summary>Round Latin letters, then Chinese, then what Windows and macOS always have for each.</summary>
    public static readonly Font Rounded =
        new("Quicksand Medium", "Noto Sans CJK SC", "Segoe UI", "Microsoft YaHei", "Avenir Next", "PingFang SC", "Arial");

    internal static void AddTo(AssetCatalog catalog) => catalog.Add($"Fonts/{nameof(Rounded)}", () => Rounded);
}
