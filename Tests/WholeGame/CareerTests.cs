/*
 * Plays the game within the test's own process, from the first guide to the highest level with
 * nothing but the helper player's clicks, so that levels, stages and orders are shown to carry a
 * new player all the way.
 */
using ExtraConfigs;
using Game.Sorvel;

namespace Tests;

public sealed class CareerTests
{
    const int MostWins = 150;

    [Fact]
    public void A_new_player_rises_to_the_highest_level_by_clicks_alone()
    {
        using var game = new TestGame { UseGuide = true }.Launch();
        var player = new Player();
        Assert.True(player.FollowGuide() && player.Win() && player.GoHome());

        for (var wins = 0; PlayerDataManager.GetData().Lv < PlayerLvConfig.ID_MAX; wins++)
        {
            // Both bounds count, so 151 wins may start here; a level that stopped rising would
            // otherwise loop without end.
            Assert.InRange(wins, 0, MostWins);
            var stage = ShippedStages.BestFor(OrderDataManager.GetData().Orders.Values.First());
            Assert.True(player.OpenStage(stage.UnlockLv) && player.Win());
            while (Player.Fillable() is not null)
                Assert.True(player.FillOrder());
        }

        Assert.True(player.OpenStage(PlayerLvConfig.ID_MAX) && player.Win() && player.GoHome());
        Assert.Equal("Max", LobbyPlay.Hud.expTxt.Text);
    }
}
