/*
 * Rows that give an order's template its possible draws: a cargo level and a range of units.
 * CheckData tests each row against CargoConfig and then each template of OrderConfig against these
 * rows, so it depends on the data of both other tables.
 */
using Configs;

namespace ExtraConfigs;

/// <summary>One way to fill a draw of an order's template.</summary>
public sealed class OrderItemConfig : TableConfig<OrderItemConfig>
{
    /// <summary>
    /// These column names serve as keys for findOne; nameof ties them to the properties.
    /// </summary>
    public const string ID = nameof(id);
    public const string ORDER_ID = nameof(orderId);
    public const string CARGO_LV = nameof(cargoLv);
    public const string MIN_NUM = nameof(minNum);
    public const string MAX_NUM = nameof(maxNum);

    /// <summary>
    /// CheckData does not consult these ranges; it accepts units from 1 to MostDrawn.
    /// </summary>
    public const int ID_MIN = 1, ID_MAX = 8;
    public const int ORDER_ID_MIN = 1, ORDER_ID_MAX = 5;
    public const int CARGO_LV_MIN = 1, CARGO_LV_MAX = 5;
    public const int MIN_NUM_MIN = 15, MIN_NUM_MAX = 20;
    public const int MAX_NUM_MIN = 25, MAX_NUM_MAX = 30;

    public int id { get; set; }
    public int orderId { get; set; }

    /// <summary>The cargo is drawn among those whose <see cref="CargoConfig.playerLv"/> is exactly this.</summary>
    public int cargoLv { get; set; }

    public int minNum { get; set; }

    /// <summary>The most units drawn, itself included.</summary>
    public int maxNum { get; set; }

    /// <summary>See <see cref="CargoConfig.MostPrice"/>.</summary>
    public const int MostDrawn = 1000;

    public override void CheckData()
    {
        foreach (var (key, row) in DataMap)
        {
            // With at most 100 draws and a price of at most 1000, an order stays within
            // 100,000,000 gold, which fits an int.
            Check(row.minNum >= 1 && row.minNum <= row.maxNum && row.maxNum <= MostDrawn,
                $"row \"{key}\" draws from {row.minNum} to {row.maxNum}");
            Check(CargoConfig.findOne(new() { [CargoConfig.PLAYER_LV] = row.cargoLv }) is not null,
                $"row \"{key}\" draws cargo of level {row.cargoLv}, which there is none of");
        }

        // The reverse check: the loop above passes over a template that has no row at all.
        foreach (var template in OrderConfig.DataMap.Values)
            Check(findOne(new() { [ORDER_ID] = template.id }) is not null, $"order {template.id} has no draw");
    }
}
