using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>What a won stage paid.</summary>
public sealed class WinPopupParam
{
    /// <summary>The harvest, by cargo id.</summary>
    public required OrderedDictionary<int, int> Cargos { get; init; }

    /// <summary>The kinds of crop on the board, by item id.</summary>
    public required OrderedDictionary<int, DecorateItem> CargoItems { get; init; }

    /// <summary>Whether the stage may be played again.</summary>
    public bool ShowRestart { get; init; }
}

/// <summary>Shows the harvest, and offers the lobby or a fresh board.</summary>
public sealed class WinPopup : BasePopup
{
    public Button finishBtn = null!;
    public Button nextBtn = null!;
    public UiRect cargoContent = null!;

    protected override void InitComponent0()
    {
        finishBtn.Clicked += () => UIManager.GetInst().ClosePopup(this, SorvelScenes.OpenLobby);
        nextBtn.Clicked += () => UIManager.GetInst().ClosePopup(this, AskForRestart);
    }

    protected override async Task Init0(object? param)
    {
        var win = (WinPopupParam)param!;
        nextBtn.Interactable = win.ShowRestart;
        foreach (var crop in win.CargoItems.Values)
        {
            var chip = await CollectCargoItem.Create("WinCargoItem", cargoContent, crop);
            chip.ChangeCountTxt(win.Cargos.GetValueOrDefault(crop.CargoId));
        }
    }

    static void AskForRestart() => EventManager.GetInst().DispatchEvent((int)SorvelEventType.ClickRestartGame);
}
