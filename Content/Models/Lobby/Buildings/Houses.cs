/*
 * Describes a cottage, a shop, a greenhouse, a barn and a manor as chains of MeshBuilder calls,
 * which run when a model's mesh is first asked for. Within a chain, the words after a solid move
 * and colour that solid alone, until All or a nested builder joins several. Parts for side and
 * back walls are drawn on the front, at negative Z, then turned or mirrored into place. The places
 * and floors repeat numbers from the chains, so the two have to change together.
 */
using static Content.Carpentry;

namespace Content;

/// <summary>The buildings with a roof and a door. Each is drawn around the middle of its footprint and faces -Z.</summary>
static class Houses
{
    /// <summary>
    /// In the space of the finished model, after the scaling that ends Cottage: the chimney is set
    /// at X 0.2 and Z 0.14, which become 0.2 × 1.12 = 0.224 and 0.14 × 1.12 = 0.157.
    /// </summary>
    public static readonly Vector3 CottageChimney = new(0.23f, 1.38f, 0.16f);
    /// <summary>
    /// The front wall behind it stands at Z = -0.02 - 0.72 / 2 = -0.38, so this point is 0.04 clear
    /// of the wall.
    /// </summary>
    public static readonly Vector3 ShopSignPlace = new(-0.45f, 0.92f, -0.42f);
    /// <summary>
    /// The height is the top of the counter's board: 0.235 + 0.035 = 0.27.
    /// </summary>
    public static readonly Vector3 ShopGoodsPlace = new(0.47f, 0.27f, -0.3f);

    static readonly Color Butter = Color.Rgb(0xFBD98A);

    // Each is the plinth or base on which the walls stand.
    public static readonly Rect CottageFloor = Floor(0.77f * CottageScale, 0.73f * CottageScale);
    /// <summary>
    /// Matches the masonry box in Shop, under the taller house only; the lower house, the counter
    /// and the barrel lie outside it.
    /// </summary>
    public static readonly Rect ShopFloor = Floor(0.83f, 0.75f, -0.45f, -0.02f);
    public static readonly Rect GreenhouseFloor = Floor(1.7f, 0.8f);
    /// <summary>
    /// The walls' slab after its shift by -0.25. The silo and the bales lie outside.
    /// </summary>
    public static readonly Rect BarnFloor = Floor(1.2f, 1.5f, -0.25f);
    public static readonly Rect ManorFloor = Floor(2.8f, 1.5f, z: 0.15f);

    /// <summary>
    /// Has to stay a const: CottageFloor is initialised above it, and a static readonly field would
    /// still be 0 at that point.
    /// </summary>
    const float CottageScale = 1.12f;

    /// <summary>
    /// The quarter turn swaps the house's sizes, so its front wall is at Z = -0.7 / 2 = -0.35 and
    /// its side walls at X = ±0.37; doors and windows use these numbers. All has to come last, or
    /// the scaling would miss the parts added after it.
    /// </summary>
    public static readonly Model Cottage = new("House", () => new MeshBuilder()
        .House(0.7f, 0.56f, 0.74f, 0.42f, Paints.Plaster, Paints.Terracotta).Turn(y: 90)
        .Box(0.77f, 0.08f, 0.73f, Paints.Masonry).Crease()
        .Panel(0.74f, 0.035f, Paints.Timber).At(0, 0.55f, -0.35f).MirrorZ()
        .Door(0.19f, 0.34f, Paints.Teal).At(-0.15f, 0.05f, -0.365f)
        .Box(0.27f, 0.05f, 0.12f, Paints.Masonry).At(-0.15f, 0, -0.39f)
        .Window(0.15f, 0.16f).At(0.18f, 0.33f, -0.35f)
        .Porthole(0.06f).At(0, 0.72f, -0.35f).MirrorZ()
        .Window(0.17f, 0.17f, Paints.Teal).At(0, 0.3f, -0.37f).Turn(y: 90).MirrorX()
        .Window(0.17f, 0.17f, Paints.Teal).At(0, 0.32f, -0.35f).Turn(y: 180)
        .Box(0.22f, 0.06f, 0.07f, Palette.Wood).Top(Palette.Lush).At(0.18f, 0.16f, -0.385f)
        .Cone(0.035f, 0.04f, Paints.Pink, 4).At(0.11f, 0.22f, -0.39f).Row(3, x: 0.07f)
        .Chimney(0.4f).At(0.2f, 0.69f, 0.14f)
        .All().Scale(CottageScale, 1.2f, CottageScale));

