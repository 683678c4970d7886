namespace Engine;

/// <summary>The random numbers that the game's rules share. The host seeds them; a test may script them.</summary>
public static class Rng
{
    public static IRandom Source { get; set; } = new SeededRandom(0);

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Source.Range(0f, 1f);

    /// <inheritdoc cref="IRandom.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <inheritdoc cref="IRandom.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>One of the items, with equal chances, in one draw.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
