/*
 * Starts the game on fresh, damaged or incomplete data and checks what the player gets to see. A
 * first launch leads to the tutorial and a relaunch to the lobby, so tests of the lobby's loading
 * launch twice or begin in a settlement. The damage tests write their own text over the saved map
 * and relaunch, then compare the loaded map and the files left on disk with what they planted.
 */
using System.Text.Json.Nodes;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Managers;
using static Tests.LobbyPlay;

namespace Tests;

public sealed class LoadingTests
{
    const string MapFile = "LobbyData_.bin";

    [Fact]
    public void The_first_run_is_the_tutorial_and_the_second_the_island_which_is_sound()
    {
        using var game = new TestGame().Launch();
        Assert.Equal((1, 0), (Shown<SorvelGame>().Count, Shown<LobbyScene>().Count));

        game.Relaunch();
        Assert.Equal((0, 1), (Shown<SorvelGame>().Count, Shown<LobbyScene>().Count));
        Assert.NotEmpty(Shown<BuildableBuildingMounds>());

        // The third start reads back the map that the second one saved. Had it found anything
        // unsound, a damaged file would have been set aside.
        game.Relaunch();
        Assert.True(File.Exists(game.PathOf(MapFile)));
        Assert.Empty(game.DamagedFiles());
    }

    [Fact]
    public void Without_a_default_map_the_player_gets_plain_ground()
    {
        using var game = TestGame.InLobby(catalog => catalog.Remove("LobbyMap"));

        Assert.Contains("LobbyMap", Assert.Single(game.TakeErrors()));
        Assert.Equal(144, Shown<BuildableTile>().Count);
        Assert.Equal(new(5, 0, 5), Shown<ScreenFreeLook>().Single().follow.Position);
    }

    /// <summary>Each case spoils a row of three meadows with a shop on the first two and a tree on the third.</summary>
    [Theory]
    [InlineData("(2,1,0)", "ConfigId", "99", "(2,1,0)")]
    [InlineData("(2,1,0)", "Rotation", "-3", "(2,1,0)")]
    [InlineData("(2,1,0)", "CenterPosition", "null", "(2,1,0)")]
    [InlineData("(2,1,0)", "CenterPosition", """{"X":0,"Y":0,"Z":0}""", "(2,1,0)")]
    [InlineData("(2,1,0)", "SubTile", "true", "(2,1,0)")]
    [InlineData("(2,1,0)", null, "null", "(2,1,0)")]
    [InlineData("(0,1,0)", "ConfigId", "0", "(0,1,0) (1,1,0)")]
    [InlineData("(0,1,0)", null, null, "(0,1,0) (1,1,0)")]
    [InlineData("(1,1,0)", null, null, "")]
    [InlineData("(2,1,0)", "InstId", "2", "")]
    [InlineData("(2,1,0)", "InstId", "40", "")]
    [InlineData("(9999,0,0)", null, """{"InstId":9,"ConfigId":4,"MainPosition":{"X":9999},"CenterPosition":{"X":9999}}""", "")]
    public void A_spoilt_map_is_kept_aside_and_what_is_sound_is_loaded(string cell, string? member, string? value, string lost)
    {
        // Ground lies at x = 0 to 2, the shop fills (0,1,0) and (1,1,0), and the tree stands on
        // (2,1,0). Damage to the shop's main record costs both its cells, but a missing second
        // cell costs nothing, as the main record is enough to restore it. A wrong id costs nothing
        // either.
        using var game = Settlements.Visit("s.t");
        var cells = Map.Tiles.Keys.ToList();
        var saved = JsonNode.Parse(game.TextOf(MapFile))!;
        var tiles = saved["TileMapData"]!["Tiles"]!.AsObject();
        // No value removes the record. No member puts the value in place of the whole record, or
        // adds one under a new key; the text "null" plants a JSON null.
        if (value is null)
            tiles.Remove(cell);
        else
            (member is null ? tiles : tiles[cell]!)[member ?? cell] = JsonNode.Parse(value);

        // The backup gets the same text, so that no sound copy is left to load instead.
        game.Plant(MapFile, saved.ToJsonString()).Plant($"{MapFile}.bak", saved.ToJsonString()).Relaunch();

        // The order of the remaining cells counts too. An empty list splits into one empty text,
        // which matches no cell, so nothing is expected to be lost.
        Assert.Equal(cells.Except(lost.Split(' ')), Map.Tiles.Keys);
        Assert.Equal(saved.ToJsonString(), game.TextOf($"{MapFile}.damaged1"));
        Assert.Contains(game.LogLines, line => line.Contains($"Left out of {MapFile}"));
        // The id that would be given next is added to the list, so it must not belong to a piece
        // already shown.
        Assert.Distinct(Shown<BuildableItem>().Select(piece => piece.ItemData.InstId).Append(Map.InstIdGen + 1));
        Assert.All(Map.Tiles.Values, record => Assert.InRange(record.InstId, 0, Map.InstIdGen));
    }

    [Fact]
    public void A_map_of_which_no_ground_is_sound_gives_way_to_the_island()
    {
        using var game = Settlements.Visit(".");

        const string spoilt = """{"TileMapData":{"Tiles":{"(0,0,0)":{"ConfigId":99}}}}""";
        game.Plant(MapFile, spoilt).Plant($"{MapFile}.bak", spoilt).Relaunch();

        Assert.NotEmpty(Shown<BuildableBuildingMounds>());
    }

    [Theory]
    [InlineData("Meadow", false)]
    [InlineData("BuildingUi", false)]
    [InlineData("LobbyCamera", false)]
    [InlineData("LobbyCamera", true)]
    public void The_player_is_told_in_their_language_when_the_lobby_cannot_be_loaded(string missing, bool afterTutorial)
    {
        using var game = new TestGame
        {
            SystemLanguage = LocalizationManager.ChineseSimplified,
            AlterCatalog = catalog => catalog.Remove(missing),
        }.Launch();
        // The lobby can be reached from the running tutorial or by a second start, and both ways
        // must end in the same popup.
        if (afterTutorial)
            game.ChangeScene(SorvelScenes.Lobby);
        else
            game.Relaunch();
        game.Wait(seconds: 1);

        Assert.Contains("小岛", Shown<ConfirmPopup>().Single().infoTxt.Text);
        // The failure is held back until the player has confirmed the popup, and then names the
        // missing asset.
        Assert.Null(Run.Failure);

        game.Click("ConfirmPopup/ConfirmBtn");
        Assert.Contains(missing, Run.Failure);
        game.TakeErrors();
    }
}
