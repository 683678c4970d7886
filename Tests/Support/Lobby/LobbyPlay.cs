using ExtraConfigs;
using Game.Sorvel;
using Game.Sorvel.BuildTile;

namespace Tests;

/// <summary>What a player does in the lobby, and what they see there.</summary>
public static class LobbyPlay
{
    public static BuildableTileMapData Map => LobbyDataManager.GetData().TileMapData!;
    public static int Gold => PlayerDataManager.GetData().Gold;
    public static LobbyUi Hud => Shown<LobbyUi>().Single();

    public static BuildableItem PieceAt(int x, int y, int z) => Find($"Tile_{x}_{y}_{z}")!.Require<BuildableItem>();

    public static int PriceOf(int piece) => BuildableTileConfig.findById(piece)!.price;

    extension(TestGame game)
    {
        /// <summary>Clicks a control, and gives what it opens or closes the time to slide.</summary>
        public void Press(string path)
        {
            game.Click(path);
            game.Wait(seconds: 0.3);
        }

        /// <summary>Finds a piece in the open palette, and clicks it.</summary>
        public void Choose(int piece)
        {
            var palette = Shown<BuildingUi>().Single();
            var isTile = BuildableTileConfig.findById(piece)!.tileType == (int)BuildableTileTypeEnum.Tile;
            game.Click((isTile ? palette.tileBtn : palette.buildingBtn).Object);
            var entry = (UiRect)Find($"BuildingUiItem_{piece}")!;
            entry.GetAbove<ScrollView>()!.Reveal(entry);
            game.Click(entry);
        }

        public void Tap(Vector3 point, int times = 1) => game.Click(PointOf(point), times);

        /// <summary>Taps the top of the ground, and gives a preview the time to appear.</summary>
        public void TapGround(int x, int z)
        {
            game.Tap(new(x, 0.5f, z));
            game.Step(2);
        }

        /// <summary>Builds the chosen piece on the ground. Its animation has only begun.</summary>
        public void Build(int x, int z, int turns = 0)
        {
            game.TapGround(x, z);
            game.Click("RotateRightBtn", turns);
            game.Click("ConfirmBtn");
        }
    }
}
