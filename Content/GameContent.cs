using VaxoFramework.Managers;

namespace Content;

/// <summary>Everything that the game loads by key.</summary>
public static class GameContent
{
    /// <summary>The scene that a run begins with.</summary>
    public const string StartScene = "StartScene";

    /// <summary>The label of what the lobby loads ahead.</summary>
    public const string LobbyLabel = "Lobby";

    /// <summary>Where the content's files lie beside the program.</summary>
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The packaged data folder: tables, stages and the default map.</summary>
    public static readonly string DataFolder = Path.Combine(Folder, "Data");

    /// <param name="settings">The settings of the start scene's starter.</param>
    public static AssetCatalog Catalog(GameEnvParam settings)
    {
        var catalog = new AssetCatalog();
        SceneAssets.AddTo(catalog, settings);
        FontAssets.AddTo(catalog);
        SoundAssets.AddTo(catalog);
        BoardModels.AddTo(catalog);
        CropModels.AddTo(catalog);
        LobbyModels.AddTo(catalog);
        StageAssets.AddTo(catalog);
        LobbyCamera.AddTo(catalog);
        ScreenAssets.AddTo(catalog);
        return catalog;
    }
}
