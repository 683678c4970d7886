/*
 * Tests how orders are drawn, paid and replaced, directly on the order manager and without a
 * lobby. A new game makes six orders, the first of which needs no cargo, and a set of five follows
 * when the last open order is submitted. Manager and Orders look up the current data at each use,
 * so they remain right after a relaunch. Random draws are scripted where exact amounts matter.
 */
using Configs;
using ExtraConfigs;
using Game.Sorvel;

namespace Tests;

public sealed class OrderTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    static OrderDataManager Manager => OrderDataManager.GetInst();
    static OrderedDictionary<int, OrderDataItem> Orders => OrderDataManager.GetData().Orders;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_set_is_made_once_and_begins_with_an_order_that_can_be_filled()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6], Orders.Keys);
        // Without a second set after the restart, the ids still end at 6.
        game.Relaunch();

        Assert.True(Manager.SubmitOrder(Orders[1]));

        Assert.Equal([2, 3, 4, 5, 6], Orders.Keys);
        Assert.Equal((100, 2), (PlayerDataManager.GetData().Gold, PlayerDataManager.GetData().Exp));
        Assert.Empty(CargoLogicDataManager.GetData().Cargos);
    }

    [Fact]
    public void An_order_sums_its_draws_and_pays_their_price()
    {
        // Touching the manager makes the first six orders now, so that they do not use up the
        // scripted numbers below.
        _ = Manager;
        PlayerDataManager.GetData().Lv = 2;

        // The template; three times an item, a cargo and a count; and the record's new version.
        Rng.Source = new ScriptedRandom(0, 0, 1, 17, 1, 0, 20, 0, 1, 25, 9999);
        Manager.CreateOrder();

        // The first and third draws both give cargo 2 and are added up, 17 + 25 = 42. The second
        // gives 20 of cargo 3. Gold is the sum of count times price.
        var gold = 42 * CargoConfig.findById(2)!.price + 20 * CargoConfig.findById(3)!.price;
        Assert.Equal([new(2, 42), new(3, 20)], Orders[7].Cargos.ToList());
        Assert.Equal([new(2, gold), new(1, OrderConfig.findById(2)!.exp)], Orders[7].Rewards.ToList());
    }

    [Fact]
    public void An_order_is_paid_once_and_only_while_the_store_covers_it()
    {
        var order = Orders[1];
        Assert.False(Manager.SubmitOrder(Orders[2]));
        CargoLogicDataManager.GetInst().AddCargo(1, 2);

        Assert.True(Manager.SubmitOrder(order));
        // The order object is still in hand after it has left the list, and submitting it again
        // must pay nothing.
        Assert.False(Manager.SubmitOrder(order));

        Assert.Equal(100, PlayerDataManager.GetData().Gold);
        Assert.Equal([new(1, 2)], CargoLogicDataManager.GetData().Cargos.ToList());
    }

    [Fact]
    public void The_last_order_brings_a_set_for_the_level_that_it_reached()
    {
        LeaveOnlyTheTutorialOrder();
        // Leaves the player one point short of level 2. The new orders carry the experience of
        // template 2, so the reward must be added before the set is drawn.
        PlayerDataManager.GetInst().AddExp(PlayerLvConfig.findById(1)!.exp - 1);

        Manager.SubmitOrder(Orders[1]);

        Assert.Equal([7, 8, 9, 10, 11], Orders.Keys);
        Assert.All(Orders.Values, order => Assert.Equal(OrderConfig.findById(2)!.exp, order.Rewards[(int)PlayerProperty.Exp]));
    }

    [Theory]
    [InlineData(typeof(OrderConfig), "OrderConfig: no row has playerLv 1.")]
    [InlineData(typeof(OrderItemConfig), "OrderItemConfig: no row has orderId 1.")]
    [InlineData(typeof(CargoConfig), "CargoConfig: no row has playerLv 1.")]
    public void A_draw_without_a_row_names_it_and_changes_nothing(Type table, string message)
    {
        LeaveOnlyTheTutorialOrder();
        game.Wait(seconds: 1.1);
        ((AbstractConfig)Activator.CreateInstance(table)!).LoadData("{}");

        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Manager.SubmitOrder(Orders[1])).Message);
        game.Wait(seconds: 1.1);

        // The submitted order is gone, but the counter still stands at 7: the failed draw used up
        // no id and left no partial order.
        Assert.Contains("""
            "OrderIdGen":7,"Orders":{}
            """, game.TextOf("OrderData_.bin"));
    }

    /// <summary>
    /// The ids are copied to a list first, because removing entries while walking through the keys
    /// would throw.
    /// </summary>
    static void LeaveOnlyTheTutorialOrder() => Orders.Keys.Skip(1).ToList().ForEach(id => Orders.Remove(id));
}
