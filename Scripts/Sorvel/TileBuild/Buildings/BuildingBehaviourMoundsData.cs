using ExtraConfigs;
using Game.Sorvel.BuildTile;

namespace Game.Sorvel;

/// <summary>The stages of a crop on a mound, in their order.</summary>
public enum MoundsStatusEnum
{
    Seed,
    Growing,
    Growed,
}

/// <summary>What grows on a mound, and how far it has come.</summary>
public sealed class BuildingBehaviourMoundsData : BuildingData
{
    /// <summary>The crop; 0 for none.</summary>
    public int CargoId;

    /// <summary>The seconds that the crop has spent in its present stage.</summary>
    public int Progress;

    public MoundsStatusEnum moundsStatusEnum;

    public override void Mend(List<string> leftOut)
    {
        if ((CargoId == 0 || Amounts.CanBeCargo(CargoId)) && Progress >= 0 && Enum.IsDefined(moundsStatusEnum))
            return;

        leftOut.Add($"the crop (cargo {CargoId}, at second {Progress} of stage {moundsStatusEnum})");
        (CargoId, Progress, moundsStatusEnum) = (0, 0, MoundsStatusEnum.Seed);
    }

    public override void FindMissingRows(List<string> missing)
    {
        if (CargoId != 0)
            Amounts.FindMissingCargo([CargoId], missing);
    }
}
