using Configs;

namespace ExtraConfigs;

/// <summary>A side of a piece on which it may be placed against a neighbour.</summary>
public sealed class BuildableTileDirectionConfig : TableConfig<BuildableTileDirectionConfig>
{
    public const string ID = nameof(id);
    public const string TILE_ID = nameof(tileId);
    public const string DIRECTION = nameof(direction);

    public int id { get; set; }
    public int tileId { get; set; }

    /// <summary>An index into the lobby's side offsets.</summary>
    public int direction { get; set; }

    public override void CheckData() => CheckEach(row => row.direction, DIRECTION, 0, 3);
}
