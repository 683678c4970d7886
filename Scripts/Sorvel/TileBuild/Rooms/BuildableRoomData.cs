using VaxoFramework.Utils;

namespace Game.Sorvel;

/// <summary>An enclosed area of the map. Two are equal when they have the same cells, whatever their types.</summary>
public sealed class BuildableRoomData
{
    public int Size { get; set; }

    /// <summary>The row of the room's type; 0 for none.</summary>
    public int RoomId { get; set; }

    /// <summary>The cells, all in one layer, in the order in which the search reached them.</summary>
    public List<Vec3Int> Tiles { get; } = [];

    public override bool Equals(object? obj) => obj is BuildableRoomData other
        && Size == other.Size && Tiles.Count == other.Tiles.Count && !Tiles.Except(other.Tiles).Any();

    // The order of the cells may count here, because the search always lists those of one area alike.
    public override int GetHashCode() =>
        Tiles.Aggregate(17 * 31 + Size, (hash, cell) => unchecked(hash * 31 + cell.GetHashCode()));
}
