/*
 * Builds the windmill and the lighthouse as chains of mesh steps, where a turn, move or ring acts
 * on the part just added. Each tower is split into two models, because the sails must spin and the
 * beacon needs a glowing material. LobbyModels sets the pair side by side under one building, so
 * both halves have to agree on the shared heights and on SailHub. The two floors go into its table
 * of plans.
 */
using static Content.Carpentry;

namespace Content;

/// <summary>The two landmarks that rise over the roofs.</summary>
static class Towers
{
    /// <summary>
    /// Both the axle's outer end and the place where LobbyModels mounts the spinning sails, so the
    /// two move together.
    /// </summary>
    public static readonly Vector3 SailHub = new(0, 1.36f, -0.47f);

    const float Gallery = 1.85f;
    const int Stripes = 5;

    /// <summary>
    /// Radius and side count repeat those of the matching base cylinder. For eight sides the square
    /// is 0.45 * cos(22.5°) * √2, about 0.588 wide.
    /// </summary>
    public static readonly Rect WindmillFloor = FloorWithin(0.45f, 8), LighthouseFloor = FloorWithin(0.45f, 10);

    public static readonly Model Windmill = new("Mill", () => new MeshBuilder()
        .Cylinder(0.48f, 0.42f, Paints.Masonry, 8, 0.45f).Crease()
        .Cylinder(0.5f, 0.05f, Palette.Wood).At(y: 0.42f)
        .Lathe(Paints.Plaster, 8, (0.42f, 0.47f), (0.29f, 1.22f)).Crease(0.86f)
        .Lathe(Paints.Terracotta, 8, (0.37f, 1.17f), (0.38f, 1.22f), (0.33f, 1.42f), (0.18f, 1.6f), (0, 1.7f)).Crease(0.78f)
        .Ball(0.045f, Palette.Gold, 4, 2).At(y: 1.73f)
        .Door(0.2f, 0.33f, Paints.Timber).Turn(x: 3.5f).At(z: -0.445f)
        .Window(0.11f, 0.15f).Turn(x: 9).At(0, 0.8f, -0.336f).Ring(4)
        .Beam(SailHub with { Z = -0.2f }, SailHub, 0.08f, Paints.Timber));

    // They never rest, and a moving shadow would have to be drawn anew in every frame.
    public static readonly Model Sails = new("Sails", () => new MeshBuilder()
        .Add(new MeshBuilder()
            .Box(0.04f, 0.03f, 0.86f, Paints.Timber, Faces.Front).At(z: 0.43f)
            .Sheet(Paints.Trim, new(0, 0, 0.2f), new(0, 0, 0.84f), new(0.26f, 0, 0.84f), new(0.19f, 0, 0.2f))
            .Quad(0.23f, 0.018f, Palette.Wood).At(0.115f, Carpentry.Skin, 0.36f).Row(4, z: 0.155f))
        .Ring(4)
        .Cone(0.08f, 0.09f, Paints.Red, 6)
        .All().Turn(x: -90).Turn(z: 40), new() { CastsShadow = false });

    /// <summary>
    /// Door and portholes lean 4.5 degrees because the shaft's flat faces do. At Y = 0.67 a face
    /// lies 0.331 from the axis, so a porthole at 0.332 just clears it; a new taper needs new
    /// offsets.
    /// </summary>
    public static readonly Model Lighthouse = new("Tower", () => new MeshBuilder()
        .Cylinder(0.49f, 0.16f, Palette.Stone, 10, 0.45f).Crease().Top(Paints.Masonry)
        .Repeat(Stripes, (tower, i) => tower.Lathe(i % 2 == 0 ? Paints.Red : Paints.Trim, 10, Shaft(i), Shaft(i + 1)).Smooth())
        .Door(0.15f, 0.28f, Paints.Slate).Turn(x: 4.5f).At(0, 0.16f, -0.373f)
        .Porthole(0.045f).Turn(x: 4.5f).At(0, 0.67f, -0.332f).Ring(2)
        .Porthole(0.045f).Turn(x: 4.5f).At(0, 1.34f, -0.279f).Ring(2)
        .Lathe(Paints.Iron, 10, (0.25f, Gallery - 0.1f), (0.38f, Gallery), (0.38f, Gallery + 0.04f), (0, Gallery + 0.04f))
        .Cone(0.018f, 0.2f, Paints.Trim, 3).At(0, Gallery, 0.34f).Ring(10)
        .Lathe(Paints.Trim, 10, (0.37f, 0), (0.355f, 0.03f), (0.34f, 0)).At(y: Gallery + 0.15f)
        .Box(0.025f, 0.34f, 0.025f, Paints.Iron, Faces.Bottom | Faces.Top).At(0, Gallery, 0.19f).Turn(y: 30).Ring(6)
        .Lathe(Paints.Red, 10, (0.28f, 0), (0.18f, 0.14f), (0.03f, 0.24f), (0, 0.38f)).Smooth(50).At(y: Gallery + 0.33f));

    public static readonly Model Beacon = new("Light", () => new MeshBuilder()
        .Cylinder(0.185f, 0.3f, default, 6).Gradient(Palette.Gold, Paints.Lamplight).At(y: Gallery + 0.04f), Materials.Glow);

    /// <summary>
    /// Stripe i runs from Shaft(i) to Shaft(i + 1), so neighbours share a ring and leave no gap.
    /// Shaft(2) gives radius 0.334 at Y = 0.836. Without the cast, whole-number division would put
    /// rings 0 to 4 all at the foot.
    /// </summary>
    static (float Radius, float Y) Shaft(int stripe) =>
        (float.Lerp(0.39f, 0.25f, (float)stripe / Stripes), float.Lerp(0.16f, Gallery, (float)stripe / Stripes));
}
