using ExtraConfigs;
using Game.Sorvel.BuildTile;
using VaxoFramework.GameStatus;
using VaxoFramework.Managers;
using VaxoFramework.Utils;

namespace Game.Sorvel;

/// <summary>The mode in which the player chooses a piece, places and turns a preview of it, and pays for it.</summary>
public sealed class LobbyBuildingStatus : GameStatus, IDisposable
{
    readonly LobbyBuildingInputHandler buildingInputHandler;
    readonly BuildableTileMap buildableTileMap;
    readonly LobbyUi lobbyUi;
    BuildableTileConfig? buildableTileConfig;
    BuildableItem? buildingPreview;
    BuildingConfirm? buildingConfirm;
    int rotation;

    /// <summary>The face of the tile that was tapped last.</summary>
    Vec3Int direction = Vec3Int.Zero;

    /// <summary>The record of the preview that is wanted, loaded or not. A load that finds another here is too late.</summary>
    BuildableBuildingData? previewData;

    public LobbyBuildingStatus(BuildableTileMap buildableTileMap, ScreenFreeLook screenFreeLook, LobbyUi lobbyUi)
    {
        (this.buildableTileMap, this.lobbyUi) = (buildableTileMap, lobbyUi);

        // These outlast the mode, since a piece can also be chosen while demolishing.
        eventListener.ListenEvent((int)SorvelEventType.ClickBuildingRotateUi, OnRotate);
        eventListener.ListenEvent((int)SorvelEventType.ClickBuildingUi, ChangeBuilding);
        buildingInputHandler = new(screenFreeLook, this);
    }

    bool CanBuild => buildingPreview is not null
        && PlayerDataManager.GetData().Gold >= buildingPreview.ItemData.BuildableTileConfig.price
        && buildableTileMap.CheckCanBuild(buildingPreview, direction);

    /// <summary>Puts the preview of the chosen piece against a face of a tile.</summary>
    public async Task OnClickTile(BuildableTile clickTile, Vec3Int direction)
    {
        if (buildableTileConfig is null)
            return;

        this.direction = direction;
        if (previewData is not null)
        {
            previewData.CenterPosition = clickTile.ItemData.CenterPosition! + direction;
        }
        else
        {
            rotation = 0;
            var loading = CreatePreviewModel(clickTile, direction);
            var data = previewData;
            try
            {
                await loading;
                if (previewData != data)
                    return;

                var param = new BuildingConfirmParam { Building = buildingPreview!.Object, Callback = OnConfirm };
                var confirm = await UIManager.GetInst().CreateUIItem<BuildingConfirm>(nameof(BuildingConfirm), param: param);
                if (previewData == data)
                    buildingConfirm = confirm;
                else
                    confirm.Object.Destroy();
            }
            catch when (previewData == data)
            {
                ClearPreview();
                throw;
            }
        }

        CheckCanBuild();
    }

    /// <summary>Loads the preview of the chosen piece for the cell against that face.</summary>
    /// <remarks>
    /// Until it has loaded, further taps move the preview that is wanted, and a newer one makes this one too late.
    /// </remarks>
    public async Task CreatePreviewModel(BuildableTile clickTile, Vec3Int direction)
    {
        var place = clickTile.ItemData.CenterPosition! + direction;
        var data = previewData = new() { ConfigId = buildableTileConfig!.id, CenterPosition = place };
        var model = data.BuildableTileConfig.model;
        var preview = await AddressableManager.CreateRequired<BuildableItem>(model, buildableTileMap.Object);
        if (previewData != data)
        {
            preview.Object.Destroy();
            return;
        }

        buildingPreview = preview;
        preview.SetItemData(data);
        CheckCanBuild();
    }

    protected override void Enter0(GameController gameController, object? param)
    {
        lobbyUi.ChangeBuildingStatus(true);
        buildableTileMap.ChangeRoomActive(true);
        buildingInputHandler.Enable();
    }

    public override void Exit(GameController gameController)
    {
        buildingInputHandler.Disable();
        lobbyUi.ChangeBuildingStatus(false);
        buildableTileMap.ChangeRoomActive(false);
        ClearPreview();
    }

    public void Dispose()
    {
        ClearPreview();
        eventListener.UnlistenAllEvent();
    }

    void ChangeBuilding(object? param)
    {
        buildableTileConfig = param as BuildableTileConfig;
        ClearPreview();
    }

    void OnRotate(object? param)
    {
        rotation = BuildTileUtils.Turn(rotation, (int)param!);
        buildingPreview?.Rotate(rotation);
        CheckCanBuild();
    }

    /// <summary>Shows the preview in its cell, and whether it can be built there.</summary>
    void CheckCanBuild()
    {
        if (buildingPreview is null)
            return;

        var canBuild = CanBuild;
        buildingPreview.Object.Position = buildingPreview.ItemData.CenterPosition!.ToVector3Int();
        buildingPreview.ChangeOutlineStatus(canBuild ? BuildableBuildingStatisEnum.Green : BuildableBuildingStatisEnum.Red);
        buildingConfirm?.ChangeInteractable(canBuild);
    }

    void OnConfirm(bool confirm)
    {
        if (confirm)
        {
            var row = previewData!.BuildableTileConfig;
            buildableTileMap.CreateBuildable(row.id, previewData.CenterPosition!, rotation);
            PlayerDataManager.GetInst().UseGold(row.price);
            lobbyUi.CheckGold();
        }

        ClearPreview();
    }

    void ClearPreview()
    {
        buildingPreview?.Object.Destroy();
        buildingConfirm?.Object.Destroy();
        (previewData, buildingPreview, buildingConfirm) = (null, null, null);
    }
}
