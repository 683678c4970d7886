/*
 * Each tick sows a random crop that the player's level allows, or ages the present one, and then
 * saves. SetItemData0 has to run before the first tick, since it fetches the record and finds the
 * crop's row by the saved CargoId. A null cargoConfig means a bare bed, which the next tick tries
 * to sow.
 */
using ExtraConfigs;
using Game.Sorvel.BuildTile;

namespace Game.Sorvel;

/// <summary>A bed that sows a crop by itself, grows it through three stages and then begins again.</summary>
public sealed class BuildableBuildingMounds : BuildableBuilding
{
    const int TicksPerHour = 3600;

    readonly ModelSlot cargoModel = new();
    CargoConfig? cargoConfig;
    BuildingBehaviourMoundsData moundsData = null!;

    public override void Tick()
    {
        // The value before the increment is compared: with a growTime of 1, the tick that finds
        // Progress at 3600 ends the stage.
        if (cargoConfig is null)
            Sow();
        else if (moundsData.Progress++ >= cargoConfig.growTime * TicksPerHour)
            EndStage();
        moundsData.Save();
    }

    /// <summary>Shows the crop as it stands now.</summary>
    public void LoadModel()
    {
        if (cargoConfig is null)
        {
            cargoModel.Clear();
            return;
        }

        var key = moundsData.moundsStatusEnum switch
        {
            MoundsStatusEnum.Seed => cargoConfig.dryModel,
            MoundsStatusEnum.Growing => cargoConfig.growingModel,
            _ => cargoConfig.wetModel,
        };
        cargoModel.Load(key, model).Forget();
    }

    protected override void SetItemData0()
    {
        moundsData = BuildingData.Of<BuildingBehaviourMoundsData>(ItemData);
        cargoConfig = CargoConfig.findById(moundsData.CargoId);
        LoadModel();
    }

    void Sow()
    {
        var open = CargoConfig.findAll([]).FindAll(cargo => cargo.playerLv <= PlayerDataManager.GetData().Lv);
        if (open.Count == 0)
            return;

        cargoConfig = Rng.Pick(open);
        (moundsData.CargoId, moundsData.moundsStatusEnum) = (cargoConfig.id, MoundsStatusEnum.Seed);
        LoadModel();
    }

    void EndStage()
    {
        moundsData.Progress = 0;
        // Growed is the last stage, so it empties the bed instead of stepping past the enum's end.
        if (moundsData.moundsStatusEnum == MoundsStatusEnum.Growed)
            (cargoConfig, moundsData.CargoId) = (null, 0);
        else
            moundsData.moundsStatusEnum++;
        LoadModel();
    }
}
