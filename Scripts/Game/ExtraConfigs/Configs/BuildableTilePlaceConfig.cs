using Configs;

namespace ExtraConfigs;

/// <summary>A cell of a piece's footprint, counted from its centre before it is turned.</summary>
public sealed class BuildableTilePlaceConfig : TableConfig<BuildableTilePlaceConfig>
{
    public const string ID = nameof(id);
    public const string TILE_ID = nameof(tileId);
    public const string X = nameof(x);
    public const string Y = nameof(y);
    public const string Z = nameof(z);
    public const string SHAPE = nameof(shape);

    public int id { get; set; }
    public int tileId { get; set; }
    public int x { get; set; }
    public int y { get; set; }
    public int z { get; set; }

    /// <summary>The neighbours that this cell needs, in the form of <see cref="BuildableTileConfig.shape"/>.</summary>
    public string? shape { get; set; }

    /// <summary>Farther from its centre than any piece reaches.</summary>
    const int Farthest = 8;

    public override void CheckData()
    {
        foreach (var (key, row) in DataMap)
        {
            Check(BuildableTileConfig.findById(row.tileId) is not null,
                $"row \"{key}\" is a cell of piece {row.tileId}, which there is none of");
            Check(Math.Max(Math.Abs(row.x), Math.Max(Math.Abs(row.y), Math.Abs(row.z))) <= Farthest,
                $"row \"{key}\" lies farther than {Farthest} from its centre");
        }
    }
}
