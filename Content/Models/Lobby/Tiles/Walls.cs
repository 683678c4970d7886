/*
 * Builds the meshes of the wall tiles, shaped by what stands beside and on top of them. Wall wraps
 * its mesh factories in a single TilePart, which calls back with a Surroundings: Run picks and
 * turns the pieces by the joined sides, then Bearing stretches or props up the result by its
 * cover. The factories return a new MeshBuilder at each call, so Run is free to move what it gets.
 * Joinery takes the tap box from the bounds of the tile's first mesh, so a shape added here can
 * also widen what takes a tap.
 */
namespace Content;

/// <summary>The tiles that close rooms. Each is drawn standing on Y = 0; a stretch of wall runs along X.</summary>
static class Walls
{
    const float Height = 0.62f;
    /// <summary>
    /// The brick wall's depth, and that of the masonry foot under the half-timbered walls, which
    /// stands 0.02 proud of their 0.2 plaster on each face.
    /// </summary>
    const float Thickness = 0.24f;

    /// <summary>
    /// A gate or window shows only in a straight run. Where the wall turns or branches, Run ignores
    /// the third factory, and the tile falls back on its stretch and post.
    /// </summary>
    public static readonly LobbyTile[] All =
    [
        Wall("Hedge", Hedge, HedgePost),
        Wall("StoneWall", Stone, StonePost),
        Wall("TimberWall", Palisade, PalisadePost),
        Wall("BrickWall", Brick, BrickPost),
        Wall("WindowWall", HalfTimber, HalfTimberPost, WindowWall),
        Wall("Gate", Stone, StonePost, Gate),
    ];

    /// <param name="stretch">Half a cell's length of the wall, centred on the origin.</param>
    /// <param name="post">What stands where the wall turns or branches.</param>
    /// <param name="straight">A whole cell's length, where that is more than two stretches.</param>
    static LobbyTile Wall(string name, Func<MeshBuilder> stretch, Func<MeshBuilder> post, Func<MeshBuilder>? straight = null) =>
        new(name, TileKind.Wall, new TilePart(around => Bearing(Run(around.Joined, stretch, post, straight), around)));

    /// <summary>
    /// Joinery counts neighbours of the same TileKind as joined, so a hedge also runs into a brick
    /// wall. The sides are in the tile's own frame, so the tile's rotation plays no part here.
    /// </summary>
    static MeshBuilder Run(Neighbours joined, Func<MeshBuilder> stretch, Func<MeshBuilder> post, Func<MeshBuilder>? straight)
    {
        var (alongX, alongZ) = (joined.OnSide(1) || joined.OnSide(3), joined.OnSide(0) || joined.OnSide(2));
        // With neighbours on one axis or none, the wall fills the whole cell: two half-cell
        // stretches at -0.25 and 0.25 reach from -0.5 to 0.5. A lone wall runs along X.
        if (!(alongX && alongZ))
            return (straight?.Invoke() ?? stretch().All().At(x: -0.25f).Row(2, x: 0.5f)).All().Turn(y: alongZ ? 90 : 0);

        var wall = post();
        // A stretch moved to x = 0.25 points at side 1, +X, hence the side less one: side 0 turns
        // by -90 degrees to +Z, side 3 by 180 to -X. A T-junction gets three stretches, and its
        // open side none.
        foreach (var side in Enumerable.Range(0, 4).Where(joined.OnSide))
            wall.Add(stretch()).At(x: 0.25f).Turn(y: 90 * (side - 1));
        return wall;
    }

    // A wall is lower and thinner than its cell, so it needs help to carry what is built on it.
    static MeshBuilder Bearing(MeshBuilder wall, Surroundings around) => around.Cover switch
    {
        Cover.Wall => wall.All().Scale(1, 1 / Math.Min(1, wall.Build().Bounds.Max.Y - 0.04f), 1),
        Cover.Other => wall.Deck(around.Variant).At(y: 1)
            .Box(0.09f, 0.94f, 0.09f, Paints.Timber).Crease().At(0.42f, 0, 0.42f).Ring(4),
        _ => wall,
    };

