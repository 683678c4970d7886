/*
 * Holds the saved tile map and decides, after a load, whether what is left of it can still be
 * played.
 */
using Game.Sorvel.BuildTile;
using VaxoFramework.Data;

namespace Game.Sorvel;

/// <summary>The saved settlement.</summary>
public sealed class LobbyData : LogicData
{
    /// <summary>None until the lobby has been loaded once.</summary>
    public BuildableTileMapData? TileMapData;

    public override void Mend(List<string> leftOut)
    {
        TileMapData?.Mend(leftOut);
        List<string> missing = [];
        FindMissingRows(missing);
        // A map stays if nothing was left out, if table rows are missing, or if one Tile record
        // remains.
        if (leftOut.Count == 0 || missing.Count > 0 ||
            TileMapData!.Tiles.Values.Any(record => record.TileType == BuildableTileTypeEnum.Tile))
            return;

        leftOut.Add("the rest of the map (no ground is left to build on)");
        TileMapData = null;
    }

    public override void FindMissingRows(List<string> missing) => TileMapData?.FindMissingRows(missing);
}
