using Game.Sorvel;

namespace Content;

/// <summary>The water in one sub-cell of a channel. Flattened, it lies below the bed, so that it seems to well up.</summary>
static class ChannelWater
{
    public const float Height = Terrain.WaterLevel - Terrain.UpperLayer;

    public static readonly Color Color = Color.Rgb(0x4CC3F5);

    // The middle reaches under the banks, to fill their rounded corners.
    static readonly Model Middle = new("Water", () => new MeshBuilder().Quad(1.5f, 1.5f, Color).At(y: Height));
    static readonly Variants<int> Arms = new(Arm);

    public static void Fit(TileSite site) =>
        site.Show(site.IsCentre ? Middle.Mesh : Arms[Array.IndexOf(SorvelMapData.DirectionOffset, site.Offset)], Materials.Water);

    /// <summary>A stretch that runs on over the seam, and shows its depth where no tile follows.</summary>
    static MeshBuilder Arm(int side) => new MeshBuilder()
        .TaperedBox(0.5f, Height, 0.75f, 1, 0.75f, Color, Faces.Bottom | Faces.Front).Crease(0.8f)
        .At(z: 0.125f).Turn(y: 90 * side);
}
