using Desktop;
using ExtraConfigs;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.BaseUI;
using VaxoFramework.GameStatus;
using VaxoFramework.Guides;
using VaxoFramework.Managers;
using VaxoFramework.Utils;

namespace Tests;

/// <summary>
/// Someone who knows the game. They may look at anything, but act through the window's controls alone, and press only what is
/// in sight. Each errand answers whether it succeeded, since it may be disturbed at any step.
/// </summary>
public class Player
{
    /// <summary>Longer than any slide or zoom that stands between two presses.</summary>
    const double GlanceSeconds = 1.5;

    /// <summary>Longer than a loading screen, a win's animation or the celebration of a level.</summary>
    const double PatienceSeconds = 10;

    /// <summary>
    /// Longer than a guide rests between two steps or waits for the first order to pay, and than its longest dialog.
    /// </summary>
    const double GuidePauseSeconds = 1, ReadingSeconds = 60;

    const int MostPressesToGetHome = 30;

    static readonly string[] WaysHome = ["FinishBtn", "ConfirmPopup/ConfirmBtn", "CloseBtn", "ExitBtn"];
    static readonly float[] AcrossAFace = [0, -0.4f, 0.4f];

    protected PlayerControls Controls { get; set; } = new();

    /// <summary>The lobby's mode; none elsewhere.</summary>
    protected static GameStatus? Mode => GameController.CtrlInstance<LobbyScene>() is { IsDestroyed: false } lobby
        ? lobby.CurrentStatus
        : null;

    /// <summary>The stage, once it can be played.</summary>
    public static SorvelGame? Stage => Scenes.Roots
        .Select(root => root.Get<SorvelGame>()).FirstOrDefault(stage => stage.Exists() && stage.sorvelGameUi.Exists());

    protected static bool IsHome =>
        Mode is not null && !TestGame.IsLoading && !OnCanvas<BasePopup>().Any() && OnCanvas<LobbyUi>().Any();

    /// <summary>The hand of a guide, while it points at something.</summary>
    protected static GuideHand? Hand => OnCanvas<GuideHand>().FirstOrDefault(hand => !hand.rectTransform.Hidden);

    /// <summary>The frame that a guide shows round something, once it has nothing more to say.</summary>
    protected static UiRect? GuideFrame => OnCanvas<Dialog>().Any()
        ? null
        : OnCanvas<GuideObjFrame>().Select(frame => frame.rectTransform)
            .FirstOrDefault(frame => !frame.Hidden && !frame.ScreenArea.IsEmpty);

    /// <summary>Where a tap lands on what that frame is round.</summary>
    static Vector2? Framed => GuideFrame is { ScreenArea: var area, Pivot: var pivot } ? area.Min + area.Size * pivot : null;

    static bool IsGuided => GuideManager.GetInst()?.IsBlockDrag() == true;

    /// <summary>
    /// Reads what a guide says and presses where it points, or what it frames, to its end. Answers whether there was one.
    /// </summary>
    public bool FollowGuide()
    {
        var followed = false;
        for (; Until(() => IsGuided, GuidePauseSeconds); followed = true)
        {
            var goesOn = Until(() => !IsGuided || Hand is not null || Framed is not null, ReadingSeconds);
            Assert.True(goesOn, "A guide does not go on.");
            if (IsGuided && !Reach(() => Hand is null ? Framed : ControlsInSight().Cast<Vector2?>().FirstOrDefault()))
                Assert.True(Hand is null && Framed is null, "A guide points at nothing.");
        }

        return followed;
    }

    /// <summary>Closes whatever is open and leaves the stage.</summary>
    public bool GoHome()
    {
        for (var presses = 0; presses < MostPressesToGetHome; presses++)
        {
            if (!Until(() => IsHome || IsGuided || WayHome() is not null, PatienceSeconds))
                return false;
            if (GuideManager.GetInst() is not null && GuideDataManager.GetData().currentGuide.Count > 0 && FollowGuide())
                continue;
            if (IsHome)
                return true;
            Reach(WayHome);
        }

        return false;

        static Vector2? WayHome() => WaysHome.Select(InSight).FirstOrDefault(point => point is not null);
    }

