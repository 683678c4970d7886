using ExtraConfigs;
using Game.Sorvel.BuildTile;

namespace Game.Sorvel;

/// <summary>A stall that shows its cargo and sells one unit of it a second.</summary>
public sealed class BuildableBuildingShop : BuildableBuilding
{
    const int FullStock = 5;
    const int FirstCargoSold = 1;
    const int LastCargoSold = 2;

    /// <summary>What stands in the place of the cargo's sign, and of its goods, while there is none.</summary>
    public SceneObject sign = null!, bag = null!;

    readonly ModelSlot CargoModel = new(), SignModel = new();
    BuildableBuildingShopData shopData = null!;
    CargoConfig? cargoConfig;

    public override void Tick()
    {
        if (shopData.CargoCount <= 0)
            return;

        if (--shopData.CargoCount == 0)
            LoadCargoModel().Forget();
        shopData.Save();
    }

    /// <summary>Stocks the shop with a cargo drawn at random.</summary>
    public void ChangeCargo()
    {
        (shopData.CargoCount, shopData.CargoId) = (FullStock, Rng.Range(FirstCargoSold, LastCargoSold + 1));
        cargoConfig = CargoConfig.findById(shopData.CargoId);
        LoadModel();
        shopData.Save();
    }

    public void LoadModel() => Task.WhenAll(LoadCargoModel(), LoadSignModel()).Forget();

    public Task LoadCargoModel() => Show(CargoModel, shopData.CargoCount > 0 ? cargoConfig?.fullModel : null, bag);

    public Task LoadSignModel() => Show(SignModel, cargoConfig?.shopSignModel, sign);

    protected override void SetItemData0()
    {
        shopData = BuildingData.Of<BuildableBuildingShopData>(ItemData);
        cargoConfig = CargoConfig.findById(shopData.CargoId);
        LoadModel();
    }

    async Task Show(ModelSlot slot, string? key, SceneObject placeholder)
    {
        placeholder.Active = key is null;
        if (key is null)
            slot.Clear();
        else
            await slot.Load(key, model, placeholder);
    }
}
