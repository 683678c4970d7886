using Configs;

namespace ExtraConfigs;

/// <summary>A template from which orders are drawn.</summary>
public sealed class OrderConfig : TableConfig<OrderConfig>
{
    public const string ID = nameof(id);
    public const string PLAYER_LV = nameof(playerLv);
    public const string EXP = nameof(exp);
    public const string RANDOM_TIMES = nameof(randomTimes);

    public const int ID_MIN = 1, ID_MAX = 5;
    public const int PLAYER_LV_MIN = 1, PLAYER_LV_MAX = 5;
    public const int EXP_MIN = 2, EXP_MAX = 10;
    public const int RANDOM_TIMES_MIN = 2, RANDOM_TIMES_MAX = 6;

    public int id { get; set; }
    public int playerLv { get; set; }

    /// <summary>The experience that the order pays.</summary>
    public int exp { get; set; }

    /// <summary>How many draws of cargo make up the order.</summary>
    public int randomTimes { get; set; }

    /// <summary>See <see cref="CargoConfig.MostPrice"/>.</summary>
    public const int MostDraws = 100;

    public override void CheckData()
    {
        for (var level = 1; level <= PlayerLvConfig.Highest; level++)
            Check(findOne(new() { [PLAYER_LV] = level }) is not null, $"no order is drawn at level {level}");
        CheckEach(row => row.exp, EXP, 0, Largest);
        CheckEach(row => row.randomTimes, RANDOM_TIMES, int.MinValue, MostDraws);
    }
}
