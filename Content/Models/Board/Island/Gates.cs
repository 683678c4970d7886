/*
 * Builds what stands on a start or end tile: a stone channel in the ground layer, and above it
 * either a crag with a waterfall or a fountain with a house beside it. Fit picks one cube of each
 * layer to act for the tile and turns a common parent toward the tile's connection. Fountain then
 * yields the objects to hang under that parent, and adds water and a jet only when wet.
 */
using Game.Sorvel;

namespace Content;

/// <summary>The spring at the start and the fountain at each end. Each is modelled with its channel running toward +Z.</summary>
static class Gates
{
    const float BasinRadius = 1, BasinZ = -0.15f;
    const int BasinSides = 12;
    const float HouseSetback = 1.65f;

    static readonly Color Masonry = Color.Rgb(0xE4DCC8), Roof = Color.Rgb(0xE2573F), Foam = Color.Rgb(0xEAF9FF);
    static readonly Color Mosaic = Color.Rgb(0x3B7FC4);
    static readonly Vector2Int FirstCorner = new(-1, 1);

    /// <summary>
    /// The walls leave just the +Z end open, which is the end that Fit turns toward the
    /// neighbouring tile. The bed spans z = -0.5 to 1.5.
    /// </summary>
    static readonly Model Race = new("Race", () => new MeshBuilder()
        .Quad(1, 2, Terrain.BedColor).At(0, Terrain.Bed, 0.5f)
        .ChamferedBox(0.3f, 1.3f, 2.3f, 0.05f, Masonry).Crease(0.5f).At(0.62f, Terrain.Floor, 0.35f).MirrorX()
        .ChamferedBox(0.96f, 1.3f, 0.3f, 0.05f, Masonry).Crease(0.5f).At(0, Terrain.Floor, -0.65f)
        .Box(1, Terrain.Bed - Terrain.Floor - 0.01f, 0.1f, Masonry.Shade(0.7f)).Crease().At(0, Terrain.Floor, 1.44f));

    static readonly Model Crag = new("Crag", () => new MeshBuilder()
        .Blob(0.95f, Palette.Stone, seed: 4).Scale(1.05f, 1.25f, 0.7f).At(0, 0.55f, -1.1f)
        .Blob(0.68f, Palette.Stone, seed: 9).Scale(1, 1.2f, 1).At(-0.95f, 0.3f, -0.7f)
        .Blob(0.6f, Palette.Stone, seed: 2).Scale(1, 1.25f, 1).At(0.95f, 0.3f, -0.65f)
        .Blob(0.32f, Palette.Stone, seed: 6).At(1.15f, 0.1f, 0.15f)
        .All().Gradient(Color.Rgb(0x5F6A7A), Color.Rgb(0xCDD3D8))
        .Blob(0.36f, Palette.Lush, seed: 1).Crease().At(-0.62f, 1.2f, -1.1f)
        .Blob(0.3f, Palette.Grass, seed: 5).Crease().At(-1.15f, 0.15f, 0.15f)
        .All().At(y: Terrain.Ground));

    /// <summary>
    /// Each strip begins on the edge where the one above it ends, so the fall has no gaps. It
    /// widens from 0.4 to 0.84 on the way down, and only the lowest edge is foam.
    /// </summary>
    static readonly Model Fall = new("Fall", () => new MeshBuilder()
        .Strip(Across(0.6f, 1.75f, -0.45f), Across(0.4f, 2.08f, -0.95f), ChannelWater.Color, ChannelWater.Color)
        .Strip(Across(0.7f, 1.2f, -0.2f), Across(0.6f, 1.75f, -0.45f), ChannelWater.Color, ChannelWater.Color)
        .Strip(Across(0.84f, 0.35f, -0.05f), Across(0.7f, 1.2f, -0.2f), Foam, ChannelWater.Color), Materials.Water);

    // Seen from above, the mosaic of the empty basin is a target.
    static readonly Model Basin = new("Basin", () => new MeshBuilder()
        .Lathe(Masonry, BasinSides, (BasinRadius, -0.4f), (BasinRadius, 0.28f), (0.95f, 0.34f), (0.8f, 0.34f), (0.76f, 0.12f))
        .Crease(0.6f)
        .Disc(0.78f, Mosaic, BasinSides).At(y: 0.12f)
        .Disc(0.58f, Palette.Parchment, BasinSides).At(y: 0.13f)
        .Disc(0.38f, Mosaic, BasinSides).At(y: 0.14f)
        .Cylinder(0.18f, 0.45f, Palette.Gold, 6, topRadius: 0.12f).Crease()
        .All().At(0, Terrain.Ground, BasinZ));

    /// <summary>
    /// The surface lies above the mosaic, which ends at 0.14, and below the rim at 0.34. At this
    /// height the basin's wall is about 0.79 from the middle, so a radius of 0.8 reaches just into
    /// it and leaves no gap.
    /// </summary>
    static readonly Model Pool = new(
        "Pool",
        () => new MeshBuilder().Disc(0.8f, ChannelWater.Color, BasinSides).At(0, Terrain.Ground + 0.28f, BasinZ),
        Materials.Water);

