using Configs;

namespace ExtraConfigs;

/// <summary>Something that a kind of room must contain.</summary>
public sealed class BuildableRoomConditionConfig : TableConfig<BuildableRoomConditionConfig>
{
    public const string ID = nameof(id);
    public const string ROOM_ID = nameof(roomId);
    public const string TILE_ROOM_TYPE = nameof(tileRoomType);
    public const string COUNT = nameof(count);
    public const string TYPE = nameof(type);

    public const int ID_MIN = 1, ID_MAX = 3;
    public const int ROOM_ID_MIN = 1, ROOM_ID_MAX = 2;
    public const int TILE_ROOM_TYPE_MIN = 1, TILE_ROOM_TYPE_MAX = 2;
    public const int COUNT_MIN = 0, COUNT_MAX = 1;
    public const int TYPE_MIN = 1, TYPE_MAX = 2;

    public int id { get; set; }
    public int roomId { get; set; }

    /// <summary>The kind of piece that the condition counts.</summary>
    public int tileRoomType { get; set; }

    /// <summary>The fewest such pieces that the area needs.</summary>
    public int count { get; set; }

    /// <summary>Rooms are typed by the conditions of type 1.</summary>
    public int type { get; set; }
}
