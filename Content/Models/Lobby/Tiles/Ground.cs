/*
 * Lists the ground tiles and builds their meshes from a cell's Surroundings. Land tiles start from
 * Coast.Land, mostly through Turf, and lay thin patches and ornaments on it; the boardwalk has a
 * deck and piles instead. Flat layers are stacked in multiples of Skin so that they don't flicker
 * against each other. Ornaments pass through ClearOf with the cell's floor one by one, as it acts
 * on the part before it. Variant picks the look, so equal surroundings give equal tiles.
 */
using static Content.Carpentry;

namespace Content;

/// <summary>The tiles that the island is made of. Each is drawn with its surface at Y = 0.</summary>
static class Ground
{
    /// <summary>
    /// Shared by the water and its sandy rim, which reaches 0.07 farther.
    /// </summary>
    const float PondReach = 0.37f;

    static readonly Color Cliff = Color.Rgb(0xA9744A);

    /// <summary>
    /// LobbyModels keys these by name together with the walls, and uses the names as template keys.
    /// A name used twice would throw as that dictionary is built.
    /// </summary>
    public static readonly LobbyTile[] All =
    [
        Land("Sand", Sand),
        Land("Cobbles", Cobbles),
        // The sea foams around the whole of a mesh that stands in it, so the piles stand apart from the deck.
        new("Boardwalk", TileKind.Pier, new(Boardwalk), new(Piles)),
        Land("Meadow", Meadow),
        Land("Flowers", Flowers),
        new("Pond", TileKind.Land, new(Pond), new(PondWater, Materials.Water)),
    ];

    /// <summary>A floor of planks that fills a cell, with its surface at Y = 0.</summary>
    public static MeshBuilder Deck(this MeshBuilder mesh, int variant) => mesh.Repeat(4, (deck, i) => deck
        .Box(i % 2 == 0 ? 1 : 0.97f, 0.06f, 0.22f, Paints.Plank.Shade(0.9f + 0.06f * ((3 * i + variant) % 4)))
        .At(0, -0.06f, 0.25f * i - 0.375f));

    static LobbyTile Land(string name, Func<Surroundings, MeshBuilder> build) =>
        new(name, TileKind.Land, new TilePart(build, grows: true));

    // Neighbours differ a little in tone, which shows the cells without a grid.
    static MeshBuilder Turf(Surroundings around) =>
        Coast.Land(around, Palette.Grass.Shade(around.Variant % 2 == 0 ? 1 : 0.965f), Cliff);

    /// <summary>
    /// Only variants 0 and 1 carry plants, so other cells stay plain turf.
    /// </summary>
    static MeshBuilder Meadow(Surroundings around) => around.Variant switch
    {
        0 => Turf(around)
            .Tuft(0.13f, Palette.Lush).At(0.22f, 0, -0.2f).ClearOf(around.Floor)
            .Tuft(0.1f, Palette.Lush).At(-0.2f, 0, 0.18f).ClearOf(around.Floor),
        1 => Turf(around).Blossom(0.04f, Paints.Trim).At(-0.24f, 0.02f, -0.16f).Row(2, 0.11f, 0, -0.08f).ClearOf(around.Floor),
        _ => Turf(around),
    };

    /// <summary>
    /// Flowers spiral outward by the golden angle, and the square root keeps them evenly dense. The
    /// first stands 0.08 from the middle and the tenth 0.35, inside the bed of 0.43. Height falls
    /// from 1.25 to 0.71 times, so the middle stands tallest. Ten flowers and five colours use each
    /// colour twice.
    /// </summary>
    static MeshBuilder Flowers(Surroundings around)
    {
        const float GoldenAngle = 137.5f;
        return Turf(around)
            .Disc(0.43f, Color.Lerp(Palette.Grass, Palette.Lush, 0.7f), 9).At(y: Skin).ClearOf(around.Floor)
            .Repeat(10, (bed, i) => bed
                .Add(new MeshBuilder()
                    .Cone(0.045f, 0.15f, Palette.Lush, 3)
                    .Blossom(0.085f, Paints.Blossoms[(i + around.Variant) % Paints.Blossoms.Length]).Turn(x: 18).At(y: 0.14f))
                .Scale(1, 1.25f - 0.06f * i, 1).At(z: 0.115f * MathF.Sqrt(i + 0.5f)).Turn(y: GoldenAngle * i)
                .ClearOf(around.Floor));
    }

    static MeshBuilder Sand(Surroundings around)
    {
        var sand = Coast.Land(around, Paints.Sand, Color.Rgb(0xD8B277));
        // True where the neighbour is joined but of another kind. It is also asked for side 4,
        // which has to mean side 0.
        bool IsGrass(int side) => around.Joined.OnSide(side) && !around.Alike.OnSide(side);
        foreach (var side in Enumerable.Range(0, 4).Where(IsGrass))
        {
            // The grass laps over the sand, and fills the corner where it comes from two sides.
            Vector3[] end = IsGrass(side + 1) ? [new(0.5f, 0, 0), new(0.27f, 0, 0.27f)] : [new(0.33f, 0, 0.41f)];
            // The outline runs from the +X end to the -X end and goes 0.03 past the cell's edge,
            // so no sand shows at the seam.
            Vector3[] lap = [new(0.5f, 0, 0.53f), .. end, new(0, 0, 0.36f), new(-0.32f, 0, 0.42f), new(-0.5f, 0, 0.53f)];
            sand.Face(Palette.Grass.Shade(0.98f), lap).At(y: Skin).Turn(y: 90 * side);
        }

        // The laps above were added to this same builder, so each case only puts its ornament on
        // top.
        return around.Variant switch
        {
            0 => sand.Cone(0.035f, 0.13f, Color.Rgb(0xFF7F5C), 3).Turn(x: 90).Scale(1.3f, 0.7f, 1).Ring(5).At(0.1f, 0.01f, -0.1f)
                .ClearOf(around.Floor),
            1 => sand.Dome(0.07f, Paints.Masonry, 5, 2).Scale(1.3f, 0.8f, 1).At(-0.16f, 0, 0.1f).ClearOf(around.Floor),
            2 => sand.Cone(0.06f, 0.04f, Paints.Trim, 5).At(0.18f, 0, 0.12f).ClearOf(around.Floor),
            _ => sand,
        };
    }