    /// <summary>
    /// The body is 0.6 long on a stretch of 0.5, so neighbouring stretches overlap and no seam
    /// shows.
    /// </summary>
    static MeshBuilder Hedge() => new MeshBuilder()
        .ChamferedBox(0.6f, 0.52f, 0.38f, 0.09f, default).Smooth(50).Gradient(Color.Rgb(0x2E7334), Color.Rgb(0x55A83F))
        .Blob(0.22f, default, seed: 4, roughness: 0.1f).Smooth(50).Gradient(Color.Rgb(0x3C8A38), Color.Rgb(0x69BA48))
        .Scale(1.3f, 0.85f, 1.05f).At(y: 0.43f)
        .Roundel(0.03f, Paints.Trim, 5).At(0.12f, 0.27f, -0.19f).Row(2, -0.27f, -0.09f).Ring(2);

    static MeshBuilder HedgePost() => new MeshBuilder().Bush(0.27f, seed: 2).At(y: 0.36f);

    /// <summary>
    /// The layers are stacked by hand: 0.46 of rubble, a course up to 0.52, then a merlon up to
    /// 0.66. A change to one height must be carried into those above.
    /// </summary>
    static MeshBuilder Stone() => new MeshBuilder()
        .Box(0.5f, 0.46f, 0.28f, Paints.Rubble, Faces.Bottom | Faces.Top).Crease()
        .Blocks(0.28f, Paints.Masonry, 0.11f, (-0.11f, 0.09f, 0.22f), (0.13f, 0.23f, 0.19f), (-0.08f, 0.37f, 0.17f))
        .Box(0.5f, 0.06f, 0.34f, Paints.Masonry).At(y: 0.46f)
        .ChamferedBox(0.27f, 0.14f, 0.3f, 0.03f, Paints.Masonry).Crease(0.85f).At(y: 0.52f);

    /// <summary>
    /// The disc lies a Skin above the cap's top at 0.66 + 0.12 = 0.78, since two faces in one plane
    /// would flicker.
    /// </summary>
    static MeshBuilder StonePost() => new MeshBuilder()
        .Cylinder(0.28f, 0.68f, Paints.Rubble, 8, 0.25f).Crease()
        .Cylinder(0.3f, 0.12f, Paints.Masonry).At(y: 0.66f)
        .Disc(0.2f, Paints.Rubble.Shade(0.8f)).At(y: 0.78f + Carpentry.Skin);

    /// <summary>
    /// The logs stand at -1/6, 0 and 1/6, so the same step of 1/6 carries on across the joint to
    /// the next stretch.
    /// </summary>
    static MeshBuilder Palisade() => new MeshBuilder()
        .Repeat(3, (logs, i) => logs
            .Log(0.095f, i == 1 ? 0.7f : 0.62f, Palette.Wood.Shade(1 + 0.07f * (i - 1))).At(x: (i - 1) / 6f))
        .Box(0.5f, 0.06f, 0.21f, Paints.Timber).At(y: 0.26f);

    static MeshBuilder PalisadePost() => new MeshBuilder().Log(0.15f, 0.86f, Palette.Wood);

    static MeshBuilder Brick() => new MeshBuilder()
        .Box(0.5f, Height - 0.06f, Thickness, Paints.Brick, Faces.Bottom | Faces.Top).Crease()
        .Blocks(Thickness, Color.Rgb(0xE8946F), 0.065f,
            (-0.13f, 0.12f, 0.16f), (0.12f, 0.22f, 0.16f), (0.03f, 0.31f, 0.16f), (-0.12f, 0.45f, 0.16f))
        .TaperedBox(0.5f, 0.08f, Thickness + 0.1f, 0.5f, 0.12f, Paints.Plaster).At(y: Height - 0.06f);

    static MeshBuilder BrickPost() => new MeshBuilder()
        .Box(0.36f, 0.7f, 0.36f, Paints.Brick, Faces.Bottom | Faces.Top).Crease()
        .ChamferedBox(0.44f, 0.08f, 0.44f, 0.04f, Paints.Plaster).At(y: 0.7f)
        .Ball(0.1f, Paints.Plaster, 6, 3).Smooth().At(y: 0.86f);

    /// <summary>
    /// The 0.04 wide posts at 0.23 end flush with the stretch at 0.25, so two stretches that meet
    /// show one post of 0.08.
    /// </summary>
    static MeshBuilder HalfTimber() => new MeshBuilder()
        .Box(0.5f, Height, 0.2f, Paints.Plaster, Faces.Bottom | Faces.Top).Crease(0.85f)
        .Box(0.5f, 0.12f, Thickness, Paints.Masonry).Crease()
        .Panel(0.04f, Height, Paints.Timber).At(0.23f, Height / 2, -0.1f).MirrorX().MirrorZ()
        .Coping(0.5f);

