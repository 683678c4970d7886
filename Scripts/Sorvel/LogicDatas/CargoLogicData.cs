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
            // More than there can be is as much as there can be, as with gold; the rest is nothing.
            if (Amounts.CanBeCargo(cargoId) && count > Amounts.Max)
                Cargos[cargoId] = Amounts.Max;
            else
                Cargos.Remove(cargoId);
            leftOut.Add($"{count} of cargo {cargoId}");
        }
    }

    public override void FindMissingRows(List<string> missing) => Amounts.FindMissingCargo(Cargos.Keys, missing);
}
