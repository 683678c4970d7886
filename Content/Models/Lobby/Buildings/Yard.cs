/*
 * Models the fence, tree, crop bed, lamp and well, with the floors that some of them lay over the
 * ground. LobbyModels makes scene objects from these models and puts the floors in its table of
 * plans. Parts are stacked by plain numbers, so a height changed in one step usually has to be
 * followed in the steps that rest on it. The lamp's light is a model of its own because it glows.
 */
using static Content.Carpentry;

namespace Content;

/// <summary>The small things that stand about the settlement.</summary>
static class Yard
{
    /// <summary>
    /// The box goes without its top and bottom faces, since the roof closes it at Y = 0.4, exactly
    /// the box's height.
    /// </summary>
    public static readonly Model FencePost = new("Post", () => new MeshBuilder()
        .Box(0.12f, 0.4f, 0.12f, Paints.Trim, Faces.Bottom | Faces.Top).Crease(0.9f)
        .HipRoof(0.17f, 0.08f, 0.17f, Paints.Trim).At(y: 0.4f));

    /// <summary>Reaches from the post to the cell's +Z side.</summary>
    public static readonly Model FenceSide = new("Side", () => new MeshBuilder()
        .Box(0.025f, 0.045f, 0.5f, Paints.Trim.Shade(0.86f), Faces.Bottom | Faces.Front).At(0, 0.08f, 0.25f).Row(2, y: 0.12f)
        .Add(new MeshBuilder()
            .Box(0.045f, 0.29f, 0.1f, Paints.Trim, Faces.Bottom | Faces.Top).Crease(0.9f)
            .GableRoof(0.045f, 0.06f, 0.1f, Paints.Trim).At(y: 0.29f))
        .At(z: 0.21f).Row(2, z: 0.195f));

    /// <summary>
    /// An apple is first pushed 0.41 out, then turned, then lifted, so the turn swings it around
    /// the crown. The big crown's radius is 0.44, so an apple of 0.068 stands out by about 0.04.
    /// Seven steps of 51.4 degrees go round once, while odd apples are tilted higher.
    /// </summary>
    public static readonly Model FruitTree = new("Tree", () => new MeshBuilder()
        .Lathe(Palette.Wood.Shade(0.85f), 5, (0.14f, 0), (0.075f, 0.13f), (0.065f, 0.6f)).Crease()
        .Crown(0.44f, seed: 1).At(0, 0.88f, 0.03f)
        .Crown(0.3f, seed: 2).At(0.25f, 0.66f, -0.13f)
        .Crown(0.29f, seed: 3).At(-0.27f, 0.69f, -0.04f)
        .Repeat(7, (apples, i) => apples.Apple().At(z: 0.41f).Turn(x: i % 2 == 0 ? -8 : -38, y: 360f / 7 * i + 20).At(y: 0.86f)),
        new() { Sway = 0.015f });

    /// <summary>
    /// Shared by the bed and its floor, so that the ground is covered exactly as far as the bed
    /// reaches.
    /// </summary>
    const float BedWidth = 0.88f;

    public static readonly Rect MoundFloor = Floor(BedWidth, BedWidth);

    /// <summary>
    /// The rim leaves an opening 0.75 wide, and the dark earth of 0.77 overlaps it a little and
    /// lies a Skin above it. The furrow starts at Y = 0.1, below that earth, which hides its foot;
    /// the mirror makes the second one.
    /// </summary>
    public static readonly Model Mound = new("Bed", () => new MeshBuilder()
        .Ledge(BedWidth, 0.11f, BedWidth, rim: 0.065f, Palette.Wood).Crease().Top(Paints.Plank)
        .Quad(0.77f, 0.77f, Palette.Earth.Shade(0.62f)).At(y: 0.11f + Skin)
        .TaperedBox(0.76f, 0.05f, 0.34f, 0.64f, 0.17f, Palette.Earth).Crease(0.7f).At(0, 0.1f, 0.19f).MirrorZ());

