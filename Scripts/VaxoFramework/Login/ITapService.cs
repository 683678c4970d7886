namespace VaxoFramework.Login;

/// <summary>What the game needs of the account service and its playtime check. Any call that is awaited may fail.</summary>
public interface ITapService
{
    void Init(TapConfig config);

    /// <param name="onResult">Hears the code and message of every check, on the main thread.</param>
    void InitAntiAddiction(string gameId, bool showSwitchAccount, Action<int, string> onResult);

    /// <summary>Null when nobody is signed in.</summary>
    Task<TapUser?> GetCurrentUser();

    Task Login();

    Task<(string OpenId, string Name)> FetchProfile();

    Task Logout();

    /// <summary>Begins one playtime check.</summary>
    void StartupAntiAddiction(string userIdentifier, bool isTapUser);
}

/// <summary>Where the service runs.</summary>
public enum TapRegion
{
    MainlandChina,
}

/// <summary>How the game identifies itself to the service. Not a record, which would print its token.</summary>
public sealed class TapConfig
{
    public required string ClientId { get; init; }
    public required string ClientToken { get; init; }
    public required string ServerUrl { get; init; }
    public required TapRegion Region { get; init; }
}

/// <summary>An account that is signed in.</summary>
public sealed record TapUser(string ObjectId, string Avatar, string Nickname);
