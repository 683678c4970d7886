/*
 * Registers the game's scenes and shared templates with the asset catalog, as factories and not as
 * finished objects. Most scenes hold one starter that carries the environment settings; the touch
 * scene has none, and so brings its own camera rig and canvas.
 */
using Game.Sorvel;
using VaxoFramework.Bootstarts;
using VaxoFramework.Managers;

namespace Content;

/// <summary>The scenes, and the camera rig and canvas that outlast them. A scene is its starter, which builds the rest.</summary>
static class SceneAssets
{
    const float UiViewHeight = 9, UiViewDepth = 1000;

    /// <summary>
    /// The settings are captured by the scene factories, so each starter gets its values when its
    /// scene is built.
    /// </summary>
    public static void AddTo(AssetCatalog catalog, GameEnvParam settings)
    {
        catalog.AddScene(GameContent.StartScene, () => Scene<GameStartGameStarter>(settings));
        catalog.AddScene(SorvelScenes.Puzzle, () => Scene<SorvelGameStarter>(settings));
        catalog.AddScene(SorvelScenes.Lobby, () => Scene<LobbyGameStarter>(settings));
        catalog.AddScene("TouchScene", TouchScene);
        catalog.AddTemplate(GameManager.CameraRigKey, CameraRig);
        catalog.AddTemplate(UIManager.CanvasKey, GameCanvas);
    }

    static SceneObject[] Scene<TStarter>(GameEnvParam settings) where TStarter : GameManagerStarter, new() =>
    [
        new SceneObject("Starter").With(
            new TStarter { env = settings.Env, useTaptap = settings.UseTap, useGuide = settings.UseGuide }),
    ];

    static SceneObject[] TouchScene()
    {
        // The label is made first because it is used twice: as a component that shows the text,
        // and as the target that TouchScreen holds.
        var distance = new Label { Font = FontAssets.Rounded, FontSize = 64, Color = Palette.Ink };
        return
        [
            CameraRig(),
            new UiRect("Canvas").With(new Canvas()).With(
                Layer("TouchDist").With(distance, new TouchScreen { touchDistTxt = distance })),
        ];
    }

    /// <summary>
    /// The second camera is orthographic and its mask has only the UI layer's bit set, so it draws
    /// nothing of the world.
    /// </summary>
    static SceneObject CameraRig() => new SceneObject(GameManager.CameraRigKey).With(
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(new Camera()),
        new SceneObject("UiCamera").With(new Camera
        {
            Lens = new(FieldOfView: 0, Far: UiViewDepth, OrthographicHeight: UiViewHeight),
            LayerMask = 1 << Layers.UI,
        }));

    static UiRect GameCanvas() => new UiRect(UIManager.CanvasKey).With(new Canvas(), new CanvasGroup()).With(
        Layer("UIRoot").With(new CanvasGroup()),
        Layer("FrontUi"),
        Layer("FullMask").With(new Image { Color = UIManager.blockMaskColor, CatchesPointer = true }),
        Layer("LoadingRoot"),
        FrameworkScreens.SaveNotice(Layer("SaveNotice")),
        new SceneObject("EventSystem").With(new EventSystem()));

    /// <summary>
    /// Anchored to all four corners of its parent, so a layer follows the canvas when that is
    /// resized.
    /// </summary>
    static UiRect Layer(string name) => new(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
}
