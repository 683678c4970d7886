using ExtraConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The cargo that an item shows, and how much of it.</summary>
public sealed class LobbyCargoItemParam
{
    public required CargoConfig CargoConfig { get; init; }
    public required int Count { get; init; }
}

/// <summary>One kind of cargo in the warehouse, and how much of it there is.</summary>
public sealed class LobbyCargoItem : UIItem
{
    public Image icon = null!;
    public Label countTxt = null!;

    protected override async Task Init0(object? param)
    {
        var cargo = (LobbyCargoItemParam)param!;
        icon.Sprite = await AddressableManager.LoadAssetAsync<Sprite>(cargo.CargoConfig.fullIcon);
        countTxt.Text = $"{cargo.Count}";
    }
}
