/*
 * Tests the player's experience and gold and the store of cargo on their managers, without a
 * lobby. Levels are checked against a small table loaded for the purpose, gold through the event
 * it raises and a relaunch, and the store through its answers and its saved file.
 */
using ExtraConfigs;
using Game.Sorvel;
using VaxoFramework.Managers;

namespace Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// The player starts with 5 and the levels need 10 and 20. A gain of 24 makes 29, which is
    /// level 2 with 19 left. A gain of 30 makes 35, and the 5 beyond level 3 are lost.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 9)]
    [InlineData(5, 2, 0)]
    [InlineData(24, 2, 19)]
    [InlineData(30, 3, 0)]
    public void Experience_carries_over_into_new_levels_up_to_the_highest(int gain, int level, int exp)
    {
        using var game = TestGame.Bare();
        new PlayerLvConfig().LoadData("""{"1":{"id":1,"exp":10},"2":{"id":2,"exp":20},"3":{"id":3,"exp":0}}""");
        PlayerDataManager.GetInst().AddExp(5);

        PlayerDataManager.GetInst().AddExp(gain);

        Assert.Equal((level, exp), (PlayerDataManager.GetData().Lv, PlayerDataManager.GetData().Exp));
        Assert.Equal(level, PlayerDataManager.GetInst().PlayerLvConfig.id);
    }

    [Fact]
    public void Every_change_of_gold_is_announced_and_saved()
    {
        using var game = TestGame.Bare();
        List<int> heard = [];
        new VaxoEventListener().ListenEvent((int)SorvelEventType.GoldChanged, _ => heard.Add(PlayerDataManager.GetData().Gold));

        PlayerDataManager.GetInst().AddGold(500);
        PlayerDataManager.GetInst().AddGold(0);
        game.Wait(seconds: 1.1);
        // The relaunch follows at once, so this change must also be saved when the game closes.
        PlayerDataManager.GetInst().UseGold(200);
        game.Relaunch();

        // Adding 0 is announced too, which is why 500 is heard twice.
        Assert.Equal([500, 500, 300], heard);
        Assert.Equal(300, PlayerDataManager.GetData().Gold);
    }

    [Fact]
    public void The_store_covers_only_what_it_holds_and_forgets_cargo_that_runs_out()
    {
        using var game = TestGame.Bare();
        var store = CargoLogicDataManager.GetInst();
        store.AddCargo(3, 12);
        store.AddCargo(5, 4);

        // Holding exactly the amount is enough. Cargo that is not in the store fails even when 0
        // of it is asked for.
        Assert.True(store.FillCargo(new Dictionary<int, int> { [3] = 12, [5] = 1 }));
        Assert.False(store.FillCargo(new Dictionary<int, int> { [3] = 12, [5] = 5 }));
        Assert.False(store.FillCargo(new Dictionary<int, int> { [6] = 0 }));

        store.RemoveCargo(3, 12);
        store.RemoveCargo(5, 1);
        store.AddCargo(1, 7);
        game.Wait(seconds: 1.1);

        Assert.Contains("""
            "Cargos":{"5":3,"1":7}
            """, game.TextOf("CargoLogicData_.bin"));
    }
}