    /// <summary>Opens the stage that a level unlocks.</summary>
    public bool OpenStage(int level) =>
        Enter<LobbyStartStatus>("StartBtn")
        && Press($"StageSelectItem_{level}/SelectBtn")
        && Until(() => Stage is not null, PatienceSeconds);

    /// <summary>Plays the board, after any guide to it, until the popup of the win is there.</summary>
    public bool Win()
    {
        if (GuideManager.GetInst() is not null && GuideDataManager.GetData().currentGuide.Count > 0)
            FollowGuide();
        if (!Until(() => Stage is { sorvelBoard3D.tileMoving: false } && !OnCanvas<Dialog>().Any(), PatienceSeconds))
            return false;
        return Solution().TrueForAll(Slide) && Until(() => InSight("FinishBtn") is not null, PatienceSeconds);
    }

    /// <summary>Taps a tile and waits for it and the water to come to rest.</summary>
    public bool Slide(Vector2Int cell)
    {
        if (Stage is not { } stage || !Reach(() => InSight(stage, cell)))
            return false;
        return Until(() => Stage is not { sorvelBoard3D.tileMoving: true }, PatienceSeconds);
    }

    /// <summary>Submits the oldest order that the store covers.</summary>
    public bool FillOrder()
    {
        if (!Enter<LobbyOrderStatus>("OrderBtn") || Fillable() is not { } order)
            return false;
        return Press($"OrderItem_{order.Id}/CollectBtn") && Until(() => Fillable() != order, GlanceSeconds);
    }

    /// <summary>Puts a piece on top of the tile in a cell.</summary>
    public bool Build(int piece, Vec3Int ground, int turns = 0) =>
        Enter<LobbyBuildingStatus>("BuildingBtn")
        && Press(BuildableTileConfig.findById(piece)!.tileType == (int)BuildableTileTypeEnum.Tile ? "TileTab" : "BuildingTab")
        && Press($"BuildingUiItem_{piece}/Btn")
        && Reach(() => TopInSight(ground))
        && Enumerable.Repeat("RotateRightBtn", turns).All(Press)
        && Press("BuildingConfirm/ConfirmBtn");

    /// <summary>Demolishes what is seen in the middle of a cell.</summary>
    public bool Demolish(Vec3Int cell)
    {
        if (Mode is not LobbyDestroyStatus && !(Enter<LobbyBuildingStatus>("BuildingBtn") && Press("DestroyBtn")))
            return false;
        var map = LobbyPlay.Map;
        var cells = map.Tiles.Count;
        return Reach(() => AimAt(cell.ToVector3Int(), _ => true)) && map.Tiles.Count < cells;
    }

    /// <summary>The oldest order that the store covers.</summary>
    public static OrderDataItem? Fillable() =>
        OrderDataManager.GetData().Orders.Values.FirstOrDefault(order => CargoLogicDataManager.GetInst().FillCargo(order.Cargos));

    /// <summary>The cells of the tiles that have nothing on them.</summary>
    public static List<Vec3Int> FreeGround() =>
    [
        .. LobbyPlay.Map.Tiles.Values
            .Where(record => record.TileType == BuildableTileTypeEnum.Tile).Select(record => record.MainPosition)
            .Where(cell => LobbyPlay.Map.GetTile(cell + Settlements.Up) is null),
    ];

    /// <summary>A point of the screen at which a tap lands on the top of the tile in a cell.</summary>
    public static Vector2? TopInSight(Vec3Int cell) => AimAt(
        cell.ToVector3Int() + Vector3.UnitY / 2,
        hit => hit.Normal.Y > 0.5f && cell.Equals(hit.Object.Get<BuildableTile>()?.ItemData.MainPosition));

