using VaxoFramework.Bootstarts;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The parameter of the puzzle scene.</summary>
public sealed class SorvelGameStarterParam
{
    /// <summary>The key of the stage to play.</summary>
    public required string StageName { get; init; }
}

/// <summary>Starts the puzzle scene's stage, and starts it afresh when the player asks.</summary>
public sealed class SorvelGameStarter : GameManagerStarter
{
    const string DefaultStage = "StageData_Lv2";

    SorvelGame? dunmarGame;
    SorvelGameStarterParam starterParam = null!;
    VaxoEventListener? vaxoEventListener;
    int idGen;

    /// <summary>Replaces the running stage.</summary>
    public void StartGame(string stageName)
    {
        dunmarGame?.Object.Destroy();
        dunmarGame = SceneObject.Create("DunmarGame").Add<SorvelGame>();
        dunmarGame.Object.Name = $"Game_{++idGen}";
        dunmarGame.StartGame(stageName);
    }

    protected override void GameStarted()
    {
        vaxoEventListener = new();
        starterParam = LoadSceneManager.GetInst().GetSceneParam(new SorvelGameStarterParam { StageName = DefaultStage });
        StartGame(starterParam.StageName);
        vaxoEventListener.ListenEvent((int)SorvelEventType.ClickRestartGame, OnRestartGame);
        GameManager.Instance.AddDebugButton("Game", "Win", OnWin);
    }

    protected override void OnDestroy() => vaxoEventListener?.UnlistenAllEvent();

    void OnRestartGame(object? payload) => StartGame(starterParam.StageName);

    void OnWin() => dunmarGame?.Win();
}
