namespace Tests;

/// <summary>The rows of the pieces that tests build.</summary>
public static class Pieces
{
    public const int Meadow = 4, Hedge = 7, Fence = 13, FruitTree = 14, Mound = 15, Shop = 19, Barn = 21, Windmill = 22;
}
