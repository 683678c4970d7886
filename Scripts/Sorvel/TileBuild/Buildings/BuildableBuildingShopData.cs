/*
 * Holds a shop's stock as a cargo id and a count, which Mend checks as a pair and reports when it
 * has to change them.
 */
using ExtraConfigs;
using Game.Sorvel.BuildTile;

namespace Game.Sorvel;

/// <summary>What a shop sells, and how much of it is left.</summary>
public sealed class BuildableBuildingShopData : BuildingData
{
    /// <summary>The cargo; 0 for none.</summary>
    public int CargoId;

    public int CargoCount;

    public override void Mend(List<string> leftOut)
    {
        if ((CargoId, CargoCount) == (0, 0) || Amounts.IsSoundCargo(new(CargoId, CargoCount)))
            return;

        // Only a count above Amounts.Max is cut down to it; other unsound stock, such as a
        // negative count, becomes (0, 0).
        leftOut.Add($"the stock ({CargoCount} of cargo {CargoId})");
        (CargoId, CargoCount) = Amounts.CanBeCargo(CargoId) && CargoCount > Amounts.Max ? (CargoId, Amounts.Max) : (0, 0);
    }

    public override void FindMissingRows(List<string> missing)
    {
        if (CargoId != 0)
            Amounts.FindMissingCargo([CargoId], missing);
    }
}
