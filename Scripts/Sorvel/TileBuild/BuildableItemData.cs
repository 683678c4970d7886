using System.Globalization;
using System.Text.Json.Serialization;
using ExtraConfigs;
using VaxoFramework.Utils;

namespace Game.Sorvel.BuildTile;

/// <summary>The kinds of piece, numbered as the <c>tileType</c> of their rows.</summary>
public enum BuildableTileTypeEnum
{
    None,

    /// <summary>Ground and walls: what can be built on, and what closes a room.</summary>
    Tile,

    Building,
}

/// <summary>One occupied cell of the map. A piece has a main record, and a sub record for each further cell.</summary>
public class BuildableItemData
{
    /// <summary>The piece's id, which is never used again; 0 in a sub record and before the piece is placed.</summary>
    public int InstId { get; set; }

    /// <summary>The cell of this record.</summary>
    public Vec3Int MainPosition { get; set; } = null!;

    /// <summary>The cell at which the piece was placed, from which its footprint is counted; none in a sub record.</summary>
    public Vec3Int? CenterPosition { get; set; }

    public int ConfigId { get; set; }
    public bool SubTile { get; set; }

    /// <summary>The index of this cell in the piece's footprint.</summary>
    public int SubTileIdx { get; set; }

    /// <summary>In a sub record, the cell of the main record.</summary>
    public Vec3Int? ParentTile { get; set; }

    /// <summary>Quarter turns, from 0 to 3.</summary>
    public int Rotation { get; set; }

    /// <summary>The neighbours that this cell needs, before it is turned.</summary>
    public string? Shape { get; set; }

    public BuildableTileTypeEnum TileType { get; set; }

    [JsonIgnore]
    public int BehaviorType { get; set; }

    [JsonIgnore]
    public bool Inited { get; private set; }

    /// <summary>The turned footprint, as offsets from the centre; the main record's comes first.</summary>
    [JsonIgnore]
    public List<Vec3Int> PlaceTiles { get; } = [];

    /// <summary>The shape of each cell of <see cref="PlaceTiles"/>.</summary>
    [JsonIgnore]
    public List<string?> ChildShape { get; } = [];

    /// <summary>The faces against which the piece may be placed; any, when there is none.</summary>
    [JsonIgnore]
    public List<Vec3Int> CanPlaceDirection { get; } = [];

    /// <summary>The piece's row. It is found on first use, so that a record has it however it was made.</summary>
    [JsonIgnore]
    public BuildableTileConfig BuildableTileConfig =>
        field ??= BuildableTileConfig.findById(ConfigId) ?? throw new InvalidDataException($"There is no piece {ConfigId}.");

    [JsonIgnore]
    public BuildableRoomData? RoomData { get; set; }

    /// <summary>Fills in what is not saved, once. The footprint is fixed with the rotation of that moment.</summary>
    public void InitDataFromConfig()
    {
        if (Inited)
            return;

        Inited = true;
        TileType = (BuildableTileTypeEnum)BuildableTileConfig.tileType;
        var footprint = PlacePosTakeTile();
        PlaceTiles.AddRange(footprint.Keys);
        ChildShape.AddRange(footprint.Values);
        foreach (var row in BuildableTileDirectionConfig.findAll(new() { [BuildableTileDirectionConfig.TILE_ID] = ConfigId }))
            CanPlaceDirection.Add(BuildTileUtils.Offsets[row.direction]);
    }

    /// <summary>The footprint as the piece is turned now: the shape of each cell, by its offset from the centre.</summary>
    public virtual OrderedDictionary<Vec3Int, string?> PlacePosTakeTile()
    {
        OrderedDictionary<Vec3Int, string?> footprint = [];
        foreach (var row in BuildableTilePlaceConfig.findAll(new() { [BuildableTilePlaceConfig.TILE_ID] = ConfigId }))
            footprint[BuildTileUtils.Turn(new Vec3Int(row.x, row.y, row.z), Rotation)] = row.shape;
        if (footprint.Count == 0)
            footprint[Vec3Int.Zero] = BuildableTileConfig.shape;
        return footprint;
    }

    /// <summary>The cells that the piece covers.</summary>
    public List<Vec3Int> PlaceMapTilePos() => PlaceTiles.ConvertAll(offset => CenterPosition! + offset);

    public string Key() => MainPosition.ToString();

    /// <summary>Whether this cell's shape admits a neighbour of a type: on a side (0 to 3), above (4) or below (5).</summary>
    public bool CheckDirectionShape(int direction, BuildableTileTypeEnum directionTileType)
    {
        if (string.IsNullOrEmpty(Shape))
            return true;

        var part = direction < BuildTileUtils.Sides ? BuildTileUtils.Turn(direction, Rotation) : direction;
        var code = int.Parse(Shape.Split(',')[part], CultureInfo.InvariantCulture);
        return code == TileUtil.None
            || (code == TileUtil.AnyNeighbor && directionTileType != BuildableTileTypeEnum.None)
            || code == (int)directionTileType;
    }
}

/// <summary>A record of the plain ground that stands in for a missing default map.</summary>
public sealed class BuildableTileData : BuildableItemData;

/// <summary>The record of a preview, which is on no map.</summary>
public sealed class BuildableBuildingData : BuildableItemData;
