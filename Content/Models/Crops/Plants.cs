/*
 * Builds each crop with its root at the origin, so that callers can scale and place it by its
 * foot. One Vigour shapes both states: Between takes the plump value first and the withered one
 * second. Transforms act on the latest shape and its copies, until All takes in the whole mesh.
 * Foliage shades a leaf by its Z, from 0.8 at the root to 1.15 at the tip, and must do so before
 * the tilt changes Z.
 */
namespace Content;

/// <summary>The crops as they grow: one bold shape each, 0.8 wide and lean enough for a board full of them.</summary>
static class Plants
{
    /// <summary>
    /// The leaves follow the top of the scaled root: withered, it ends at 0.47 * 0.8 = 0.376, hence
    /// 0.38.
    /// </summary>
    public static MeshBuilder Carrot(Vigour vigour) => new MeshBuilder()
        .Lathe(default, 6, (0.07f, -0.05f), (0.23f, 0.36f), (0.16f, 0.46f), (0, 0.47f)).Smooth()
        .Gradient(vigour.Fruit(CropColors.Carrot.Shade(0.85f)), vigour.Fruit(CropColors.Carrot))
        .Scale(vigour.Between(1, 0.68f), vigour.Between(1, 0.8f), vigour.Between(1, 0.68f))
        .Foliage(5, 0.44f, 0.2f, vigour.Between(62, 0), vigour.Leaf(CropColors.Frond), vigour.Between(0.08f, 0.26f))
        .At(y: vigour.Between(0.44f, 0.38f))
        .All().Turn(x: 18, z: -20).At(x: -0.12f, z: -0.12f);

    public static MeshBuilder Wheat(Vigour vigour)
    {
        var (ear, plump) = (vigour.Fruit(CropColors.Wheat).Shade(vigour.Between(1, 0.85f)), vigour.Between(0.125f, 0.07f));
        var straw = vigour.Between(0.36f, 0.32f);
        // The ear turns about its own foot before it is raised, so at 92 degrees it still hangs
        // from the straw. The stem runs 0.1 past that point, into an upright ear.
        var stalk = new MeshBuilder()
            .Lathe(vigour.Leaf(CropColors.Stalk), 3, (0.055f, 0), (0, straw + 0.1f))
            .Lathe(default, 4, (0, 0), (plump, 0.14f), (0, vigour.Between(0.52f, 0.3f)))
            .Gradient(ear.Shade(0.8f), ear.Shade(1.12f))
            .Turn(x: vigour.Between(4, 92)).At(y: straw);
        return new MeshBuilder()
            .Add(stalk).Turn(x: 17).At(z: 0.05f).Ring(5)
            .Add(stalk).Scale(1.03f);
    }

    /// <summary>
    /// The withered head shrinks to 0.62 but its leaves only to 0.8, so each has its own Scale.
    /// </summary>
    public static MeshBuilder Cabbage(Vigour vigour) => new MeshBuilder()
        .Lathe(default, 7, (0.17f, 0), (0.28f, 0.2f), (0.2f, 0.4f), (0, 0.47f)).Smooth()
        .Gradient(vigour.Fruit(CropColors.CabbageLeaf), vigour.Fruit(CropColors.Cabbage)).Scale(vigour.Between(1, 0.62f))
        .Foliage(6, 0.5f, 0.42f, vigour.Between(38, 16), vigour.Leaf(CropColors.CabbageLeaf), vigour.Between(0.03f, 0.12f))
        .Scale(vigour.Between(1, 0.8f)).At(y: 0.02f);

    /// <summary>
    /// Fruits and leaves both start their rings at +Z, 120 degrees apart, so the turn by 60 puts
    /// the leaves in the gaps.
    /// </summary>
    public static MeshBuilder Tomato(Vigour vigour) => new MeshBuilder()
        .Ball(vigour.Between(0.2f, 0.125f), vigour.Fruit(CropColors.Tomato), 5, 3).Smooth().Crease(0.8f)
        .At(y: vigour.Between(0.22f, 0.1f), z: 0.22f).Ring(3)
        .Cone(0.06f, 0.6f, vigour.Leaf(CropColors.Leaf), 3)
        .Foliage(3, 0.36f, 0.24f, vigour.Between(28, -28), vigour.Leaf(CropColors.Leaf), 0.12f)
        .Turn(y: 60).At(y: vigour.Between(0.48f, 0.46f));

    /// <summary>
    /// The profile runs down from the origin, so that scaling and tilting leave the fruit's top
    /// where it hangs.
    /// </summary>
    public static MeshBuilder Eggplant(Vigour vigour) => new MeshBuilder()
        .Lathe(vigour.Fruit(CropColors.Eggplant), 5, (0, -0.62f), (0.17f, -0.53f), (0.18f, -0.34f), (0.05f, 0)).Smooth()
        .Scale(vigour.Between(1, 0.62f), vigour.Between(1, 0.75f), vigour.Between(1, 0.62f))
        .Turn(x: 22, z: 22).At(0.05f, vigour.Between(0.6f, 0.42f), 0.04f).MirrorX()
        .Cone(0.06f, vigour.Between(0.7f, 0.5f), vigour.Leaf(CropColors.Leaf), 3).At(z: 0.08f)
        .Foliage(4, 0.3f, 0.22f, vigour.Between(30, -22), vigour.Leaf(CropColors.Leaf), 0.1f)
        .At(0, vigour.Between(0.6f, 0.48f), 0.08f);

    /// <summary>
    /// The bloom is made facing up, then tipped toward -Z. Its height has to follow the stem's:
    /// 0.68 over 0.66, or 0.48 over 0.48.
    /// </summary>
    public static MeshBuilder Sunflower(Vigour vigour) => new MeshBuilder()
        .Cylinder(0.05f, vigour.Between(0.66f, 0.48f), vigour.Leaf(CropColors.Leaf), 3, 0.03f)
        .Foliage(2, 0.42f, 0.28f, vigour.Between(24, -4), vigour.Leaf(CropColors.Leaf), 0.12f).Turn(y: 90).At(y: 0.14f)
        .Add(Bloom(vigour)).Turn(x: vigour.Between(-30, -52), z: vigour.Between(0, 32))
        .At(0, vigour.Between(0.68f, 0.48f), -0.03f);

    /// <summary>Leaves that spread from the origin, raised by degrees.</summary>
    public static MeshBuilder Foliage(
        this MeshBuilder mesh, int count, float length, float width, float lift, Color color, float droop) =>
        mesh.Leaf(length, width, color, droop)
            .Paint(vertex => color.Shade(0.8f + 0.35f * vertex.Position.Z / length))
            .Turn(x: -lift).Ring(count);

    /// <summary>
    /// The seeds' colour does not pass through Vigour; only their size changes.
    /// </summary>
    static MeshBuilder Bloom(Vigour vigour) => new MeshBuilder()
        .Foliage(9, vigour.Between(0.38f, 0.26f), vigour.Between(0.19f, 0.1f), 6, vigour.Fruit(CropColors.Petal),
            vigour.Between(0, 0.14f))
        .Cone(vigour.Between(0.17f, 0.13f), 0.07f, CropColors.Seeds, 7).Smooth().At(y: 0.025f);
}
