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
        if ((CargoId, CargoCount) == (0, 0) || (CargoConfig.findById(CargoId) is not null && CargoCount >= 0))
            return;

        leftOut.Add($"the stock ({CargoCount} of cargo {CargoId})");
        (CargoId, CargoCount) = (0, 0);
    }
}
