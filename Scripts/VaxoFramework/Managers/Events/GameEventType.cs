namespace VaxoFramework.Utils;

/// <summary>The framework's event ids. Guide tables name them by number, so none may change.</summary>
public static class GameEventType
{
    public const int AbReleaseFinish = 1;
    public const int AudioLoadFinish = 2;
    public const int UIEvent = 3;
    public const int ReceiveMsg = 4;
    public const int ManagerPerLoadFinish = 5;
    public const int ManagerLoadFinish = 6;
    public const int Offline = 7;
    public const int ReconnectSucc = 8;
    public const int PopupCreated = 9;
    public const int LoginFinish = 10;
    public const int PopupClose = 11;
    public const int LoadingUiClosed = 12;
    public const int AntiAddictionFinish = 13;
    public const int GameStarted = 14;

    /// <summary>A game's own ids lie above this one.</summary>
    public const int GameEventStart = 10000;

    public const int PayloadGameEventStart = 20000;
}

/// <summary>Event ids set apart for debugging.</summary>
public static class DebugEventType
{
    public const int AddGold = -1;
    public const int AddDice = -2;
}

/// <summary>Event ids set apart for scene transitions.</summary>
public enum GameEventEnum
{
    SceneTransforFinish = 2000,
}
