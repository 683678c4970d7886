/*
 * Draws a pulsing band around the outer edge of a tile. Fit makes a mesh child for each bank
 * sub-cell outside the middle, then adds the component that holds their renderers, and OnUpdate
 * moves those through ready-made materials. Rim takes its lines from TileCubes.TopOf, so a change
 * there moves bank and band together.
 */
using Game.Sorvel;

namespace Content;

/// <summary>The glowing rim of a tile that can move. It leaves the mouths of the channels open.</summary>
sealed class TileOutline : Component
{
    const float Lift = 0.12f;
    const float Inward = 0.09f, Outward = 0.15f;
    const float PulsesPerSecond = 0.8f;
    const int Steps = 16;

    static readonly Variants<CellEdges> Rims = new(Rim);

    static readonly Material[] Glow =
    [
        .. Enumerable.Range(0, Steps)
            .Select(step => Materials.Glow with { Color = Color.Lerp(Color.White, Color.Rgb(0xFFF6D8), step / (Steps - 1f)) }),
    ];

    MeshRenderer[] rims = [];

    public static void Fit(TileSite site)
    {
        for (var i = 0; i < SorvelUtil.SubCellCount; i++)
        {
            var (row, column) = Math.DivRem(i, SorvelTile3D.CellSize);
            var bank = site with { Offset = new(column - 1, row - 1) };
            // The middle sub-cell borders only its own tile, so it has no Rim edge to draw.
            if (bank is not { IsBank: true, IsCentre: false })
                continue;

            var rim = SceneObject.Create("Rim", site.Object);
            rim.LocalPosition = new(bank.Offset.X, 0, bank.Offset.Y);
            rim.Add(new MeshRenderer { Mesh = Rims[bank.Edges], Material = Glow[0] });
        }

        // This gathers the renderers that the loop has just made, so it must follow it.
        site.Object.Add(new TileOutline { rims = [.. site.Object.GetBelow<MeshRenderer>()] });
    }

    protected override void OnUpdate()
    {
        // The pulse runs from 0 to 1 and picks one of 16 steps: at 0.5, 7.5 rounds to 8.
        var pulse = (1 + Math.Sin(Time.Now * PulsesPerSecond * Math.Tau)) / 2;
        var isWon = Object.GetAbove<SorvelBoard3D>()!.blockInput;
        foreach (var rim in rims)
            rim.Material = isWon ? null : Glow[(int)Math.Round(pulse * (Glow.Length - 1))];
    }

    static MeshBuilder Rim(CellEdges edges)
    {
        // Where the bank is cut back at a mouth, the rim follows it, and leaves the mouth as wide as it is.
        var inner = TileCubes.TopOf(edges, Terrain.Top + Lift, -Inward);
        // Outward widens reach and corner radius alike, to 0.48 and 0.38, so the band keeps its
        // width around corners and stays inside the cell's 0.5.
        var outer = TileCubes.TopOf(edges, Terrain.Top + Lift, Outward);
        var foot = outer with { Y = Terrain.Top - Lift };

        var mesh = new MeshBuilder();
        foreach (var side in Direction.All.Where(side => edges[side] == Edge.Rim))
        {
            mesh.Strip(outer.Along(side), inner.Along(side), Color.White, Color.White)
                .Strip(foot.Along(side), outer.Along(side), Color.Rgb(0xF2A02C), Palette.Gold);
        }

        return mesh;
    }
}