    /// <summary>
    /// It is scaled before it is raised, so that its foot stays on the ground.
    /// </summary>
    static readonly Model House = new("House", () => new MeshBuilder()
        .Box(1.05f, 1.15f, 1, Palette.Parchment).Crease(0.85f)
        .GableRoof(1.15f, 0.6f, 1.35f, Roof, Palette.Parchment).Turn(y: 90).At(0, 1.1f, 0.05f)
        .Box(0.14f, 0.08f, 1.2f, Roof.Shade(0.8f)).At(0, 1.65f, 0.05f)
        .Box(0.36f, 0.7f, 0.06f, Palette.Wood.Shade(0.75f)).At(z: -0.5f)
        .Box(1.08f, 0.3f, 0.32f, Mosaic).At(y: 0.5f)
        .Box(0.22f, 0.6f, 0.22f, Palette.Stone).Crease().At(0.32f, 1.25f, 0.25f)
        .All().Scale(0.85f).At(y: Terrain.Ground));

    static readonly ParticleLook Spray = new(
        new MeshBuilder().Ball(0.1f, Foam, sides: 5, bands: 2).Build(), Materials.Glow)
    {
        Lifetime = new(0.4f, 0.7f),
        Size = new(0.7f, 1.5f),
        Velocity = Vector3.UnitY * 1.1f,
        Scatter = new(0.4f),
        Gravity = Vector3.UnitY * -4,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Spray must stay above this copy of
    /// it. Without scatter, a drop rises about 0.83 and is back at the nozzle after 2 * 3.4 / 7 =
    /// 0.97 s. By then it is at most 0.73 out, inside the pool's 0.8.
    /// </summary>
    static readonly ParticleLook Jet = Spray with
    {
        Colors = [Color.White, Color.Rgb(0xA8E4FF)],
        Lifetime = new(0.9f, 1.1f),
        Velocity = Vector3.UnitY * 3.4f,
        Scatter = new(0, 0.3f, 0),
        Outward = new(0.5f, 0.75f),
        Gravity = Vector3.UnitY * -7,
    };

    public static void Fit(TileSite site, bool wet)
    {
        // One cube of each layer draws it all. A corner is there whatever the tile's shape.
        if (site.Offset != FirstCorner)
            return;

        // Array.Find returns the first direction that connects, or 0 if none does.
        var opening = Array.Find(Direction.All, site.Tile.ConnectToDir);
        var gate = SceneObject.Create("Gate", site.Object);
        // This undoes the corner cube's offset, so that the gate turns about the middle of the
        // tile.
        gate.LocalPosition = new(-FirstCorner.X, 0, -FirstCorner.Y);
        gate.LocalRotation = Rotations.Euler(0, 90 * opening, 0);

        if (site.IsGround)
            gate.With(Race.Renderer());
        else if (site.Tile.Cell == site.Board.startPos)
            gate.With(Crag.Make(), Fall.Make(), Emitter(Spray, Vector3.UnitY * ChannelWater.Height, rate: 14, width: 0.7f));
        else
            gate.With(Fountain(site, opening, wet));
    }

    /// <summary>
    /// As an iterator it runs only while With draws objects from it, and a dry fountain ends before
    /// the pool and the jet.
    /// </summary>
    static IEnumerable<SceneObject> Fountain(TileSite site, int opening, bool wet)
    {
        yield return Basin.Make();

        // The house faces the camera, and never stands between it and the basin, nor in the way of another gate.
        var houseSide = opening == Direction.Right ? Direction.Up : Direction.Clockwise(opening);
        // A missing neighbour fails this pattern as well, so the house is left out there too.
        // Clockwise of the opening is the gate's +X side, and for Right the house goes to the
        // opposite side, so X changes sign. The turn of -90 * opening cancels the gate's own,
        // which keeps the house facing the same way for every opening.
        if (site.Board.FindNeighborByDir(site.Tile.X, site.Tile.Y, houseSide) is { TileType: not TileType.StartEnd })
            yield return House.Make(new(opening == Direction.Right ? -HouseSetback : HouseSetback, 0, BasinZ), -90 * opening);
        if (!wet)
            yield break;

        yield return Pool.Make();
        yield return Emitter(Jet, new(0, Terrain.Ground + 0.45f, BasinZ), rate: 26, width: 0);
    }

    /// <summary>
    /// A width of 0 makes all drops start from one point, as the jet needs.
    /// </summary>
    static SceneObject Emitter(ParticleLook look, Vector3 place, float rate, float width) =>
        new SceneObject("Spray") { LocalPosition = place }
            .With(new ParticleSystem { Look = look, EmissionRate = rate, ShapeScale = Vector3.UnitX * width });

    /// <summary>
    /// Both edges of a strip must list their points in the same order, here from -X to +X, or the
    /// strip would cross over itself.
    /// </summary>
    static Vector3[] Across(float width, float y, float z) => [new(-width / 2, y, z), new(width / 2, y, z)];
}
