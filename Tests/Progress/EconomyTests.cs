/*
 * Checks that the shipped tables and stages fit together, by running the real order and player
 * logic without a lobby. One test compares what orders may ask for with what the open stages grow,
 * one prices the first building, and one plays orders in sequence up to the highest level. That
 * last test has a solver win stages and puts their crops into the store until the order can be
 * paid.
 */
using ExtraConfigs;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using Xunit.Abstractions;

namespace Tests;

/// <summary>The shipped tables and stages, taken together.</summary>
public sealed class EconomyTests(ITestOutputHelper output) : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Whatever_an_order_can_ask_for_grows_in_a_stage_that_is_open_by_then()
    {
        foreach (var item in OrderItemConfig.findAll([]))
        {
            var grown = ShippedStages.OpenAt(OrderConfig.findById(item.orderId)!.playerLv)
                .SelectMany(ShippedStages.CargoOf).ToHashSet();
            // The first argument is the larger set: the cargo that may be drawn for the item has
            // to lie within what is grown.
            Assert.Subset(grown, CargoConfig.Require(CargoConfig.PLAYER_LV, item.cargoLv).Select(cargo => cargo.id).ToHashSet());
        }
    }

    [Fact]
    public void The_tutorial_order_pays_for_a_building()
    {
        // The tutorial order asks for no cargo, so it can be submitted with an empty store.
        OrderDataManager.GetInst().SubmitOrder(OrderDataManager.GetData().Orders[1]);

        var buildings = BuildableTileConfig.Require(BuildableTileConfig.TILE_TYPE, (int)BuildableTileTypeEnum.Building);
        Assert.Contains(buildings, building => building.price <= PlayerDataManager.GetData().Gold);
    }

    [Fact]
    public void Orders_take_a_few_wins_each_all_the_way_to_the_highest_level()
    {
        const int OrdersToFill = 31;
        List<(int Exp, int Wins)> filled = [];
        while (filled.Count < OrdersToFill)
        {
            var order = OrderDataManager.GetData().Orders.Values.First();
            var wins = 0;
            // A refused submission costs a win, and the accepted one ends the loop and pays. It
            // ends only if the chosen stage yields what the order lacks.
            for (; !OrderDataManager.GetInst().SubmitOrder(order); wins++)
                WinAStageFor(order);
            filled.Add((order.Rewards[(int)PlayerProperty.Exp], wins));
        }

        Assert.Equal(PlayerLvConfig.ID_MAX, PlayerDataManager.GetData().Lv);
        // Skips the tutorial order, which takes no wins and would pull an average down. The others
        // are grouped by their experience.
        foreach (var template in filled.Skip(1).GroupBy(order => order.Exp, order => order.Wins))
        {
            output.WriteLine($"Wins for orders of {template.Key} experience: {string.Join(' ', template)}");
            Assert.InRange(template.Average(), 1, 4);
        }
    }

    static void WinAStageFor(OrderDataItem order)
    {
        var map = SorvelMapData.Deal(ShippedStages.BestFor(order));
        Solver.Play(map);
        foreach (var (cargoId, count) in map.CargoCount())
            CargoLogicDataManager.GetInst().AddCargo(cargoId, count);
    }
}
