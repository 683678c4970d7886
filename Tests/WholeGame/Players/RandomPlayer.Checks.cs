/*
 * Holds the running game to its rules while the random player is at work. CheckFrame runs after
 * each frame of play and fails at the first error, unpaintable value, debt or gap in the ledger.
 * Relaunch ends the run at an arbitrary moment and compares what was held before the quit, after
 * it and after the new launch. CheckUp drops the restlessness and proves by ordinary presses that
 * lobby, camera and board still answer. All of them work on the same game, Controls and ledger,
 * and Relaunch replaces the last two, so they must be read anew after any frame.
 */
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.BaseUI;
using VaxoFramework.Guides;

namespace Tests;

public sealed partial class RandomPlayer
{
    /// <summary>Longer than any animation that plays by itself.</summary>
    const double SettlingSeconds = 3;

    static readonly Vector2[] Ways = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    /// <summary>
    /// Takes its opening balance from its first audit, so it is only good for one run; Relaunch
    /// starts a new one.
    /// </summary>
    Ledger ledger = new();

    void CheckFrame()
    {
        if (game.TakeErrors() is [var error, ..])
            Assert.Fail(error);
        // One NaN or infinity among the parts makes the whole sum non-finite, so a single test
        // covers them all.
        if (Camera.Main?.Object is { } camera && !float.IsFinite(camera.Position.Length() + camera.Rotation.Length()))
            Assert.Fail($"The camera is at {camera.LocalToWorld}.");
        foreach (var command in Run.UiCommands)
        {
            var (place, area) = (command.Transform, command.Area);
            if (!float.IsFinite(place.GetDeterminant() + place.Translation.Length() + area.Max.Length() + command.Color.A))
                Assert.Fail($"{command} cannot be painted.");
        }

        if (PlayerDataManager.GetData().Gold < 0 || CargoLogicDataManager.GetData().Cargos.Values.Any(count => count < 0))
            Assert.Fail($"The player is in debt: {Progress.Now()}");
        ledger.Audit();
    }

    /// <summary>
    /// Quits, or is killed, and launches again on the same files. After an orderly quit nothing is lost: the game holds what
    /// the quitting game held once the quit was done, the orders that it paid for on the way out included.
    /// </summary>
    void Relaunch(bool orderly)
    {
        Count(orderly ? "quits" : "kills");
        // The order and store objects are kept, not just their contents, so that after the launch
        // they still tell what the quitting game left.
        var (progress, orders, store) = (Progress.Watch(), OrderDataManager.GetData(), CargoLogicDataManager.GetData());
        // Copies, because the quit may still take orders and cargo out of the live collections.
        var (before, open, held) = (progress(), orders.Orders.Values.ToList(), store.Cargos.ToList());
        Run.Quit(orderly);
        var quitting = progress();
        game.LogLines.Clear();
        game.Voices.Clear();
        (game.Seed, Controls, ledger) = (game.Seed + 1, new(), new());
        game.BeginLaunch();

        var after = Progress.Now();
        Assert.Empty(game.DamagedFiles());
        // A killed game may have lost its latest progress, so only its files are checked.
        if (!orderly)
            return;
        Assert.Equal(quitting, after);

        // The quit itself pays for the orders whose cards were still sliding away, and does nothing else.
        var paid = open.FindAll(order => !orders.Orders.ContainsKey(order.Id));
        // Adds up the needs per kind of cargo: two paid orders that need 2 and 3 of kind 7 take 5,
        // so a store of 6 must be left with 1.
        var taken = paid.SelectMany(order => order.Cargos).AggregateBy(need => need.Key, 0, (sum, need) => sum + need.Value)
            .ToDictionary();
        var left = held.Select(cargo => KeyValuePair.Create(cargo.Key, cargo.Value - taken.GetValueOrDefault(cargo.Key)));
        var earned = paid.Sum(order => order.Rewards[(int)PlayerProperty.Gold]);
        Count("quits that paid", paid.Count > 0);
        // Level, experience and orders are copied from the quitting state and so not tested here;
        // gold, cargo and whatever else the record holds are.
        Assert.Equal(
            before with
            {
                Level = quitting.Level,
                Exp = quitting.Exp,
                Gold = before.Gold + earned,
                Cargo = Progress.Text(left.Where(cargo => cargo.Value != 0)),
                Orders = quitting.Orders,
            },
            quitting);
    }

