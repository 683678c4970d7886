using Game.Sorvel;

namespace Tests;

/// <summary>The stages of the list, as a player who has orders to fill looks at them.</summary>
public static class ShippedStages
{
    public static List<StageData> Listed => Assets.Load<StageDataList>("AllStageList")!.StageList;

    public static IEnumerable<StageData> OpenAt(int level) => Listed.Where(stage => stage.UnlockLv <= level);

    public static IEnumerable<int> CargoOf(StageData stage) => stage.DecorateList.ItemList.Select(crop => crop.CargoId);

    /// <summary>The latest open stage that grows what the store lacks most for an order.</summary>
    public static StageData BestFor(OrderDataItem order)
    {
        var store = CargoLogicDataManager.GetData().Cargos;
        var lacking = order.Cargos.MaxBy(need => need.Value - store.GetValueOrDefault(need.Key)).Key;
        return OpenAt(PlayerDataManager.GetData().Lv)
            .Where(stage => CargoOf(stage).Contains(lacking)).MaxBy(stage => stage.UnlockLv)!;
    }
}