    /// <summary>
    /// Seeding by variant lays the same stones every time; another draw from the dice would shift
    /// all later ones. Stone 5 lands at X = 0.305, Z = 0. Stones beside each other may overlap,
    /// being up to 0.34 wide, but i % 2 gives them different heights. Diagonal ones share a height
    /// yet lie 0.44 apart, too far to touch.
    /// </summary>
    static MeshBuilder Cobbles(Surroundings around)
    {
        var dice = new SeededRandom(around.Variant);
        return Turf(around)
            .Patch(around.Alike, 0.47f, Color.Rgb(0xA59A88)).At(y: Skin).ClearOf(around.Floor)
            .Repeat(9, (stones, i) => stones
                .Disc(dice.Range(0.145f, 0.17f), Color.Lerp(Color.Rgb(0xC4C1BC), Color.Rgb(0xEADFC9), dice.Range(0f, 1f)), 6)
                .Turn(y: dice.Range(0f, 60f)).At((i % 3 - 1) * 0.305f, (2 + i % 2) * Skin, (i / 3 - 1) * 0.315f)
                .ClearOf(around.Floor));
    }

    /// <summary>
    /// The beams' tops meet the planks' underside at Y = -0.06.
    /// </summary>
    static MeshBuilder Boardwalk(Surroundings around) => new MeshBuilder()
        .Deck(around.Variant)
        .Box(0.08f, 0.08f, 1, Paints.Timber).At(0.36f, -0.14f).MirrorX();

    // Only a pile on an open corner rises through the deck.
    static MeshBuilder Piles(Surroundings around)
    {
        // A pile starts at -depth, so its top ends at 0.13 on an open corner and at -0.06, just
        // under the planks, elsewhere. IsOpen counts corners as the turn does, between a side and
        // the next.
        var depth = around.Footing == Footing.None ? 0.34f : 1;
        bool IsOpen(int corner) => !around.Joined.OnSide(corner) && !around.Joined.OnSide(corner + 1);
        return new MeshBuilder().Repeat(4, (piles, side) => piles
            .Cylinder(0.065f, depth + (IsOpen(side) ? 0.13f : -0.06f), Palette.Wood, 5)
            .Crease(0.6f).Top(Paints.Sand).At(0.42f, -depth, 0.42f).Turn(y: 90 * side));
    }

    /// <summary>
    /// One Skin above the sandy rim, and a separate part because it takes the water material.
    /// </summary>
    static MeshBuilder PondWater(Surroundings around) =>
        new MeshBuilder().Patch(around.Alike, PondReach, Palette.Water).At(y: 2 * Skin);

    static MeshBuilder Pond(Surroundings around)
    {
        var pond = Turf(around).Patch(around.Alike, PondReach + 0.07f, Paints.Sand.Shade(0.9f)).At(y: Skin);
        // Under a cover the pond is planked over, with the deck's surface at Y = 0.03, above the
        // water at 0.008. Kerb, lilies and reeds are left out.
        if (around.Cover != Cover.None)
            return pond.Deck(around.Variant).Scale(0.9f, 1, 0.9f).At(y: 0.03f);

        // Only shores that don't run on into another pond get stones. The offset alternates
        // between sides, so that the pairs don't look alike.
        foreach (var side in Enumerable.Range(0, 4).Where(side => !around.Alike.OnSide(side)))
        {
            pond.Repeat(2, (kerb, i) => kerb.Dome(0.085f - 0.025f * i, Paints.Masonry, 5).Crease(0.8f).At(0.15f * i, 0, 0.4f))
                .At(x: side % 2 == 0 ? -0.18f : 0.02f).Turn(y: 90 * side);
        }

        var reed = new MeshBuilder().Cone(0.016f, 0.36f, Palette.Lush, 3).Cylinder(0.024f, 0.09f, Paints.Timber, 4).At(y: 0.21f);
        // Lily pads float at 0.016, above the water. The whole group is added as one part, so the
        // last turn swings it by a quarter for each variant. Even variants get three reeds, odd
        // ones a single reed.
        return pond.Add(new MeshBuilder()
            .Disc(0.1f, Palette.Lush, 7).At(0.12f, 4 * Skin, -0.1f)
            .Disc(0.065f, Palette.Lush.Shade(1.15f), 6).At(-0.08f, 4 * Skin, -0.19f)
            .Blossom(0.055f, Paints.Pink).At(0.12f, 0.04f, -0.1f)
            .Add(reed).Turn(x: 10).At(z: 0.03f).Ring(around.Variant % 2 == 0 ? 3 : 1).At(-0.22f, 0, 0.22f))
            .Turn(y: 90 * around.Variant);
    }
}