    /// <summary>After anything, a calm player gets to a lobby that shows the truth, and on to a tile that slides.</summary>
    void CheckUp()
    {
        (restlessness, frameSeconds) = (0, 0.1);
        Controls.LoseFocus();
        Screen.Size = UsualSizes[0];

        Settle();
        // Enter presses nothing if the mode is already on, so the second press makes sure that the
        // button is really used.
        Assert.True(Enter<LobbyOrderStatus>("OrderBtn") && Press("OrderBtn"), $"The lobby does not answer.\n{Describe()}");
        Settle();

        var (player, hud) = (PlayerDataManager.GetData(), LobbyPlay.Hud);
        Assert.Equal(($"{player.Gold}", $"{player.Lv}"), (hud.goldTxt.Text, hud.lvTxt.Text));
        Assert.Equal(LobbyPlay.Map.Tiles.Values.Count(record => !record.SubTile), Shown<BuildableItem>().Count);
        Assert.DoesNotContain(OnCanvas<UIItem>(), item => item is OrderUi or LobbyCargoUi or BuildingUi or BuildingConfirm);
        Assert.DoesNotContain(OnCanvas<UIItem>(), item => item is RoomMapUi or SorvelGameUi or Dialog or GuideObjFrame);
        // Tiles stacked on one another share X and Z and count as one place, and with a single
        // place the camera need not move.
        var hasRoomToPan = LobbyPlay.Map.Tiles.Values.DistinctBy(cell => (cell.MainPosition.X, cell.MainPosition.Z)).Count() > 1;
        Assert.True(!hasRoomToPan || Ways.Any(DragMovesCamera), "The camera does not answer.");

        Assert.True(OpenStage(level: 1), $"There is no way to a stage.\n{Describe()}");
        var tile = Stage!.sorvelMapData.FindCanSorvel().First();
        // Remembered before the slide, since the tile's own cell changes with it.
        var cell = tile.Cell;
        Assert.True(Slide(cell) && tile.Cell != cell, $"The board does not answer.\n{Describe()}");
        Count("check-ups");
    }

    /// <summary>Goes home, and stays until no further level is celebrated.</summary>
    void Settle()
    {
        // Waits three seconds after each arrival; if something takes the lobby away in that time,
        // it goes home again.
        do
            Assert.True(GoHome(), $"There is no way to the lobby.\n{Describe()}");
        while (Until(() => !IsHome, SettlingSeconds));
    }

    /// <summary>
    /// Drags from the middle by a quarter of the screen: at 1280 by 800, UnitX leads from (640,
    /// 400) to (960, 400). One way that moves the camera is enough for the caller.
    /// </summary>
    bool DragMovesCamera(Vector2 direction)
    {
        var before = Camera.Main!.Object.Position;
        Land(byFinger: false, Screen.Size / 2);
        Frame();
        Controls.MoveMouse(Screen.Size / 2 + direction * Screen.Size / 4);
        Lift(byFinger: false);
        return Until(() => Camera.Main.Object.Position != before, SettlingSeconds);
    }

    /// <summary>
    /// A control with nothing after its name could not be pressed.
    /// </summary>
    static string Describe() =>
        $"In {Scenes.CurrentName}, mode {Mode}, time scale {Time.Scale}. Controls, with where they can be pressed:\n"
        + string.Join('\n', OnCanvas<Selectable>().Select(control => $"{control.Object} {InSight(control)}"));
}
