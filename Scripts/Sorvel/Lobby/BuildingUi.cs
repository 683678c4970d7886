/*
 * Fills two palette pages with one entry per table row, and shows one page at a time. Init0 loads
 * both pages before it listens for events, so a change of gold or a new choice meets a complete
 * list. A tapped entry dispatches ClickBuildingUi with its row, and the same event comes back here
 * to mark it. The demolish button holds no state of its own: it asks the lobby to change mode.
 */
using ExtraConfigs;
using Game.Sorvel.BuildTile;
using VaxoFramework.BaseUI;

namespace Game.Sorvel;

/// <summary>The lobby whose modes the palette switches.</summary>
public sealed class BuildingUiParam
{
    public required LobbyScene LobbyScene { get; init; }
}

/// <summary>The building palette: a page of ground and walls, a page of buildings, and the demolish button.</summary>
public sealed class BuildingUi : BaseUi
{
    public BuildingUiItem buildingTemplate = null!;
    public SceneObject destroyIcon = null!;
    public BaseBtn destroyBtn = null!, tileBtn = null!, buildingBtn = null!;
    public SceneObject tileContent = null!, buildingContent = null!, tileArea = null!, buildingArea = null!;

    readonly List<BuildingUiItem> buildingUiItems = [];
    LobbyScene lobbyScene = null!;

    public void ChangePage(BuildableBuildingTypeEnum type)
    {
        // The pages exclude each other, and None hides both.
        tileArea.Active = type == BuildableBuildingTypeEnum.Wall;
        buildingArea.Active = type == BuildableBuildingTypeEnum.Building;
        tileBtn.Mark(tileArea.Active);
        buildingBtn.Mark(buildingArea.Active);
    }

    public void OnChangeDestoryStatus(bool active) => destroyIcon.Active = active;

    public void RefBuildingUiStatus(object? param) => buildingUiItems.ForEach(item => item.RefGold());

    protected override void InitComponent0()
    {
        destroyBtn.Button.Clicked += ClickDestroyBtn;
        tileBtn.Button.Clicked += () => ChangePage(BuildableBuildingTypeEnum.Wall);
        buildingBtn.Button.Clicked += () => ChangePage(BuildableBuildingTypeEnum.Building);
    }

    protected override async Task Init0(object? param)
    {
        lobbyScene = ((BuildingUiParam)param!).LobbyScene;
        buildingUiItems.Clear();
        await LoadBuildings();
        await LoadTiles();
        ChangePage(BuildableBuildingTypeEnum.Wall);
        eventListener.ListenEvent((int)SorvelEventType.GoldChanged, RefBuildingUiStatus);
        eventListener.ListenEvent((int)SorvelEventType.ClickBuildingUi, MarkChosen);
    }

    void ClickDestroyBtn() => lobbyScene.ChangeStatus(typeof(LobbyDestroyStatus));

    /// <summary>
    /// Tells all the entries, not just the tapped one, so that the entry marked before loses its
    /// mark.
    /// </summary>
    void MarkChosen(object? row) => buildingUiItems.ForEach(item => item.MarkIfChosen(row));

    Task LoadBuildings() => LoadPage(BuildableTileTypeEnum.Building, buildingContent);

    Task LoadTiles() => LoadPage(BuildableTileTypeEnum.Tile, tileContent);

    async Task LoadPage(BuildableTileTypeEnum type, SceneObject content)
    {
        var rows = BuildableTileConfig.findAll(new() { [BuildableTileConfig.TILE_TYPE] = (int)type });
        // Cheapest first, and rows of equal price keep the order in which findAll gave them:
        // prices 30, 10, 20 are shown as 10, 20, 30.
        foreach (var row in rows.OrderBy(row => row.price))
        {
            var item = buildingTemplate.Copy(content);
            // The copy is switched on here, so the template itself can stay hidden.
            item.Object.Active = true;
            buildingUiItems.Add(item);
            await item.Init(new BuildingUiItemParam { Config = row });
        }
    }
}