    /// <summary>Sits for the mound's icon, since a bare bed says little.</summary>
    public static readonly Model MoundIcon = new("CropMoundIcon", () => CropModels.Bed(Plants.Carrot(Vigour.Plump), 0.56f)
        .Add(Mound.Mesh).At(y: -0.5f));

    public static readonly Rect LampFloor = FloorWithin(0.16f, 6);

    /// <summary>
    /// The four slanting beams follow the corners of LampLight, from 0.07 out at the bottom to
    /// about 0.105 at the top, and the roof sits where the light ends, at Y = 0.97. Change the two
    /// models together.
    /// </summary>
    public static readonly Model LampPost = new("Post", () => new MeshBuilder()
        .Cylinder(0.19f, 0.07f, Paints.Masonry, 6, 0.16f).Crease()
        .Lathe(Paints.Iron, 6, (0.09f, 0.07f), (0.04f, 0.24f), (0.03f, 0.7f), (0.1f, 0.76f))
        .Beam(new(0.07f, 0.75f, 0.07f), new(0.108f, 0.98f, 0.108f), 0.022f, Paints.Iron).Ring(4)
        .Box(0.3f, 0.025f, 0.025f, Paints.Iron).At(y: 0.6f)
        .HipRoof(0.3f, 0.13f, 0.3f, Paints.Teal.Shade(0.8f)).At(y: 0.97f)
        .Ball(0.035f, Palette.Gold, 4, 2).At(y: 1.12f));

    public static readonly Model LampLight = new("Light", () => new MeshBuilder()
        .TaperedBox(0.14f, 0.22f, 0.14f, 0.21f, 0.21f, default)
        .Gradient(Paints.Trim, Palette.Gold).At(y: 0.75f), Materials.Glow);

    public static readonly Rect WellFloor = FloorWithin(0.33f, 8);

    /// <summary>
    /// The inner wall goes down to Y = 0.2, below the water at 0.23, so no gap shows. The gable and
    /// its tiles must keep the same size and height, as the tiles are laid on its slopes.
    /// </summary>
    public static readonly Model Well = new("Well", () => new MeshBuilder()
        .Lathe(Paints.Rubble, 8, (0.35f, 0), (0.33f, 0.24f)).Crease()
        .Lathe(Paints.Masonry.Shade(1.1f), 8, (0.37f, 0.22f), (0.37f, 0.3f), (0.25f, 0.3f), (0.25f, 0.2f))
        .Panel(0.14f, 0.08f, Paints.Masonry).At(0.02f, 0.11f, -0.318f).Ring(8)
        .Disc(0.26f, Palette.Water.Shade(0.85f)).At(y: 0.23f)
        .Box(0.06f, 0.56f, 0.07f, Paints.Timber).At(0.3f, 0.28f).MirrorX()
        .Beam(new(-0.3f, 0.62f, 0), new(0.42f, 0.62f, 0), 0.05f, Palette.Wood)
        .Box(0.03f, 0.13f, 0.03f, Paints.Iron).At(0.42f, 0.51f)
        .Box(0.015f, 0.14f, 0.015f, Palette.Straw).At(y: 0.47f)
        .Cylinder(0.055f, 0.1f, Paints.Plank, 6, 0.075f).Top(Palette.Water).At(y: 0.38f)
        .GableRoof(0.62f, 0.17f, 0.36f, Paints.Timber).At(y: 0.8f)
        .TiledRoof(0.62f, 0.17f, 0.36f, Paints.Teal, courses: 2, eaves: 0.06f).At(y: 0.8f));

    /// <summary>
    /// The seed is no random source: it only turns the ball, so seed 2 gives 18 and 80 degrees.
    /// That keeps the facets of neighbouring crowns from lining up.
    /// </summary>
    static MeshBuilder Crown(this MeshBuilder mesh, float radius, int seed) =>
        mesh.Ball(radius, default, 7, 4)
            .Smooth().Gradient(Color.Rgb(0x35803A), Color.Rgb(0x7CC94A)).Turn(x: 9 * seed, y: 40 * seed);

    static MeshBuilder Apple(this MeshBuilder mesh) => mesh.Ball(0.068f, CropColors.Tomato, 4, 3).Smooth(100);
}
