using VaxoFramework.Data;

namespace Game.Sorvel;

/// <summary>The store that the puzzle fills and orders empty.</summary>
public sealed class CargoLogicDataManager : LogicDataManagerSingelton<CargoLogicDataManager, CargoLogicData>
{
    public void AddCargo(int cargoId, int count)
    {
        var data = GetData();
        data.Cargos[cargoId] = data.Cargos.GetValueOrDefault(cargoId) + count;
        data.Save();
    }

    /// <summary>Takes cargo that the caller has made sure is there. A cargo that runs out leaves the store.</summary>
    public void RemoveCargo(int cargoId, int count)
    {
        AddCargo(cargoId, -count);
        if (GetData().Cargos[cargoId] == 0)
            GetData().Cargos.Remove(cargoId);
    }

    /// <summary>Whether the store holds each of these cargos, and enough of it.</summary>
    public bool FillCargo(IReadOnlyDictionary<int, int> cargos) =>
        cargos.All(need => GetData().Cargos.TryGetValue(need.Key, out var held) && held >= need.Value);
}
