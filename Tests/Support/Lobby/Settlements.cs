using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.Utils;

namespace Tests;

/// <summary>Makes maps from pictures, and launches the game on them.</summary>
public static class Settlements
{
    /// <summary>The step from a tile to what stands on it.</summary>
    public static readonly Vec3Int Up = new(0, 1, 0);

    static readonly Dictionary<char, int> Legend = new()
    {
        ['#'] = Pieces.Hedge,
        ['f'] = Pieces.Fence,
        ['t'] = Pieces.FruitTree,
        ['m'] = Pieces.Mound,
        ['s'] = Pieces.Shop,
    };

    /// <summary>A meadow for each character, under the piece of that letter. Rows part at '/'; the last is Z = 0.</summary>
    public static BuildableTileMapData From(string picture)
    {
        var map = new BuildableTileMapData();
        foreach (var (z, row) in picture.Split('/').Reverse().Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                map.Place(Pieces.Meadow, x, 0, z);
                if (Legend.TryGetValue(letter, out var piece))
                    map.Place(piece, x, 1, z);
            }
        }

        return map;
    }

    public static BuildableItemData Place(this BuildableTileMapData map, int piece, int x, int y, int z, int rotation = 0)
    {
        var record = new BuildableItemData { ConfigId = piece, Rotation = rotation };
        map.SetBuildable(new(x, y, z), record);
        return record;
    }

    /// <summary>The lobby of a player who saved this settlement, and whatever else <paramref name="prepare"/> saves.</summary>
    public static TestGame Visit(
        string picture, int gold = 0, Action<TestGame>? prepare = null, Action<AssetCatalog>? alterCatalog = null)
    {
        var game = TestGame.Bare(alterCatalog);
        LobbyDataManager.GetData().TileMapData = From(picture);
        LobbyDataManager.GetData().Save();
        PlayerDataManager.GetData().GuideFinishIdx = 1;
        PlayerDataManager.GetInst().AddGold(gold);
        prepare?.Invoke(game);
        game.EmptyScenes = false;
        game.Relaunch();
        return game;
    }
}
