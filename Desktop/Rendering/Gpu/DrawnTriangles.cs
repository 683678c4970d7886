namespace Desktop;

/// <summary>
/// The triangles that the renderer has handed to the graphics driver, each copy of a repeated draw counted, and the maps' and the
/// rims' with the picture's. The driver sets up every one, which a software renderer does on the main thread, so this count
/// carries from one machine to the next where times do not.
/// </summary>
public static class DrawnTriangles
{
    /// <summary>Since the process started.</summary>
    public static long Total { get; private set; }

    internal static void Add(int triangles) => Total += triangles;
}
