using ExtraConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The cargo that a chip shows, and how much of it.</summary>
public sealed class CollectCargoItemParam
{
    public required int CargoId { get; init; }
    public int Count { get; init; }
}

/// <summary>A chip with a cargo's icon and a count.</summary>
public sealed class CollectCargoItem : UIItem
{
    public Image cargoImg = null!;
    public Label countTxt = null!;

    public void ChangeCountTxt(int count) => countTxt.Text = $"{count}";

    /// <summary>Makes a crop's chip, at a count of nought, from the template of that key.</summary>
    internal static Task<CollectCargoItem> Create(string key, SceneObject parent, DecorateItem crop) =>
        UIManager.GetInst().CreateUIItem<CollectCargoItem>(key, parent, new CollectCargoItemParam { CargoId = crop.CargoId });

    protected override async Task Init0(object? param)
    {
        var chip = (CollectCargoItemParam)param!;
        var cargo = CargoConfig.findById(chip.CargoId) ?? throw new KeyNotFoundException($"There is no cargo {chip.CargoId}.");
        cargoImg.Sprite = await AddressableManager.LoadRequired<Sprite>(cargo.normalIcon);
        ChangeCountTxt(chip.Count);
    }
}
