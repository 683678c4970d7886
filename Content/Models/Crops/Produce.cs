/*
 * Builds the fruit for icons, crates and signs, where CropModels turns, scales or flattens the
 * finished mesh. Parts are shaped at the origin and then turned and moved, so the order of calls
 * decides what a part pivots on. Blade scales a profile of height 1 and greatest radius 0.5, so
 * length and width come out about as given, and depth is width * thickness.
 */
namespace Content;

/// <summary>The crops once harvested, about a unit across, centred on the origin and facing -Z. They are seen close up.</summary>
static class Produce
{
    const int Round = 14;

    /// <summary>
    /// The dark marks shrink and move inward with the taper, to stay just proud of the skin: the
    /// first reaches 0.155 + 0.1 * 0.6 = 0.215 where the root's radius is about 0.21.
    /// </summary>
    public static MeshBuilder Carrot() => new MeshBuilder()
        .Lathe(default, Round, (0, -0.62f), (0.05f, -0.57f), (0.14f, -0.25f), (0.21f, 0.06f), (0.21f, 0.17f), (0.14f, 0.25f),
            (0, 0.27f))
        .Smooth().Gradient(CropColors.Carrot.Shade(0.9f), CropColors.Carrot.Shade(1.08f))
        .Repeat(3, (mesh, i) => mesh
            .Ball(0.1f - 0.018f * i, CropColors.Carrot.Shade(0.72f)).Scale(1, 0.2f, 0.6f)
            .At(i % 2 == 0 ? 0.04f : -0.04f, 0.05f - 0.17f * i, -0.155f + 0.026f * i))
        .Repeat(3, (mesh, i) => mesh.Blade(i == 1 ? 0.5f : 0.42f, 0.21f, CropColors.Frond).Turn(z: 34 * (i - 1)).At(y: 0.22f))
        .All().Turn(z: -38);

    public static MeshBuilder Wheat()
    {
        // Four mirrored pairs of grains climb from 0.2 to 0.515, and a single one at 0.58 closes
        // the tip.
        var ear = new MeshBuilder()
            .Cylinder(0.022f, 0.8f, CropColors.Stalk, 5).At(y: -0.3f)
            .Blade(0.2f, 0.105f, CropColors.Wheat, 0.9f).Turn(z: 34).At(y: 0.2f).MirrorX().Row(4, y: 0.105f)
            .Blade(0.2f, 0.1f, CropColors.Wheat, 0.9f).At(y: 0.58f);
        // The ears cross at the origin, so the band is centred there, from -0.045 to 0.045, before
        // everything moves down together.
        return new MeshBuilder()
            .Add(ear).Turn(z: 30).MirrorX()
            .Add(ear).At(y: 0.06f, z: -0.04f)
            .Cylinder(0.075f, 0.09f, CropColors.Tomato, bottom: true).Smooth().At(y: -0.045f, z: -0.01f)
            .All().At(y: -0.25f).Turn(z: -12);
    }

    /// <summary>
    /// Each leaf turns about its foot before it moves out, so 4 degrees keeps the inner three
    /// closed and 42 opens the outer five.
    /// </summary>
    public static MeshBuilder Cabbage() => new MeshBuilder()
        .Ball(0.36f, default, Round, 8).Smooth().Gradient(Palette.Grass, CropColors.Cabbage).At(y: 0.06f)
        .Add(CabbageLeaf(Color.Lerp(Palette.Grass, CropColors.Cabbage, 0.35f)))
        .Turn(x: 4).At(0, -0.28f, 0.25f).Ring(3).Turn(y: 10)
        .Add(CabbageLeaf(CropColors.CabbageLeaf)).Scale(0.9f).Turn(x: 42).At(0, -0.36f, 0.17f).Ring(5)
        .All().Turn(x: -14);

    /// <summary>
    /// The profile ends lower at the axis, 0.32 against 0.35, which leaves a hollow for the stalk.
    /// </summary>
    public static MeshBuilder Tomato() => new MeshBuilder()
        .Lathe(CropColors.Tomato, Round, (0, -0.38f), (0.22f, -0.35f), (0.39f, -0.23f), (0.48f, -0.04f), (0.47f, 0.13f),
            (0.37f, 0.28f), (0.2f, 0.35f), (0, 0.32f)).Smooth().Crease(0.82f)
        .Foliage(6, 0.34f, 0.15f, 10, CropColors.Frond, 0.07f).At(y: 0.36f)
        .Cylinder(0.035f, 0.2f, CropColors.Leaf, 6, 0.05f).Smooth().Turn(z: -14).At(y: 0.33f)
        .Glint(-0.22f, 0.15f, -0.385f)
        .All().Turn(x: -10, z: -8);