    /// <summary>
    /// Two houses side by side. A window's place is given before its turn: (0.45, -0.34) turned by
    /// 180 degrees lands at (-0.45, 0.34), on the back of the left house, as -0.02 + 0.36 = 0.34.
    /// The posts end at 0.26 + 0.4 = 0.66, just under the slope of the awning.
    /// </summary>
    public static readonly Model Shop = new("House", () => new MeshBuilder()
        .House(0.72f, 0.78f, 0.8f, 0.4f, Butter, Paints.Teal).Turn(y: 90).At(-0.45f, 0, -0.02f)
        .House(0.86f, 0.7f, 0.44f, 0.22f, Butter, Paints.Teal, courses: 2).At(0.4f, 0, 0.16f)
        .Box(0.83f, 0.08f, 0.75f, Paints.Masonry).Crease().At(-0.45f, 0, -0.02f)
        .Door(0.2f, 0.4f, Paints.Red).At(-0.64f, 0.03f, -0.395f)
        .Window(0.26f, 0.26f).At(-0.29f, 0.33f, -0.38f)
        .Window(0.2f, 0.22f, Paints.Red).At(0, 0.42f, -0.85f).Turn(y: 90)
        .Window(0.2f, 0.22f, Paints.Red).At(0.45f, 0.42f, -0.34f).Turn(y: 180)
        .Window(0.2f, 0.22f, Paints.Red).At(-0.4f, 0.42f, -0.38f).Turn(y: 180)
        .Panel(0.7f, 0.3f, Paints.Timber.Shade(0.7f)).At(0.4f, 0.43f, -0.06f)
        .Box(0.82f, 0.24f, 0.3f, Palette.Wood).Crease().At(0.42f, 0, -0.27f)
        .Box(0.88f, 0.035f, 0.36f, Paints.Plank).At(0.42f, 0.235f, -0.27f)
        .Box(0.035f, 0.4f, 0.035f, Paints.Timber).At(0.02f, 0.26f, -0.27f).Row(2, x: 0.82f)
        .Add(Awning()).At(0.04f, 0.76f, -0.04f)
        .Barrel().At(0.9f, 0, 0.02f));

    /// <summary>The shop's sign while it has no crop to name: a coin.</summary>
    public static readonly Model ShopSign = new("Sign", () => CropModels.Signboard()
        .Roundel(0.115f, Palette.Gold.Shade(0.82f), 10).At(z: -0.024f)
        .Roundel(0.085f, Palette.Gold, 10).At(z: -0.028f)
        .Panel(0.055f, 0.055f, Palette.Wood).At(z: -0.032f));

    /// <summary>
    /// The profile ends at radius 0 a little below the rim, 0.2 against 0.21, which closes the
    /// mouth with a shallow dip.
    /// </summary>
    public static readonly Model ShopBag = new("Bag", () => new MeshBuilder()
        .Lathe(Palette.Straw, 6, (0.08f, 0), (0.11f, 0.07f), (0.03f, 0.17f), (0.065f, 0.21f), (0, 0.2f)).Smooth().Crease()
        .At(-0.11f, 0, -0.04f).Row(2, 0.22f));

