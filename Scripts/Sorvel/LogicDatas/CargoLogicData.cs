using VaxoFramework.Data;

namespace Game.Sorvel;

/// <summary>The cargo that the player holds.</summary>
public sealed class CargoLogicData : LogicData
{
    /// <summary>The counts by cargo id, in the order first collected.</summary>
    public OrderedDictionary<int, int> Cargos = [];

    public override void Mend(List<string> leftOut)
    {
        foreach (var (cargoId, count) in Cargos.Where(cargo => !Amounts.IsSoundCargo(cargo)).ToList())
        {
            Cargos.Remove(cargoId);
            leftOut.Add($"{count} of cargo {cargoId}");
        }
    }
}
