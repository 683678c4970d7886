namespace Game.Sorvel;

/// <summary>The game's event ids. Guide tables name them by number, so none may change.</summary>
public enum SorvelEventType
{
    /// <summary>A piece was chosen in the palette. The payload is its table row.</summary>
    ClickBuildingUi = 10001,

    /// <summary>The payload is the quarter turn asked for, +1 or -1.</summary>
    ClickBuildingRotateUi = 10002,

    ClickRestartGame = 10003,
    GoldChanged = 10004,
    LobbyLoadFinish = 10010,
    GameLoadFinish = 10011,

    /// <summary>The tutorial's board is ready, just after its <see cref="GameLoadFinish"/>.</summary>
    GuideStageLoadFinish = 10012,
}