    /// <summary>
    /// The slab's outline runs up the outside of a frame and back down its inside, leaving the
    /// middle open. Four such frames span X from -0.83 to 0.83, the length of the glass.
    /// </summary>
    public static readonly Model Greenhouse = new("Frame", () => new MeshBuilder()
        .Box(1.7f, 0.16f, 0.8f, Paints.Brick).Crease().Top(Palette.Earth)
        .Slab([(-0.4f, 0.16f), (-0.4f, 0.58f), (0, 0.92f), (0.4f, 0.58f), (0.4f, 0.16f), (0.36f, 0.16f), (0.36f, 0.56f),
            (0, 0.87f), (-0.36f, 0.56f), (-0.36f, 0.16f)], 0.04f, Paints.Trim).Turn(y: 90).At(x: -0.83f).Row(4, x: 1.66f / 3)
        .Box(1.74f, 0.04f, 0.04f, Paints.Trim).At(0, 0.55f, 0.39f).MirrorZ()
        .Box(1.78f, 0.05f, 0.06f, Paints.Teal).At(y: 0.89f)
        .Cone(0.04f, 0.15f, Palette.Gold, 4).At(0.85f, 0.93f).MirrorX()
        .Door(0.24f, 0.46f, Paints.Teal).At(z: -0.41f)
        .Add(Plants.Sunflower(Vigour.Plump)).Scale(0.6f).At(0.52f, 0.16f, 0.02f)
        .Add(Plants.Tomato(Vigour.Plump)).Scale(0.66f).At(-0.52f, 0.16f, -0.02f)
        .Bush(0.2f, seed: 5).At(0, 0.18f, 0.1f));

    /// <summary>
    /// A model of its own, because a model has one material and this one is transparent. The box
    /// omits its top, which would show through as a pane under the roof; the roof starts where the
    /// walls end, at 0.16 + 0.41 = 0.57.
    /// </summary>
    public static readonly Model GreenhouseGlass = new("Glass", () => new MeshBuilder()
        .Box(1.66f, 0.41f, 0.76f, Color.White, Faces.Bottom | Faces.Top).At(y: 0.16f)
        .GableRoof(1.66f, 0.32f, 0.76f, Color.White).At(y: 0.57f),
        new() { Color = Color.Rgb(0xBDF0F2).Fade(0.42f), Transparent = true, CastsShadow = false });

    /// <summary>
    /// All shifts only what precedes it, so the silo and bales below it are given in final
    /// coordinates. The roof is raised by 0.015 to clear the walls: 1.13 + 0.015 is just above
    /// 1.14. The last bale lies at 0.18, the height of the two beneath it.
    /// </summary>
    public static readonly Model Barn = new("House", () => new MeshBuilder()
        .Slab([(-0.6f, 0), (-0.6f, 0.72f), (-0.4f, 1.14f), (0, 1.36f), (0.4f, 1.14f), (0.6f, 0.72f), (0.6f, 0)], 1.5f, Paints.Red)
        .Crease(0.8f)
        .Add(Gambrel(0.07f, 1.66f, Paints.Iron.Shade(1.55f))).At(y: 0.015f)
        .Add(Gambrel(0.075f, 0.04f, Paints.Trim)).At(0, -0.01f, 0.83f).MirrorZ()
        .Box(0.06f, 0.72f, 0.06f, Paints.Trim).At(0.585f, 0, 0.735f).MirrorX().MirrorZ()
        .Add(BarnDoor(0.32f, 0.56f)).At(0.16f, 0.28f, -0.75f).MirrorX().MirrorZ()
        .Panel(0.3f, 0.3f, Paints.Trim).At(0, 0.9f, -0.75f).MirrorZ()
        .Panel(0.23f, 0.23f, Palette.Ink).At(0, 0.9f, -0.755f).MirrorZ()
        .Box(0.2f, 0.09f, 0.1f, CropColors.Wheat).At(0, 0.785f, -0.77f)
        .Window(0.17f, 0.17f).At(0.36f, 0.42f, -0.6f).MirrorX().Turn(y: 90).MirrorX()
        .Box(0.2f, 0.2f, 0.2f, Paints.Trim).Crease().At(y: 1.36f)
        .HipRoof(0.32f, 0.17f, 0.32f, Paints.Red).At(y: 1.56f)
        .All().At(x: -0.25f)
        .Lathe(Paints.Plaster, 10, (0.29f, 0), (0.29f, 1.25f)).Smooth().Crease(0.8f).At(0.66f, 0, 0.4f)
        .Lathe(Paints.Masonry, 10, (0.3f, 0), (0.3f, 0.05f)).Smooth().At(0.66f, 0.4f, 0.4f).Row(2, y: 0.42f)
        .Dome(0.32f, Paints.Red, 10, 3).Smooth().At(0.66f, 1.24f, 0.4f)
        .Bale().At(0.68f, 0, -0.62f).Row(2, 0.03f, 0, 0.25f)
        .Bale().Turn(y: 70).At(0.68f, 0.18f, -0.5f));

