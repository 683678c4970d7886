using Configs;

namespace ExtraConfigs;

/// <summary>A piece that the player can build in the lobby.</summary>
public sealed class BuildableTileConfig : TableConfig<BuildableTileConfig>
{
    public const string ID = nameof(id);
    public const string NAME = nameof(name);
    public const string MODEL = nameof(model);
    public const string ICON = nameof(icon);
    public const string TILE_TYPE = nameof(tileType);
    public const string IDX = nameof(idx);
    public const string SHAPE = nameof(shape);
    public const string BUILDING_GROUP = nameof(buildingGroup);
    public const string PRICE = nameof(price);

    public const int ID_MIN = 1, ID_MAX = 24;
    public const int TILE_TYPE_MIN = 1, TILE_TYPE_MAX = 2;
    public const int IDX_MIN = 1, IDX_MAX = 12;
    public const int BUILDING_GROUP_MIN = 0, BUILDING_GROUP_MAX = 0;
    public const int PRICE_MIN = 20, PRICE_MAX = 2000;

    public int id { get; set; }

    /// <summary>The term of the piece's name.</summary>
    public string name { get; set; } = null!;

    public string model { get; set; } = null!;
    public string icon { get; set; } = null!;

    /// <summary>1 is a ground or wall tile, 2 a building.</summary>
    public int tileType { get; set; }

    public int idx { get; set; }

    /// <summary>The neighbours that the piece needs, as six codes: the four sides, above, below. None fits anywhere.</summary>
    public string? shape { get; set; }

    /// <summary>Fences join the neighbours of their own group.</summary>
    public int buildingGroup { get; set; }

    /// <summary>The gold that building it costs and demolishing it returns.</summary>
    public int price { get; set; }

    public override void CheckData() => CheckEach(row => row.price, PRICE, 0, Largest);
}
