using Game.Sorvel;

namespace Tests;

/// <summary>Watches one run for gold that comes from nowhere or is lost: orders bring it, and it is held or built with.</summary>
public sealed class Ledger
{
    readonly Dictionary<int, int> rewardOfOrder = [];
    (int Gold, int Cells, int Orders) audited;
    int? opening;

    public void Audit()
    {
        if (LobbyDataManager.GetData().TileMapData is not { } map)
            return;
        var (gold, open) = (PlayerDataManager.GetData().Gold, OrderDataManager.GetData().Orders);
        if (audited == (gold, map.Tiles.Count, open.Count))
            return;

        audited = (gold, map.Tiles.Count, open.Count);
        foreach (var (id, order) in open)
            rewardOfOrder[id] = order.Rewards[(int)PlayerProperty.Gold];
        var earned = rewardOfOrder.Where(order => !open.ContainsKey(order.Key)).Sum(order => order.Value);
        var built = map.Tiles.Values.Where(record => !record.SubTile).Sum(piece => piece.BuildableTileConfig.price);
        Assert.Equal(opening ??= gold + built - earned, gold + built - earned);
    }
}
