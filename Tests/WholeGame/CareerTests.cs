using ExtraConfigs;
using Game.Sorvel;

namespace Tests;

public class CareerTests
{
    const int MostWins = 150;

    [Fact]
    public void A_new_player_rises_to_the_highest_level_by_clicks_alone()
    {
        using var game = new TestGame();
        game.Settings = game.Settings with { UseGuide = true };
        game.Launch();
        var player = new Player();
        Assert.True(player.FollowGuide() && player.Win() && player.GoHome());

        for (var wins = 0; PlayerDataManager.GetData().Lv < PlayerLvConfig.ID_MAX; wins++)
        {
            Assert.InRange(wins, 0, MostWins);
            Assert.True(player.OpenStage(LevelThatGrowsWhatIsLacking()) && player.Win());
            while (Player.Fillable() is not null)
                Assert.True(player.FillOrder());
        }

        Assert.True(player.OpenStage(PlayerLvConfig.ID_MAX) && player.Win() && player.GoHome());
        Assert.Equal("Max", LobbyPlay.Hud.expTxt.Text);
    }

    static int LevelThatGrowsWhatIsLacking()
    {
        var store = CargoLogicDataManager.GetData().Cargos;
        var lacking = OrderDataManager.GetData().Orders.Values.First().Cargos
            .MaxBy(need => need.Value - store.GetValueOrDefault(need.Key)).Key;
        return Assets.Load<StageDataList>("AllStageList")!.StageList
            .Where(stage => stage.DecorateList.ItemList.Exists(crop => crop.CargoId == lacking))
            .Select(stage => stage.UnlockLv).Where(level => level <= PlayerDataManager.GetData().Lv).Max();
    }
}
