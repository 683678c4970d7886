using Game.Sorvel;

namespace Content;

/// <summary>Where on the board a part of a tile stands.</summary>
/// <param name="Offset">The sub-cell, from -1 to 1 each way.</param>
/// <param name="IsGround">Whether it is in the lower of the two layers.</param>
readonly record struct TileSite(SceneObject Object, SorvelMapData Board, TileData Tile, Vector2Int Offset, bool IsGround)
{
    const int Size = SorvelTile3D.CellSize;

    public bool IsCentre => Offset == default;

    public bool IsOnRing => Tile.X == 0 || Tile.Y == 0 || Tile.X == Board.width - 1 || Tile.Y == Board.height - 1;

    public bool IsBank => IsSolid(Tile, Offset);

    public bool HasCrop => Tile.TileDecorates.ContainsKey(SubCell(Offset));

    /// <summary>The same for the same sub-cell of the same tile, wherever it slides.</summary>
    public int Seed => Tile.Id * SorvelUtil.SubCellCount + SubCell(Offset);

    public CellEdges Edges => CellEdges.Of(EdgeToward);

    /// <summary>The edges of the whole tile.</summary>
    public CellEdges TileEdges => CellEdges.Of(TileEdgeToward);

    /// <summary>Gives the part a mesh.</summary>
    public void Show(Mesh mesh, Material? material = null) =>
        Object.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

    static bool IsSolid(TileData tile, Vector2Int offset) => SorvelUtil.IsSolid(tile.Shape, SubCell(offset));

    static int SubCell(Vector2Int offset) => (1 - offset.Y) * Size + offset.X + 1;

    Edge EdgeToward(int side)
    {
        var step = SorvelMapData.DirectionOffset[side];
        var next = Offset + step;
        var tile = Tile;
        if (Math.Abs(next.X) > 1 || Math.Abs(next.Y) > 1)
            (tile, next) = (PartnerToward(side), new(next.X - step.X * Size, next.Y - step.Y * Size));
        return tile is null ? Edge.Rim : IsSolid(tile, next) ? Edge.Joined : Edge.Channel;
    }

    Edge TileEdgeToward(int side) => PartnerToward(side) is null ? Edge.Rim : Edge.Joined;

    TileData? PartnerToward(int side)
    {
        var cell = SorvelMapData.Step(Tile.X, Tile.Y, side);
        return Tile.MergedTileData?.Tiles.Find(member => member.Cell == cell);
    }
}
