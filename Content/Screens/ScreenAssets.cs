namespace Content;

/// <summary>The pictures, and the templates of the screens that are made from them.</summary>
static class ScreenAssets
{
    public static void AddTo(AssetCatalog catalog)
    {
        Sprites.AddTo(catalog);
        LoadingScreen.AddTo(catalog);
        FrameworkScreens.AddTo(catalog);
        PuzzleScreens.AddTo(catalog);
        LobbyHud.AddTo(catalog);
        LobbyPanels.AddTo(catalog);
        BuildingScreens.AddTo(catalog);
        GuideScreens.AddTo(catalog);
        SignInScreen.AddTo(catalog);
    }
}
