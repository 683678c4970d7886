using Configs;

namespace ExtraConfigs;

/// <summary>A kind of room that an enclosed area of the lobby can become.</summary>
public sealed class BuildableRoomConfig : TableConfig<BuildableRoomConfig>
{
    public const string ID = nameof(id);
    public const string NAME = nameof(name);
    public const string MIN_SIZE = nameof(minSize);
    public const string MAX_SIZE = nameof(maxSize);

    public const int ID_MIN = 1, ID_MAX = 2;
    public const int MIN_SIZE_MIN = 4, MIN_SIZE_MAX = 8;
    public const int MAX_SIZE_MIN = 16, MAX_SIZE_MAX = 24;

    public int id { get; set; }

    /// <summary>The label over the room, shown as it stands: it is no term.</summary>
    public string name { get; set; } = null!;

    /// <summary>The fewest cells that the area may have.</summary>
    public int minSize { get; set; }

    /// <summary>The most cells that the area may have.</summary>
    public int maxSize { get; set; }
}
