namespace Content;

/// <summary>The materials that the board and the lobby share.</summary>
static class Materials
{
    /// <summary>For what shines by itself.</summary>
    public static readonly Material Glow = new() { Shading = Shading.Unlit, CastsShadow = false };

    public static readonly Material Water = new() { Shading = Shading.Water, CastsShadow = false };
}