    /// <summary>Presses the control at the end of a path of names once it is in sight, scrolling to it if need be.</summary>
    public bool Press(string path) => Reach(() =>
    {
        if (InSight(path) is { } point)
            return point;
        if (ControlsAt(path).FirstOrDefault(control => control.IsInteractable) is { } hidden)
            ScrollToward(hidden.Rect);
        return null;
    });

    /// <summary>Lets frames pass until something holds, and answers whether it came to that in time.</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; !condition(); waited += Math.Min(Frame(), Time.LongestDelta))
        {
            if (waited > seconds)
                return false;
        }

        return true;
    }

    protected static IEnumerable<Vector2> ControlsInSight() => OnCanvas<Selectable>().Select(InSight).OfType<Vector2>();

    /// <summary>The middle of a control, if it would answer a press there.</summary>
    protected static Vector2? InSight(Selectable control) =>
        control.Rect.ScreenArea.Center is var point && control.AnswersAt(point) ? point : null;

    /// <summary>A point on a level unit square that no screen covers, and at which a ray hits what is meant.</summary>
    protected static Vector2? AimAt(Vector3 middle, Predicate<RaycastHit> isMeant)
    {
        foreach (var offset in AcrossAFace.SelectMany(_ => AcrossAFace, (x, z) => new Vector3(x, 0, z)))
        {
            var point = PointOf(middle + offset);
            if (Screen.SafeArea.Contains(point) && !UIManager.GetInst().CheckUiOverlay(point)
                && Physics.Raycast(Camera.Main!.RayThrough(point)) is { } hit && isMeant(hit))
                return point;
        }

        return null;
    }

    /// <summary>Runs a frame and answers its length.</summary>
    protected double Frame()
    {
        var seconds = NextFrameSeconds();
        Controls.Advance((float)seconds);
        Run.Step(seconds);
        AfterFrame();
        return seconds;
    }

    protected virtual double NextFrameSeconds() => 0.1;

    protected virtual void AfterFrame()
    {
    }

    protected virtual void Tap(Vector2 point)
    {
        Controls.MoveMouse(point);
        Controls.PressMouse(true);
        Controls.PressMouse(false);
        Frame();
    }

    /// <summary>Taps a point as soon as there is one.</summary>
    protected virtual bool Reach(Func<Vector2?> find)
    {
        Vector2? point = null;
        if (!Until(() => (point = find()) is not null, GlanceSeconds))
            return false;
        Tap(point!.Value);
        return true;
    }

    /// <summary>Brings the lobby into a mode by its button.</summary>
    protected bool Enter<TMode>(string button) where TMode : GameStatus => GoHome() && (Mode is TMode || Press(button));

    static Vector2? InSight(string path) => ControlsAt(path).Select(InSight).FirstOrDefault(point => point is not null);

    static Vector2? InSight(SorvelGame stage, Vector2Int cell) =>
        stage.Exists() && stage.sorvelMapData.pipeArray[cell.X][cell.Y] is { } tile
            ? AimAt(StagePlay.TopOf(cell), hit => hit.Object == stage.sorvelBoard3D.tiles[tile.Id].Object)
            : null;

    static IEnumerable<Selectable> ControlsAt(string path) =>
        FindAll(path, OnCanvas<Canvas>().Take(1).Select(canvas => canvas.Object))
            .Select(found => found.Get<Selectable>()).OfType<Selectable>();

    static List<Vector2Int> Solution()
    {
        try
        {
            return Solver.Solve(Stage!.sorvelMapData);
        }
        catch (InvalidOperationException)
        {
            return [];
        }
    }

    void ScrollToward(UiRect item)
    {
        if (item.GetAbove<ScrollView>() is not { } list || list.Rect.ScreenArea.Contains(item.ScreenArea.Center))
            return;
        var way = item.ScreenArea.Center - list.Rect.ScreenArea.Center;
        Controls.MoveMouse(list.Rect.ScreenArea.Center);
        Controls.TurnWheel(float.CopySign(1, list.Axis == Axis.Vertical ? way.Y : -way.X));
    }
}
