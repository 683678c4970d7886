using Game.Sorvel;
using VaxoFramework.Data;

namespace Tests;

/// <summary>What a player would miss if it were lost, in a form that compares by value.</summary>
public sealed record Progress(int Level, int Exp, int Gold, string Cargo, string Orders, string Map)
{
    /// <summary>That of the running game. The orders come first, since the first look at them adds cargo.</summary>
    public static Progress Now() => Watch()();

    /// <summary>
    /// That of the running game's records whenever it is asked. The records outlast a quit, so once the game has quit it
    /// answers what the quit left them holding, which is what the next launch should read.
    /// </summary>
    public static Func<Progress> Watch()
    {
        var (orders, player) = (OrderDataManager.GetData(), PlayerDataManager.GetData());
        var (store, lobby) = (CargoLogicDataManager.GetData(), LobbyDataManager.GetData());
        return () => Of(orders, player, store, lobby);
    }

    public static Progress SavedIn(string folder) =>
        Of(Saved<OrderData>(folder), Saved<PlayerData>(folder), Saved<CargoLogicData>(folder), Saved<LobbyData>(folder));

    /// <summary>The record in a data folder, or a new one.</summary>
    public static T Saved<T>(string folder) where T : LogicData, new()
    {
        var path = Path.Combine(folder, $"{typeof(T).Name}_.bin");
        return File.Exists(path) ? SavedJson.Read<T>(File.ReadAllText(path)) : new();
    }

    static Progress Of(OrderData orders, PlayerData player, CargoLogicData store, LobbyData lobby)
    {
        var pieces = lobby.TileMapData?.Tiles.Select(cell => $"{cell.Key}:{cell.Value.ConfigId}").Order().ToList() ?? [];
        return new(player.Lv, player.Exp, player.Gold, Text(store.Cargos), Text(orders.Orders.Keys), Text(pieces));
    }

    public static string Text<T>(IEnumerable<T> items) => string.Join(' ', items);
}