    /// <summary>
    /// The negative lift makes the leaves hang over the shoulders of the fruit, so they start above
    /// its top, at 0.47 against 0.42.
    /// </summary>
    public static MeshBuilder Eggplant() => new MeshBuilder()
        .Lathe(CropColors.Eggplant, Round, (0, -0.56f), (0.15f, -0.52f), (0.26f, -0.4f), (0.29f, -0.24f), (0.25f, -0.04f),
            (0.18f, 0.16f), (0.15f, 0.32f), (0, 0.42f)).Smooth().Crease(0.85f)
        .Foliage(6, 0.33f, 0.17f, -32, CropColors.Frond, 0.13f).At(y: 0.47f)
        .Cylinder(0.04f, 0.18f, CropColors.Leaf, 6, 0.05f).Smooth().Turn(z: -16).At(y: 0.42f)
        .Glint(-0.13f, -0.16f, -0.225f)
        .All().Turn(z: -36);

    /// <summary>
    /// The bloom is a mesh of its own, so that one turn tips all of it toward -Z. Petals stand 30
    /// degrees apart, and the turn by 15 shows the back layer through the gaps.
    /// </summary>
    public static MeshBuilder Sunflower() => new MeshBuilder()
        .Add(new MeshBuilder()
            .Add(Petals(CropColors.Petal * Color.Rgb(0xFFD8A0))).Turn(y: 15).At(y: -0.03f)
            .Add(Petals(CropColors.Petal))
            .Dome(0.24f, CropColors.Seeds, Round, 3).Smooth().Scale(1, 0.45f, 1)
            .Ball(0.025f, Palette.Wood, 4, 2).At(0, 0.08f, 0.16f).Ring(10)
            .Ball(0.025f, Palette.Wood, 4, 2).At(0, 0.1f, 0.07f).Ring(5))
        .Turn(x: -76)
        .Blade(0.66f, 0.3f, CropColors.Frond).Turn(z: 135).At(z: 0.1f).MirrorX();

    /// <summary>
    /// Petals start at 0.17, under the seed dome's radius of 0.24, so no gap shows between them.
    /// </summary>
    static MeshBuilder Petals(Color color) => new MeshBuilder().Blade(0.36f, 0.17f, color).Turn(x: 86).At(z: 0.17f).Ring(12);

    /// <summary>
    /// The rib lies on the +Z side, which faces outward once the leaf is placed. It reaches 0.112 +
    /// 0.02 = 0.132, just past the blade's 0.29 * 0.42 = 0.122.
    /// </summary>
    static MeshBuilder CabbageLeaf(Color color) => new MeshBuilder()
        .Ball(0.29f, color, 10, 6).Smooth().Scale(1.05f, 1, 0.42f).Gradient(color.Shade(0.8f), color.Shade(1.15f)).At(y: 0.27f)
        .Blade(0.3f, 0.04f, CropColors.Cabbage, 1).At(y: 0.14f, z: 0.112f);

    /// <summary>A plump leaf, petal or grain that stands on the origin.</summary>
    static MeshBuilder Blade(this MeshBuilder mesh, float length, float width, Color color, float thickness = 0.4f) => mesh
        .Lathe(default, 6, (0, 0), (0.36f, 0.22f), (0.5f, 0.52f), (0.34f, 0.82f), (0, 1)).Smooth()
        .Gradient(color.Shade(0.82f), color.Shade(1.12f)).Scale(width, length, width * thickness);

    /// <summary>
    /// The position is set by hand to suit the fruit's surface before its final tilt, so a new
    /// profile needs new numbers.
    /// </summary>
    static MeshBuilder Glint(this MeshBuilder mesh, float x, float y, float z) =>
        mesh.Ball(0.045f, Color.Rgb(0xFFE9E9), 8).Smooth().Scale(0.9f, 1.6f, 0.9f).Turn(z: -20).At(x, y, z);
}