    static MeshBuilder HalfTimberPost() => new MeshBuilder()
        .Box(0.28f, 0.74f, 0.28f, Paints.Timber).Crease()
        .HipRoof(0.46f, 0.18f, 0.46f, Paints.Terracotta).At(y: 0.72f);

    static MeshBuilder WindowWall() => new MeshBuilder()
        .Box(1, Height, 0.2f, Paints.Plaster, Faces.Bottom | Faces.Top).Crease(0.85f)
        .Box(1, 0.12f, Thickness, Paints.Masonry).Crease()
        .Panel(0.04f, Height, Paints.Timber).At(0.48f, Height / 2, -0.1f).MirrorX().MirrorZ()
        .Window(0.27f, 0.25f, Paints.Teal).At(0, 0.39f, -0.1f).MirrorZ()
        .Box(0.36f, 0.07f, 0.34f, Palette.Wood).Top(Palette.Lush).At(y: 0.17f)
        .Cone(0.045f, 0.05f, Paints.Pink, 4).At(-0.11f, 0.24f, 0.15f).Row(3, x: 0.11f).MirrorZ()
        .Coping(1);

    /// <summary>
    /// Drawn for a whole cell: the piers fill 0.3 to 0.5 on both sides, and each leaf spans 0.01 to
    /// 0.3, which leaves a slit of 0.02 between them.
    /// </summary>
    static MeshBuilder Gate() => new MeshBuilder()
        .Box(0.2f, 0.74f, 0.32f, Paints.Rubble, Faces.Bottom | Faces.Top).Crease().At(x: 0.4f).MirrorX()
        .Blocks(0.32f, Paints.Masonry, 0.11f, (0.42f, 0.12f, 0.14f), (0.37f, 0.34f, 0.12f), (0.42f, 0.56f, 0.14f)).MirrorX()
        .Slab([(0.01f, 0.04f), (0.01f, 0.54f), (0.15f, 0.51f), (0.3f, 0.42f), (0.3f, 0.04f)], 0.05f, Paints.Plank)
        .Crease(0.8f).MirrorX()
        .Panel(0.22f, 0.035f, Paints.Iron).At(0.19f, 0.14f, -0.025f).Row(2, y: 0.2f).MirrorX().MirrorZ()
        .Box(1, 0.07f, 0.34f, Paints.Timber).At(y: 0.72f)
        .GableRoof(0.96f, 0.16f, 0.34f, Paints.Timber).At(y: 0.79f)
        .TiledRoof(0.96f, 0.16f, 0.34f, Paints.Slate, courses: 2, eaves: 0.07f).At(y: 0.79f);

    /// <summary>
    /// Slab and roof are put together in a builder of their own, so that the last move lifts both.
    /// They start 0.02 below the wall's top, which leaves no gap.
    /// </summary>
    static MeshBuilder Coping(this MeshBuilder mesh, float length) => mesh.Add(new MeshBuilder()
        .Box(length, 0.035f, 0.36f, Paints.Terracotta.Shade(0.72f), Faces.Bottom | Faces.Top)
        .GableRoof(length, 0.12f, 0.36f, Paints.Terracotta, Paints.Timber).At(y: 0.035f)).At(y: Height - 0.02f);

    /// <summary>
    /// The pointed tip is part of the height: a log of radius 0.095 and height 0.7 has a tip of
    /// 0.1235 on a shaft of 0.5765.
    /// </summary>
    static MeshBuilder Log(this MeshBuilder mesh, float radius, float height, Color color) => mesh.Add(new MeshBuilder()
        .Lathe(color, 5, (radius, 0), (radius, height - radius * 1.3f)).Crease()
        .Cone(radius, radius * 1.3f, Color.Rgb(0xEBC68C), 5).At(y: height - radius * 1.3f));

    /// <summary>Single stones or bricks that stand out on both faces of a wall.</summary>
    static MeshBuilder Blocks(
        this MeshBuilder mesh, float thickness, Color color, float height, params (float X, float Y, float Width)[] blocks) =>
        mesh.Repeat(blocks.Length, (face, i) => face
            .Panel(blocks[i].Width, height, color).At(blocks[i].X, blocks[i].Y, -thickness / 2)).Ring(2);
}
