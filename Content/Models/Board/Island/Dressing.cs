/*
 * Models the plants and stones of the meadow and scatters them around the yard. Fit starts from a
 * cube's place on the board, shifts it at random, pushes it out to a band between the piece's
 * setback and the cliff, and gives up if a gate is too near. The random numbers come from the
 * site's seed, so the same site gets the same result. Island also copies some of these meshes into
 * its own, without their materials.
 */
using Game.Sorvel;

namespace Content;

/// <summary>The trees, bushes, rocks and flowers on the island's meadow.</summary>
static class Dressing
{
    const float CliffMargin = 0.45f;
    const float GateClearance = 2.45f;
    const float Jitter = 0.25f;

    static readonly Material Foliage = new() { Sway = 0.02f };
    static readonly Color DeepLeaf = Color.Rgb(0x2F7F45), BrightLeaf = Color.Rgb(0x9BD455);

    /// <summary>
    /// The gradient covers what was added before it, so the trunk comes last to keep its own
    /// colour.
    /// </summary>
    public static readonly Model Tree = new("BorderTree", () => new MeshBuilder()
        .Blob(0.62f, Palette.Lush, seed: 3, roughness: 0.1f).At(y: 1.15f)
        .Blob(0.42f, Palette.Lush, seed: 8, roughness: 0.1f).At(0.4f, 0.85f, -0.18f)
        .All().Gradient(DeepLeaf, BrightLeaf)
        .Cylinder(0.14f, 0.8f, Palette.Earth, 4, topRadius: 0.09f), Foliage);

    /// <summary>
    /// The tiers start at 0.3, 0.76 and 1.22, and each is taller than the 0.46 step, so they
    /// overlap and leave no gap.
    /// </summary>
    public static readonly Model Pine = new("BorderPine", () => new MeshBuilder()
        .Repeat(3, (tiers, i) => tiers.Cone(0.62f - 0.15f * i, 0.85f - 0.08f * i, DeepLeaf, 7)
            .Gradient(Color.Rgb(0x256F4A), Color.Rgb(0x5DB562)).Turn(y: 25 * i).At(y: 0.3f + 0.46f * i))
        .Cylinder(0.11f, 0.4f, Palette.Earth, 4), Foliage);

    public static readonly Model Bush = new("BorderBush", () => new MeshBuilder()
        .Blob(0.38f, Palette.Lush, seed: 5).At(y: 0.2f)
        .Blob(0.27f, Palette.Lush, seed: 7).At(0.36f, 0.13f, -0.12f)
        .All().Gradient(DeepLeaf.Shade(0.8f), Color.Rgb(0x7CC650)), Foliage);

    public static readonly Model Rock = new("BorderRock", () => new MeshBuilder()
        .Blob(0.34f, Palette.Stone, seed: 11, roughness: 0.2f).Scale(1.1f, 0.8f, 1).At(y: 0.1f)
        .Blob(0.19f, Palette.Stone, seed: 12, roughness: 0.2f).At(0.38f, 0.04f, -0.18f)
        .All().Gradient(Palette.Stone.Shade(0.7f), Color.Rgb(0xCDD3D8)));

    public static readonly Model Tuft = new("Tuft", () => new MeshBuilder()
        .Cone(0.07f, 0.3f, Palette.Lush, 3).Gradient(Palette.Lush, Color.Rgb(0xB4E06A)).Turn(z: -25).At(0.05f).Ring(3));

    /// <summary>
    /// Each flower is moved out first and turned afterwards, so it circles the middle: the five
    /// land at 0, 137, 274, 51 and 188 degrees, each further out and higher than the last.
    /// </summary>
    static readonly Model Flowers = new("BorderFlowers", () => new MeshBuilder()
        .Repeat(5, (bed, i) => bed
            .Add(new MeshBuilder()
                .Disc(0.12f, i % 2 == 0 ? Color.White : Color.Rgb(0xFF9EC0), 5)
                .Disc(0.055f, Palette.Gold, 4).At(y: 0.01f))
            .At(0, 0.08f + 0.03f * i, 0.14f + 0.06f * i).Turn(y: 137 * i)), Foliage);

    /// <summary>Each piece with the distance that it keeps from the yard, so that it hides none of the play.</summary>
    public static readonly (Model Model, float Setback)[] Pieces =
        [(Tree, 1.55f), (Pine, 1.5f), (Bush, 1), (Rock, 0.9f), (Flowers, 0.8f)];

    /// <summary>Stands a piece near its cube: off the grid, on the meadow and clear of the gates.</summary>
    public static void Fit(TileSite site, (Model Model, float Setback) piece)
    {
        // The draws are taken in a fixed order: shift, turn, scale. A new draw in between would
        // change those after it.
        var dice = new SeededRandom(site.Seed);
        var yard = Island.Yard(site.Board);
        var cube = OnBoard(site.Tile.Cell) + new Vector2(site.Offset.X, site.Offset.Y);
        var spot = cube + new Vector2(dice.Range(-Jitter, Jitter), dice.Range(-Jitter, Jitter));
        // This is the point of the yard nearest to the spot. The spot must lie outside the yard,
        // or there would be no direction to push it in.
        var root = Vector2.Clamp(spot, yard.Min, yard.Max);
        // The upper limit is 2.55 - 0.45 = 2.1, which stays on land even where the meadow is
        // narrowest. A bush 0.5 away moves out to 1, and one 3 away comes in to 2.1. A setback
        // above 2.1 would make Math.Clamp throw.
        var distance = Math.Clamp(Vector2.Distance(spot, root), piece.Setback, Island.MeadowWidth - CliffMargin);
        spot = root + Vector2.Normalize(spot - root) * distance;
        if (site.Board.endPosList.Append(site.Board.startPos).Any(gate => Vector2.Distance(OnBoard(gate), spot) < GateClearance))
            return;

        // The place is given relative to the cube, so the cube's own position is taken off again.
        site.Object.LocalPosition = new(spot.X - cube.X, Terrain.Ground, spot.Y - cube.Y);
        site.Object.LocalRotation = Rotations.Euler(0, dice.Range(0, 360), 0);
        site.Object.LocalScale = new(dice.Range(0.85f, 1.2f));
        site.Object.Add(piece.Model.Renderer());
    }

    static Vector2 OnBoard(Vector2Int cell) => new Vector2(cell.X, cell.Y) * SorvelTile3D.CellSize;
}
