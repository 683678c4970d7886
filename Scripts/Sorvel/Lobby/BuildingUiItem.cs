using ExtraConfigs;
using Game.Sorvel.BuildTile;
using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The piece that an entry stands for.</summary>
public sealed class BuildingUiItemParam
{
    public required BuildableTileConfig Config { get; init; }
}

/// <summary>An entry of the palette: a piece, and whether the player can afford it.</summary>
public sealed class BuildingUiItem : UIItem
{
    public Image icon = null!;
    public Label costTxt = null!, nameTxt = null!;
    public Button btn = null!;
    public Image costBg = null!;

    /// <summary>Shown while this is the piece that a tap on the map places.</summary>
    public SceneObject? chosenMark;

    BuildableTileConfig config = null!;

    public void RefGold()
    {
        btn.Interactable = PlayerDataManager.GetData().Gold >= config.price;
        costBg.Color = btn.Interactable ? BuildableItem.Allowed : BuildableItem.Refused;
    }

    public void MarkIfChosen(object? row) => chosenMark?.Active = row == config;

    protected override void InitComponent0() => btn.Clicked += ClickBuilding;

    protected override async Task Init0(object? param)
    {
        config = ((BuildingUiItemParam)param!).Config;
        Object.Name = $"BuildingUiItem_{config.id}";
        icon.Sprite = await AddressableManager.LoadAssetAsync<Sprite>(config.icon);
        LocalizeText.LocalizeTextsByTerm(nameTxt, config.name);
        costTxt.Text = $"{config.price}";
        RefGold();
    }

    void ClickBuilding() => EventManager.GetInst().DispatchEvent((int)SorvelEventType.ClickBuildingUi, config);
}
