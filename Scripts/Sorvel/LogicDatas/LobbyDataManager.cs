using VaxoFramework.Data;

namespace Game.Sorvel;

/// <summary>The owner of the saved settlement.</summary>
public sealed class LobbyDataManager : LogicDataManagerSingelton<LobbyDataManager, LobbyData>;
