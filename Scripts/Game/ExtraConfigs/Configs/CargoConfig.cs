using Configs;

namespace ExtraConfigs;

/// <summary>A crop: what the puzzle pays out and orders ask for.</summary>
public sealed class CargoConfig : TableConfig<CargoConfig>
{
    public const string ID = nameof(id);
    public const string NAME = nameof(name);
    public const string FULL_ICON = nameof(fullIcon);
    public const string NORMAL_ICON = nameof(normalIcon);
    public const string WET_MODEL = nameof(wetModel);
    public const string DRY_MODEL = nameof(dryModel);
    public const string FULL_MODEL = nameof(fullModel);
    public const string GROWING_MODEL = nameof(growingModel);
    public const string SHOP_SIGN_MODEL = nameof(shopSignModel);
    public const string PRICE = nameof(price);
    public const string PLAYER_LV = nameof(playerLv);
    public const string GROW_TIME = nameof(growTime);

    public const int ID_MIN = 1, ID_MAX = 6;
    public const int PRICE_MIN = 2, PRICE_MAX = 14;
    public const int PLAYER_LV_MIN = 1, PLAYER_LV_MAX = 5;
    public const int GROW_TIME_MIN = 3, GROW_TIME_MAX = 24;

    public int id { get; set; }
    public string name { get; set; } = null!;

    /// <summary>The sprite in the warehouse.</summary>
    public string fullIcon { get; set; } = null!;

    /// <summary>The sprite on a cargo chip.</summary>
    public string normalIcon { get; set; } = null!;

    /// <summary>The model on a mound when the crop is ripe.</summary>
    public string wetModel { get; set; } = null!;

    /// <summary>The model on a mound that has just been sown.</summary>
    public string dryModel { get; set; } = null!;

    /// <summary>The goods in a shop that has stock.</summary>
    public string fullModel { get; set; } = null!;

    /// <summary>The model on a mound while the crop grows.</summary>
    public string growingModel { get; set; } = null!;

    public string shopSignModel { get; set; } = null!;

    /// <summary>The gold that an order pays for one unit.</summary>
    public int price { get; set; }

    /// <summary>The level from which mounds plant the crop; orders draw it by this level too.</summary>
    public int playerLv { get; set; }

    /// <summary>The hours that each stage of growth takes on a mound.</summary>
    public int growTime { get; set; }

    /// <summary>So that no order, of at most 100 draws of at most 1000 each, pays more gold than a player can hold.</summary>
    public const int MostPrice = 1000;

    /// <summary>So that a stage's growth counted in seconds stays an integer.</summary>
    const int MostHours = 100_000;

    public override void CheckData()
    {
        Check(findOne(new() { [PLAYER_LV] = 1 }) is not null, "no crop grows from level 1");
        CheckEach(row => row.price, PRICE, 0, MostPrice);
        CheckEach(row => row.growTime, GROW_TIME, 0, MostHours);
    }
}
