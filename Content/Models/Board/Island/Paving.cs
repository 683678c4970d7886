using Game.Sorvel;

namespace Content;

/// <summary>The floor of one cell of the yard. It is not drawn under a tile: hidden pixels cost as much as others.</summary>
sealed class Paving : Component
{
    const int Cell = SorvelTile3D.CellSize;
    const float Flagstone = Cell / 2f, Joint = 0.07f;

    /// <summary>Enough to fill what is seen between the rounded corners of four tiles.</summary>
    const float SeamWidth = 0.42f;

    static readonly Color Slate = Color.Rgb(0x4C5674), Grout = Slate.Shade(0.6f);

    static readonly Model Flagstones = new("Flagstones", () => new MeshBuilder()
        .Repeat(4, (floor, i) => floor.Quad(Flagstone - Joint, Flagstone - Joint, Slate.Shade(i % 2 == 0 ? 1.06f : 0.95f))
            .At(Flagstone / 2, 0.01f, Flagstone / 2).Turn(y: 90 * i))
        .Quad(Cell, 2 * Joint, Grout)
        .Quad(2 * Joint, Cell, Grout));

    Vector2Int cell;

    /// <summary>Floors the yard: every cell, and the seams between them, which are always seen.</summary>
    public static void Lay(SceneObject parent, SorvelMapData board, MeshBuilder island)
    {
        var yard = Island.Yard(board);
        island
            .Quad(SeamWidth, yard.Height, Grout).At(yard.X, Terrain.Floor, yard.Center.Y).Row(board.width - 1, x: Cell)
            .Quad(yard.Width, SeamWidth, Grout).At(yard.Center.X, Terrain.Floor, yard.Y).Row(board.height - 1, z: Cell);

        for (var x = 1; x < board.width - 1; x++)
        {
            for (var y = 1; y < board.height - 1; y++)
                parent.With(Flagstones.Make(new(x * Cell, Terrain.Floor, y * Cell)).With(new Paving { cell = new(x, y) }));
        }
    }

    protected override void OnLateUpdate()
    {
        var board = Object.GetAbove<SorvelBoard3D>()!;
        var isCovered = board.sorvelMapData.pipeArray[cell.X][cell.Y] is { } tile
            && board.tiles[tile.Id].Object.LocalPosition == Object.LocalPosition with { Y = 0 };
        Object.Require<MeshRenderer>().Material = isCovered ? null : Flagstones.Material;
    }
}