    /// <summary>
    /// The main house spans Z = 0.25 ± 0.475, hence windows at -0.225 in front and at -0.725 before
    /// the half turn to the back.
    /// </summary>
    public static readonly Model Manor = new("House", () => new MeshBuilder()
        .Box(2.8f, 0.1f, 1.5f, Paints.Masonry).Crease().At(z: 0.15f)
        .House(1.7f, 1.15f, 0.95f, 0.5f, Paints.Plaster, Paints.Slate, courses: 4).At(z: 0.25f)
        .Add(ManorWing()).At(1, 0, 0.14f).MirrorX()
        .Window(0.15f, 0.22f).At(0.45f, 0.42f, -0.225f).Row(2, y: 0.46f).MirrorX()
        .Window(0.15f, 0.22f).At(0.3f, 0.42f, -0.725f).Row(2, y: 0.46f).MirrorX().Turn(y: 180)
        .Chimney(0.42f).At(0.62f, 1.4f, 0.42f).MirrorX()
        .Add(ManorTower()).At(z: -0.15f)
        .Box(0.6f, 0.05f, 0.3f, Paints.Masonry.Shade(1.1f)).At(z: -0.72f)
        .Cone(0.13f, 0.42f, Palette.Lush.Shade(0.85f), 6).Crease().At(0.48f, 0.02f, -0.78f).MirrorX()
        .ChamferedBox(0.6f, 0.17f, 0.17f, 0.04f, Palette.Lush).Crease().At(1.02f, 0, -0.78f).MirrorX());

    /// <summary>
    /// Seven strips 0.12 wide, red at both ends. The inner At moves only the second face, the
    /// pointed flap, to the slope's lower edge; the nested builder then makes both faces one solid,
    /// so that Paint replaces the white of both.
    /// </summary>
    static MeshBuilder Awning() => new MeshBuilder().Repeat(7, (awning, i) => awning
        .Add(new MeshBuilder()
            .Face(Color.White, new(-0.06f, 0, 0), new(0.06f, 0, 0), new(0.06f, -0.11f, -0.27f), new(-0.06f, -0.11f, -0.27f))
            .Face(Color.White, new(-0.06f, 0, 0), new(0.06f, 0, 0), new(0.06f, -0.04f, 0), new(0, -0.07f, 0),
                new(-0.06f, -0.04f, 0))
            .At(0, -0.11f, -0.27f))
        .Paint(_ => i % 2 == 0 ? Paints.Red : Paints.Trim).At(x: 0.12f * i + 0.03f));

    static MeshBuilder Gambrel(float thickness, float depth, Color color)
    {
        (float X, float Y)[] underside = [(-0.65f, 0.62f), (-0.4f, 1.13f), (0, 1.35f), (0.4f, 1.13f), (0.65f, 0.62f)];
        // Runs back from right to left, so that the two halves join into one ring that does not
        // cross itself. Reversing the array in place instead would spoil the first half. At
        // thickness 0.07 the eave goes from (0.65, 0.62) to about (0.714, 0.676).
        var outside = Enumerable.Reverse(underside)
            .Select(point => (point.X * (1 + 1.4f * thickness), point.Y + 0.8f * thickness));
        return new MeshBuilder().Slab([.. underside, .. outside], depth, color).Crease(0.85f);
    }

