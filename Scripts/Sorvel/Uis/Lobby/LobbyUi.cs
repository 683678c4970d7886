/*
 * Turns clicks on the lobby's buttons into changes of mode, and shows what each mode needs. A
 * mode's button only asks the lobby scene for another status; the public methods that take a flag
 * show or hide the panels, the palette and the player's details. Init0 must finish before the
 * building methods are used, since it creates the palette.
 */
using Game.Sorvel.BuildTile;
using VaxoFramework.BaseUI;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The lobby whose modes the HUD switches.</summary>
public sealed class LobbyUiParam
{
    public required LobbyScene LobbyScene { get; init; }
}

/// <summary>The lobby's HUD: the buttons of the modes, the panels that they open, and the player's level and gold.</summary>
public sealed partial class LobbyUi : BaseUi
{
    /// <summary>Ahead of the building mode, so that it has been entered by the time that it hears of the chosen piece.</summary>
    const int BeforeBuildingMode = 1;

    public Button startBtn = null!;
    public BaseBtn cargoBtn = null!, orderBtn = null!, buildingBtn = null!;
    public Slider expSlider = null!;
    public Label expTxt = null!, lvTxt = null!;
    public SceneObject playerInfo = null!;
    public Label goldTxt = null!;
    public SceneObject goldArea = null!;
    public Button settingsBtn = null!;

    /// <summary>
    /// Cards that are still sliding away have not submitted their orders yet, so these are
    /// submitted before the panel closes.
    /// </summary>
    readonly ModeScreen<OrderUi> orderUi = Panel<OrderUi>(beforeClosing: panel => panel.SubmitPendingOrders());
    readonly ModeScreen<LobbyCargoUi> lobbyCargoUi = Panel<LobbyCargoUi>();
    LobbyScene lobbyScene = null!;
    BuildingUi buildingUi = null!;

    public void ChangeBuildingStatus(bool active)
    {
        // Shown on entering as well as on leaving: building, unlike the panels, keeps the level,
        // gold and settings in view.
        ShowPlayer(true);
        buildingBtn.Mark(active);
        buildingUi.Object.Active = active;
        cargoBtn.Object.Active = !active;
    }

    /// <summary>
    /// The destroy mode shares the building mode's screen, with the palette told first. While it is
    /// on, a ClickBuildingUi event asks the scene for the building status; switching it off removes
    /// that listener.
    /// </summary>
    public void ChangDestroyStatus(bool active)
    {
        buildingUi.OnChangeDestoryStatus(active);
        ChangeBuildingStatus(active);
        if (active)
            eventListener.ListenEvent((int)SorvelEventType.ClickBuildingUi, _ => ClickBuildingBtn(), BeforeBuildingMode);
        else
            eventListener.UnlistenEvent((int)SorvelEventType.ClickBuildingUi);
    }

    public void ChangeOrderStatus(bool active) => ChangePanel(orderUi, orderBtn, active).Forget();

    public void ChangeCargoStatus(bool active) => ChangePanel(lobbyCargoUi, cargoBtn, active).Forget();

    protected override void InitComponent0()
    {
        startBtn.Clicked += StartGamePopup;
        cargoBtn.Button.Clicked += OpenCargoUi;
        orderBtn.Button.Clicked += ClickOrderUi;
        buildingBtn.Button.Clicked += ClickBuildingBtn;
        settingsBtn.Clicked += OpenSettings;
        // UpdateExpInfo sets the bar before the text, so at the highest level any 10/10 written by
        // this handler gives way to Max.
        expSlider.ValueChanged += FollowBar;
    }

    protected override async Task Init0(object? param)
    {
        lobbyScene = ((LobbyUiParam)param!).LobbyScene;
        var palette = new BuildingUiParam { LobbyScene = lobbyScene };
        buildingUi = await UIManager.GetInst().CreateFrontUI<BuildingUi>(nameof(BuildingUi), palette);
        buildingUi.Object.Active = false;

        // A change of language does not reach front screens by itself.
        UIManager.GetInst().AddLocalizeUiItem(this);
        UIManager.GetInst().AddLocalizeUiItem(buildingUi);

        // Taken over without animation, as the values that later checks compare with. Left at 0, a
        // player with 300 gold would see the first CheckGold count up from 0.
        var player = PlayerDataManager.GetData();
        (currentExp, currentLv, currentGold) = (player.Exp, player.Lv, player.Gold);
        goldTxt.Text = $"{currentGold}";
        UpdateExpInfo(currentExp, currentLv);
    }

    /// <summary>
    /// The class name doubles as the screen's key, OrderUi for example, so renaming a panel's class
    /// changes what is asked for here.
    /// </summary>
    static ModeScreen<T> Panel<T>(Action<T>? beforeClosing = null) where T : BaseUi => new(
        () => UIManager.GetInst().CreateUI<T>(typeof(T).Name, animType: UiAnimType.RightToLeft),
        panel =>
        {
            beforeClosing?.Invoke(panel);
            UIManager.GetInst().CloseUI(panel);
        });

    static void OpenSettings() =>
        UIManager.GetInst().PushPopup<SettingsPopup>(nameof(SettingsPopup), aniType: PopupAniType.Zoom).Forget();

    void StartGamePopup() => lobbyScene.ChangeStatus(typeof(LobbyStartStatus));

    void OpenCargoUi() => lobbyScene.ChangeStatus(typeof(LobbyCargoStatus));

    void ClickOrderUi() => lobbyScene.ChangeStatus(typeof(LobbyOrderStatus));

    void ClickBuildingBtn() => lobbyScene.ChangeStatus(typeof(LobbyBuildingStatus));

    void ShowPlayer(bool shown) => playerInfo.Active = settingsBtn.Object.Active = goldArea.Active = shown;

    async Task ChangePanel<T>(ModeScreen<T> panel, BaseBtn button, bool active) where T : BaseUi
    {
        ShowPlayer(!active);
        if (!active)
        {
            panel.Close();
            button.Mark(false);
        }
        else if (await panel.Open() is not null)
        {
            // Marked only once Open has yielded a panel; a null result leaves the button as it
            // was.
            button.Mark(true);
        }
    }
}
