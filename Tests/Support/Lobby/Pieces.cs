namespace Tests;

/// <summary>The rows of the pieces that tests build.</summary>
public static class Pieces
{
    public const int Meadow = 4, Flowers = 5, Hedge = 7, Fence = 13, FruitTree = 14, Mound = 15, Lamp = 16, Shop = 19, Barn = 21;
    public const int Windmill = 22;
}
