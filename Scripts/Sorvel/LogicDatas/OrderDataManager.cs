using ExtraConfigs;
using VaxoFramework.Data;

namespace Game.Sorvel;

/// <summary>Draws orders for the player's level, and pays for those that are filled.</summary>
public sealed class OrderDataManager : LogicDataManagerSingelton<OrderDataManager, OrderData>
{
    const int OrdersPerSet = 5;
    const int GuideCargoId = 1, GuideCargoCount = 2, GuideGold = 100, GuideExp = 2;

    protected override void InitManager()
    {
        if (GetData().Orders.Count > 0)
            return;

        GuideOrder();
        CreateOrders();
    }

    /// <summary>Adds the tutorial's order, and gives the player the cargo to fill it at once.</summary>
    public void GuideOrder()
    {
        CargoLogicDataManager.GetInst().AddCargo(GuideCargoId, GuideCargoCount);
        Open(new() { [GuideCargoId] = GuideCargoCount }, GuideGold, GuideExp);
    }

    /// <summary>Adds a set of random orders.</summary>
    public void CreateOrders()
    {
        for (var i = 0; i < OrdersPerSet; i++)
            CreateOrder();
    }

    /// <summary>Adds a random order, which pays the price of its cargo.</summary>
    /// <exception cref="InvalidDataException">A table has no row for one of the draws. Nothing has changed.</exception>
    public void CreateOrder()
    {
        var template = Rng.Pick(OrderConfig.Require(OrderConfig.PLAYER_LV, PlayerDataManager.GetData().Lv));
        OrderedDictionary<int, int> cargos = [];
        var gold = 0;
        for (var i = 0; i < template.randomTimes; i++)
        {
            var item = Rng.Pick(OrderItemConfig.Require(OrderItemConfig.ORDER_ID, template.id));
            var cargo = Rng.Pick(CargoConfig.Require(CargoConfig.PLAYER_LV, item.cargoLv));
            var count = Rng.Range(item.minNum, item.maxNum + 1);
            cargos[cargo.id] = cargos.GetValueOrDefault(cargo.id) + count;
            gold += count * cargo.price;
        }

        Open(cargos, gold, template.exp);
    }

    /// <summary>Takes the order's cargo and pays its rewards. The last order of a set brings the next set.</summary>
    /// <returns>False, with nothing changed, when the order is no longer open or the store does not cover it.</returns>
    public bool SubmitOrder(OrderDataItem dataItem)
    {
        var (data, store) = (GetData(), CargoLogicDataManager.GetInst());
        if (!data.Orders.ContainsKey(dataItem.Id) || !store.FillCargo(dataItem.Cargos))
            return false;

        foreach (var (cargoId, count) in dataItem.Cargos)
            store.RemoveCargo(cargoId, count);
        PlayerDataManager.GetInst().AddExp(dataItem.Rewards[(int)PlayerProperty.Exp]);
        PlayerDataManager.GetInst().AddGold(dataItem.Rewards[(int)PlayerProperty.Gold]);
        data.Orders.Remove(dataItem.Id);
        try
        {
            if (data.Orders.Count == 0)
                CreateOrders();
        }
        finally
        {
            // The order has been paid, so it must leave the file even when no new one can be drawn.
            data.Save();
        }

        return true;
    }

    static void Open(OrderedDictionary<int, int> cargos, int gold, int exp)
    {
        var data = GetData();
        var id = data.OrderIdGen++;
        data.Orders[id] = new()
        {
            Id = id,
            Cargos = cargos,
            Rewards = new() { [(int)PlayerProperty.Gold] = gold, [(int)PlayerProperty.Exp] = exp },
        };
        data.Save();
    }
}
