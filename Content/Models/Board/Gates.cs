/*
 * Builds what stands on a start or end tile: a stone channel in the ground layer, and above it
 * either a crag with a waterfall or a mill whose wheel turns when wet. Fit is the entry point. It
 * lets one cube of each layer act for the whole tile, turns a common parent toward the tile's
 * connection, and hangs the models and spray under it.
 */
using Game.Sorvel;

namespace Content;

/// <summary>The spring at the start and the water mill at each end. Each is modelled with its channel running toward +Z.</summary>
static class Gates
{
    const float WheelRadius = 0.72f;
    const float WheelDegreesPerSecond = 70;
    /// <summary>
    /// Crag, mill and splash hang under a cube above the ground layer, so UpperLayer is taken off
    /// their heights. Race hangs under the ground cube and uses Terrain's heights as they are.
    /// </summary>
    const float Ground = Terrain.Top - Terrain.UpperLayer;

    static readonly Color Masonry = Color.Rgb(0xE4DCC8), Roof = Color.Rgb(0xE2573F), Foam = Color.Rgb(0xEAF9FF);
    static readonly Vector2Int FirstCorner = new(-1, 1);

    /// <summary>
    /// The side walls run from z = -0.8 to 1.5 and the back wall closes the -Z end, which leaves +Z
    /// open for Fit to aim. The last box ends 0.01 below the bed, so that their faces don't flicker
    /// where they overlap.
    /// </summary>
    static readonly Model Race = new("Race", () => new MeshBuilder()
        .Quad(1.2f, 2.1f, Terrain.BedColor).At(0, Terrain.Bed, 0.5f)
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
        .All().At(y: Ground));

    static readonly Model Fall = new("Fall", () => new MeshBuilder()
        .Strip([new(0.3f, 1.72f, -0.5f), new(-0.3f, 1.72f, -0.5f)], [new(0.2f, 2.05f, -0.95f), new(-0.2f, 2.05f, -0.95f)], ChannelWater.Color, ChannelWater.Color)
        .Strip([new(0.36f, 1.2f, -0.22f), new(-0.36f, 1.2f, -0.22f)], [new(0.3f, 1.72f, -0.5f), new(-0.3f, 1.72f, -0.5f)], ChannelWater.Color, ChannelWater.Color)
        .Strip([new(0.42f, 0.35f, -0.05f), new(-0.42f, 0.35f, -0.05f)], [new(0.36f, 1.2f, -0.22f), new(-0.36f, 1.2f, -0.22f)], Foam, ChannelWater.Color),
        ChannelWater.Material);

    static readonly Model Mill = new("Mill", () => new MeshBuilder()
        .Box(1.15f, 0.25f, 1.35f, Palette.Stone).Crease()
        .Box(1.05f, 0.95f, 1.25f, Palette.Parchment).Crease(0.85f)
        .GableRoof(1.55f, 0.62f, 1.35f, Roof, Palette.Parchment).Turn(y: 90).At(y: 0.9f)
        .Box(0.14f, 0.08f, 1.6f, Roof.Shade(0.8f)).At(y: 1.47f)
        .Box(0.34f, 0.62f, 1.39f, Palette.Wood.Shade(0.75f))
        .Box(1.08f, 0.26f, 0.3f, Color.Rgb(0x4E86B0)).At(y: 0.45f)
        .Box(0.22f, 0.6f, 0.22f, Palette.Stone).Crease().At(0.3f, 1.05f, -0.3f)
        .All().At(1.3f, Ground, -0.1f)
        .Beam(new(-0.7f, Ground + 0.22f, 0), new(0.8f, Ground + 0.22f, 0), 0.13f, Palette.Ink));

    /// <summary>
    /// It is built around Y and then laid over, so that its axle runs along X, the axis that
    /// WaterMill spins it about.
    /// </summary>
    static readonly Model Wheel = new(
        "Wheel",
        () => new MeshBuilder()
            .Box(0.34f, 0.66f, 0.06f, Color.Rgb(0xE3A560), Faces.None).At(0.56f, -0.33f).Ring(8)
            .Cylinder(WheelRadius * 0.72f, 0.07f, Palette.Wood, 8, bottom: true).At(y: -0.4f).Row(2, y: 0.73f)
            .Cylinder(WheelRadius * 0.5f, 0.7f, Palette.Wood.Shade(0.6f), 8).At(y: -0.35f)
            .All().Turn(z: 90),
        new() { CastsShadow = false });

    static readonly ParticleLook Spray = new(new MeshBuilder().Blob(0.1f, Foam).Build(), new() { Shading = Shading.Unlit, CastsShadow = false })
    {
        // Without scatter, a drop peaks after 1.1 / 4 = 0.275 s, about 0.15 up, and is back at its
        // starting height after 0.55 s, which lies within this range.
        Lifetime = new(0.4f, 0.7f),
        Size = new(0.7f, 1.5f),
        Velocity = Vector3.UnitY * 1.1f,
        Scatter = new(0.4f),
        Gravity = Vector3.UnitY * -4,
    };

    public static void Fit(TileSite site, bool wet)
    {
        // One cube of each layer draws it all. A corner is there whatever the tile's shape.
        if (site.Offset != FirstCorner)
            return;

        // The cube sits at (-1, 1) from the middle of the tile, so the opposite offset brings the
        // gate back to the middle, where turning it keeps it centred. Array.Find gives 0 if no
        // direction connects, which leaves the gate unturned.
        var gate = SceneObject.Create("Gate", site.Object);
        gate.LocalPosition = new(-FirstCorner.X, 0, -FirstCorner.Y);
        gate.LocalRotation = Rotations.Euler(0, 90 * Array.Find(Direction.All, site.Tile.ConnectToDir), 0);

        if (site.IsGround)
            gate.With(Race.Renderer());
        else if (site.Tile.Cell == site.Board.startPos)
            gate.With(Crag.Make(), Fall.Make(), Splash(z: 0));
        else
            gate.With(WaterMill(wet));
    }

    static IEnumerable<SceneObject> WaterMill(bool wet)
    {
        yield return Mill.Make();

        // This is the height of the axle beam in Mill, so the two must be changed together.
        var wheel = Wheel.Make(Vector3.UnitY * (Ground + 0.22f));
        yield return wheel;
        if (!wet)
            yield break;

        // A turn takes 360 / 70, or about 5.14 s. Linear easing keeps the speed even from one loop
        // to the next, and a full turn ends where it began, so the loop shows no jump.
        wheel.TweenRotation(Vector3.UnitX * 360, 360 / WheelDegreesPerSecond).Eased(Ease.Linear).Loop(Tween.Forever);
        yield return Splash(z: WheelRadius);
    }

    static SceneObject Splash(float z) => new SceneObject("Splash") { LocalPosition = new(0, Terrain.WaterLevel - Terrain.UpperLayer, z) }
        .With(new ParticleSystem { Look = Spray, EmissionRate = 14, ShapeScale = new(0.7f, 0, 0.2f) });
}
