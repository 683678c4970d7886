using ExtraConfigs;
using VaxoFramework.BaseUI;

namespace Game.Sorvel;

/// <summary>The warehouse panel: an item for each kind of cargo in the store.</summary>
public sealed class LobbyCargoUi : BaseUi
{
    public SceneObject content = null!;
    public LobbyCargoItem LobbyCargoItem = null!;

    protected override Task Init0(object? param)
    {
        foreach (var (cargoId, count) in CargoLogicDataManager.GetData().Cargos)
        {
            var item = LobbyCargoItem.Copy(content);
            item.Object.Active = true;
            item.Init(new LobbyCargoItemParam { CargoConfig = CargoConfig.findById(cargoId)!, Count = count }).Forget();
        }

        return Task.CompletedTask;
    }
}
