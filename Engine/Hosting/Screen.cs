namespace Engine;

/// <summary>The surface that the game is drawn on. Points on it are pixels from its bottom left corner.</summary>
public static class Screen
{
    /// <summary>Set by the host, before the first frame and after each resize.</summary>
    public static Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 800);

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>The part that no notch or rounded corner covers: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
