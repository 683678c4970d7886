namespace Content;

/// <summary>How well a plant is doing. One shape serves both states, so that a withered crop can still be recognised.</summary>
/// <param name="Wilt">0 for a plump plant, 1 for a withered one.</param>
readonly record struct Vigour(float Wilt)
{
    public static readonly Vigour Plump = new(0);
    public static readonly Vigour Withered = new(1);

    // Olive, not brown: on a dry tile a withered crop must not pass for a stretch of a channel's bed.
    static readonly Color DeadLeaf = Color.Rgb(0x8C8A48);
    static readonly Color Dust = Color.Rgb(0x9A7A55);

    public float Between(float plump, float withered) => float.Lerp(plump, withered, Wilt);

    public Color Leaf(Color fresh) => Color.Lerp(fresh, DeadLeaf, 0.88f * Wilt);

    /// <summary>Fruit keeps some of its colour, for the player to see what watering it would bring.</summary>
    public Color Fruit(Color fresh) => Color.Lerp(fresh, Dust, 0.48f * Wilt);
}
