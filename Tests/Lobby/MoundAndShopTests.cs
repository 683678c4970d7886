/*
 * Checks mounds and shops in a running lobby against both the models on show and the records they
 * save. A picture of letters lays out the settlement, with "m" for a mound and "s" for a shop. A
 * record can be put in place before the building starts. The tests then let game time pass in
 * whole seconds and read the crop models under the tile map. A relaunch in mid-test proves that
 * what was shown comes back from the saved file.
 */
using ExtraConfigs;
using Game.Sorvel;
using VaxoFramework.Data;

namespace Tests;

public sealed class MoundAndShopTests
{
    // The one building of a picture stands on the first meadow, and so has the second id.
    const string MoundFile = "BuildingBehaviourMoundsData_2.bin", ShopFile = "BuildableBuildingShopData_2.bin";

    [Fact]
    public void Mounds_sow_only_what_the_level_allows_and_go_on_after_a_restart()
    {
        // Twelve mounds give the random sowing enough draws for both crops of the first level to
        // turn up.
        using var game = Settlements.Visit("mmmmmmmmmmmm");
        game.Wait(seconds: 5);
        var crops = Crops();
        Assert.Equal(["CarrotSeed", "WheatSeed"], crops.Distinct().Order());

        game.Relaunch();
        Assert.Equal(crops, Crops());
        // The progress is read after the relaunch, so 4 shows that the restart did not set the
        // count back to zero.
        Assert.Equal(4, SavedJson.Read<BuildingBehaviourMoundsData>(game.TextOf(MoundFile)).Progress);
    }

    /// <summary>
    /// Progress counts seconds and growTime hours, so the record starts one second short of the
    /// stage's end. The first second still shows the old model and the second one changes it. A
    /// ripe crop has no successor, hence null, and the third second finds the mound sown again.
    /// </summary>
    [Theory]
    [InlineData(MoundsStatusEnum.Seed, "TomatoSeed", "TomatoGrowing")]
    [InlineData(MoundsStatusEnum.Growing, "TomatoGrowing", "TomatoRipe")]
    [InlineData(MoundsStatusEnum.Growed, "TomatoRipe", null)]
    public void A_stage_ends_one_tick_after_its_hours_and_pays_nothing(MoundsStatusEnum stage, string before, string? after)
    {
        using var game = Settlements.Visit("m", prepare: _ => new BuildingBehaviourMoundsData
        {
            BuildingId = 2,
            CargoId = 4,
            moundsStatusEnum = stage,
            Progress = CargoConfig.findById(4)!.growTime * 3600 - 1,
        }.Save());

        game.Wait(seconds: 1);
        Assert.Equal([before], Crops());
        game.Wait(seconds: 1);
        Assert.Equal(after, Crops().SingleOrDefault());
        game.Wait(seconds: 1);
        Assert.Single(Crops());
        Assert.Empty(CargoLogicDataManager.GetData().Cargos);
    }

    [Fact]
    public void A_new_shop_stays_empty_until_it_is_stocked()
    {
        using var game = Settlements.Visit("s.");
        game.Wait(seconds: 3);
        Assert.Empty(Crops());
        Assert.False(File.Exists(game.PathOf(ShopFile)));

        Run.Invoke(Shown<BuildableBuildingShop>().Single().ChangeCargo);
        game.Relaunch();
        // The back reference demands that goods and sign belong to the same cargo, whichever of
        // the two was drawn.
        Assert.Matches("^(Carrot|Wheat)Goods \\1Sign$", string.Join(' ', Crops()));
    }

    [Fact]
    public void A_shop_sells_out_and_keeps_its_sign()
    {
        // The stock of 3 still shows goods after two seconds and is gone after the third, which
        // leaves the sign alone.
        using var game = Settlements.Visit("s.", prepare: game => game.Plant(ShopFile, """{"CargoId":3,"CargoCount":3}"""));
        game.Wait(seconds: 2);
        Assert.Equal(["CabbageGoods", "CabbageSign"], Crops());

        game.Wait(seconds: 1);
        Assert.Equal(["CabbageSign"], Crops());

        game.Relaunch();
        var shop = Shown<BuildableBuildingShop>().Single();
        Assert.Equal(["CabbageSign"], Crops());
        Assert.Equal((true, false), (shop.bag.Active, shop.sign.Active));
    }

    [Theory]
    [InlineData("m", MoundFile, """{"CargoId":99}""")]
    [InlineData("m", MoundFile, """{"CargoId":1,"moundsStatusEnum":7}""")]
    [InlineData("m", MoundFile, """{"CargoId":1,"Progress":-5}""")]
    [InlineData("s.", ShopFile, """{"CargoId":99,"CargoCount":2}""")]
    [InlineData("s.", ShopFile, """{"CargoCount":2}""")]
    public void A_record_that_makes_no_sense_is_kept_aside_and_the_building_begins_empty(string picture, string file, string text)
    {
        using var game = Settlements.Visit(picture, prepare: game => game.Plant(file, text));

        // No time may pass before this check, because an empty mound sows itself within seconds.
        Assert.Empty(Crops());
        Assert.Equal(text, game.TextOf($"{file}.damaged1"));
    }

    /// <summary>The names of the models of cargo that are shown.</summary>
    static List<string> Crops() =>
    [
        .. Find("TileMap")!.Subtree()
            .Select(part => part.Name)
            .Where(name => CargoConfig.findAll([]).Exists(cargo => name.StartsWith(cargo.name))),
    ];
}
