using VaxoFramework.Utils;

namespace Game.Sorvel.BuildTile;

/// <summary>The settlement as plain data: which piece stands in which cell, and where another may go.</summary>
public sealed partial class BuildableTileMapData
{
    /// <summary>No cell lies further from the origin along an axis, so a saved one that does is known to be damaged.</summary>
    public const int Reach = 256;

    // The six face neighbours, in the order in which a search for what hangs together visits them.
    static readonly Vec3Int[] Faces = [new(0, 1, 0), new(0, -1, 0), new(-1, 0, 0), new(1, 0, 0), new(0, 0, 1), new(0, 0, -1)];

    /// <summary>The last id that a piece was given.</summary>
    public int InstIdGen { get; set; }

    public int Length { get; set; }
    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>The record of each occupied cell, by the cell's text.</summary>
    public OrderedDictionary<string, BuildableItemData> Tiles { get; set; } = [];

    public void CreateMapData(int width, int length, int height) => (Width, Length, Height) = (width, length, height);

    public BuildableItemData? GetTile(Vec3Int position) => Tiles.GetValueOrDefault(position.ToString());

    /// <summary>Places a new piece whose row and rotation are set. It tests nothing: see <see cref="CheckCanBuild"/>.</summary>
    public void SetBuildable(Vec3Int centerPos, BuildableItemData itemData)
    {
        itemData.InstId = ++InstIdGen;
        itemData.InitDataFromConfig();
        itemData.CenterPosition = centerPos;
        Occupy(itemData);
    }

    public void DeleteTile(BuildableItemData itemData) =>
        itemData.PlaceMapTilePos().ForEach(cell => Tiles.Remove(cell.ToString()));

    /// <summary>The neighbours of each cell of a placed piece.</summary>
    public List<BuildableItemData?[]> GetTileNeighbors(BuildableItemData itemData) =>
        itemData.PlaceMapTilePos().ConvertAll(GetTileNeighbors);

    /// <summary>The main records of the pieces on a cell's four sides, then the records above and below it.</summary>
    public BuildableItemData?[] GetTileNeighbors(Vec3Int pos) =>
    [
        .. BuildTileUtils.Offsets.Select(side => PieceBeside(pos, side)),
        .. BuildTileUtils.OffsetsTopDown.Select(offset => GetTile(pos + offset)),
    ];

    /// <summary>Whether the piece fits where and as it stands, having been placed against the face in that direction.</summary>
    public bool CheckCanBuild(BuildableItemData itemData, Vec3Int direction)
    {
        foreach (var (offset, shape) in itemData.PlacePosTakeTile())
        {
            var cell = offset + itemData.CenterPosition!;
            if (!HasRoomAt(cell) || !PosFillShape(cell, itemData.Rotation, shape))
                return false;
        }

        return itemData.CanPlaceDirection.Count == 0 || itemData.CanPlaceDirection.Contains(direction);
    }

    /// <summary>Whether a cell has the neighbours that a turned shape asks for.</summary>
    public bool PosFillShape(Vec3Int pos, int rotation, string? shapeStr)
    {
        var types = Array.ConvertAll(GetTileNeighbors(pos), neighbor => neighbor?.BuildableTileConfig.tileType ?? TileUtil.None);
        return TileUtil.FillShape(shapeStr, types, rotation);
    }

    /// <summary>Every piece may go but the last tile, without which there would be nothing to build against.</summary>
    public bool CheckCanDestroy(BuildableItemData itemData) => itemData.TileType != BuildableTileTypeEnum.Tile
        || Tiles.Values.Any(other => other is { TileType: BuildableTileTypeEnum.Tile, SubTile: false } && other != itemData);

    /// <summary>Whether all cells hang together by their faces.</summary>
    public bool IsConnected() => HangTogether([.. Tiles.Values], carries: _ => true);

    /// <summary>Whether all but these cells hang together, with tiles alone to carry others.</summary>
    public bool IsConnectedAfterRemove(IEnumerable<Vec3Int> positions) => HangTogether(
        [.. Tiles.Values.ExceptBy(positions, record => record.MainPosition)],
        carries: record => record.TileType == BuildableTileTypeEnum.Tile);

    internal static bool IsInReach(Vec3Int cell) =>
        cell is { X: >= -Reach and <= Reach, Y: >= -Reach and <= Reach, Z: >= -Reach and <= Reach };

    bool HasRoomAt(Vec3Int cell) => IsInReach(cell) && GetTile(cell) is null;

    void Occupy(BuildableItemData main)
    {
        var cells = main.PlaceMapTilePos();
        (main.MainPosition, main.Shape) = (cells[0], main.ChildShape[0]);
        Tiles[main.Key()] = main;
        for (var i = 1; i < cells.Count; i++)
        {
            Tiles[cells[i].ToString()] = new()
            {
                SubTileIdx = i,
                SubTile = true,
                ParentTile = main.MainPosition,
                MainPosition = cells[i],
                Rotation = main.Rotation,
                ConfigId = main.ConfigId,
                TileType = main.TileType,
                Shape = main.ChildShape[i],
            };
        }
    }

    BuildableItemData? PieceBeside(Vec3Int pos, Vec3Int side)
    {
        // From its main cell, a piece looks past its own further cells.
        var cell = pos + side;
        while (GetTile(cell) is { SubTile: true } own && pos.Equals(own.ParentTile))
            cell += side;

        var record = GetTile(cell);
        return record is { SubTile: true } ? GetTile(record.ParentTile!) : record;
    }

    bool HangTogether(List<BuildableItemData> records, Predicate<BuildableItemData> carries)
    {
        var unreached = records.Skip(1).ToHashSet();
        var pending = new Queue<BuildableItemData>(records.Take(1));
        while (pending.TryDequeue(out var record))
        {
            foreach (var offset in Faces)
            {
                if (GetTile(record.MainPosition + offset) is { } neighbor && unreached.Remove(neighbor) && carries(neighbor))
                    pending.Enqueue(neighbor);
            }
        }

        return unreached.Count == 0;
    }
}
