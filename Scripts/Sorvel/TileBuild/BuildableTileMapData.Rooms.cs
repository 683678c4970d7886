using System.Text.Json.Serialization;
using ExtraConfigs;

namespace Game.Sorvel.BuildTile;

public sealed partial class BuildableTileMapData
{
    /// <summary>The type of condition that asks for pieces within the room.</summary>
    const int ContainsPieces = 1;

    /// <summary>The rooms that the last check found.</summary>
    [JsonIgnore]
    public List<BuildableRoomData> Rooms { get; private set; } = [];

    /// <summary>Every area that tiles close in on all sides, layer by layer, without a type.</summary>
    public List<BuildableRoomData> GetValidRooms() =>
    [
        .. Tiles.Values.GroupBy(record => record.MainPosition.Y).SelectMany(layer => new RoomDetection(layer).EnclosedAreas()),
    ];

    /// <summary>Gives a room the first type whose size and conditions it meets, or none.</summary>
    public void CheckRoomType(BuildableRoomData roomData)
    {
        var counts = RecordsIn(roomData)
            .Where(record => !record.SubTile)
            .CountBy(record => TileRoomTypes.Of(record.BuildableTileConfig))
            .ToDictionary();

        roomData.RoomId = BuildableRoomConfig.findAll([]).Find(Fits)?.id ?? 0;

        bool Fits(BuildableRoomConfig type) => roomData.Tiles.Count >= type.minSize && roomData.Tiles.Count <= type.maxSize
            && ConditionsOf(type).TrueForAll(need => counts.TryGetValue(need.tileRoomType, out var count) && count >= need.count);
    }

    /// <summary>Finds the rooms again. A known room is not typed again; an area without a type is tried each time.</summary>
    public (List<BuildableRoomData> Added, List<BuildableRoomData> Removed) CheckRoom()
    {
        var valid = GetValidRooms();
        var known = Rooms.ToHashSet();
        var added = valid.FindAll(room => !known.Contains(room));
        added.Reverse();
        added.ForEach(CheckRoomType);
        added.RemoveAll(room => room.RoomId == 0);
        valid.RemoveAll(room => room.RoomId == 0 && !known.Contains(room));

        List<BuildableRoomData> removed = [.. Rooms.Except(valid)];
        ForgetRooms();
        foreach (var room in valid)
        {
            foreach (var record in RecordsIn(room))
                record.RoomData = room;
        }

        Rooms = valid;
        return (added, removed);
    }

    /// <summary>Makes every room new to the next check.</summary>
    public void ForgetRooms()
    {
        foreach (var record in Rooms.SelectMany(RecordsIn))
            record.RoomData = null;
        Rooms = [];
    }

    static List<BuildableRoomConditionConfig> ConditionsOf(BuildableRoomConfig type) => BuildableRoomConditionConfig.findAll(
        new() { [BuildableRoomConditionConfig.ROOM_ID] = type.id, [BuildableRoomConditionConfig.TYPE] = ContainsPieces });

    IEnumerable<BuildableItemData> RecordsIn(BuildableRoomData room) => room.Tiles.Select(GetTile).OfType<BuildableItemData>();
}