    /// <summary>
    /// Each layer lies one Skin nearer the viewer than the last, so that they do not fight for the
    /// same depth. MirrorX copies only the slanted bar, which makes a cross.
    /// </summary>
    static MeshBuilder BarnDoor(float width, float height) => new MeshBuilder()
        .Panel(width, height, Paints.Trim)
        .Panel(width - 0.07f, height - 0.07f, Paints.Red.Shade(0.72f)).At(z: -Carpentry.Skin)
        .Panel(0.035f, height - 0.02f, Paints.Trim).Turn(z: 27).At(z: -2 * Carpentry.Skin).MirrorX();

    static MeshBuilder Bale(this MeshBuilder mesh) =>
        mesh.ChamferedBox(0.34f, 0.18f, 0.22f, 0.03f, CropColors.Wheat).Crease(0.78f);

    /// <summary>
    /// Drawn as the wing on the +X side: the last windows are turned to its outer wall only, and
    /// Manor's MirrorX supplies the other wing.
    /// </summary>
    static MeshBuilder ManorWing() => new MeshBuilder()
        .House(1.3f, 1.05f, 0.66f, 0.42f, Color.Rgb(0xF6C9A8), Paints.Slate).Turn(y: 90)
        .Ledge(0.69f, 0.04f, 1.33f, rim: 0.02f, Paints.Trim).At(y: 0.6f)
        .Window(0.2f, 0.22f, Paints.Slate).At(0, 0.38f, -0.65f).Row(2, y: 0.46f).MirrorZ()
        .Porthole(0.055f).At(0, 1.19f, -0.65f)
        .Window(0.15f, 0.2f).At(0.3f, 0.38f, -0.33f).Row(2, y: 0.42f).MirrorX().Turn(y: -90);

    /// <summary>
    /// The walls need no top, as the trim at 1.82 covers their end at 1.85. A four-sided lathe
    /// measures its radius to the corners, so the roof's foot is 0.48 × √2 ≈ 0.68 wide and
    /// overhangs the 0.6 trim.
    /// </summary>
    static MeshBuilder ManorTower() => new MeshBuilder()
        .Box(0.52f, 1.85f, 0.52f, Paints.Plaster, Faces.Bottom | Faces.Top).Crease(0.86f)
        .Box(0.6f, 0.06f, 0.6f, Paints.Trim).At(y: 1.82f)
        .Lathe(Paints.Slate, 4, (0.48f, 0), (0.24f, 0.2f), (0, 0.62f)).Crease(0.85f).At(y: 1.88f)
        .Cone(0.02f, 0.4f, Palette.Gold, 4).At(y: 2.42f)
        .Sheet(Paints.Red, new(0, 2.62f, 0), new(0, 2.78f, 0), new(0.28f, 2.7f, 0))
        .Roundel(0.16f, Palette.Gold, 10).At(0, 1.55f, -0.26f)
        .Roundel(0.125f, Paints.Trim, 10).At(0, 1.55f, -0.265f)
        .Panel(0.022f, 0.1f, Palette.Ink).At(0, 1.59f, -0.27f)
        .Panel(0.08f, 0.022f, Palette.Ink).At(0.03f, 1.55f, -0.27f)
        .Window(0.2f, 0.3f).At(0, 1, -0.26f)
        .Door(0.26f, 0.42f, Paints.Red).At(0, 0.1f, -0.26f)
        .Lathe(Paints.Trim, 6, (0.04f, 0.1f), (0.035f, 0.64f)).Smooth().At(0.24f, 0, -0.39f).MirrorX()
        .Box(0.6f, 0.1f, 0.2f, Paints.Trim).Top(Paints.Masonry).At(0, 0.63f, -0.35f);
}
