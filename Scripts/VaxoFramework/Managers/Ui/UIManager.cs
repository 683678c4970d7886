using VaxoFramework.BaseUI;
using VaxoFramework.Tasks;
using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>
/// Owns the canvas and makes all that is on it, from templates named after their classes. What it makes stays unseen until it
/// is initialised. What is closed before that, or belongs to a scene that is being left, is answered destroyed.
/// </summary>
public sealed partial class UIManager : IManager
{
    public const string CanvasKey = "GameCanvas";

    /// <summary>The <see cref="Ticket"/> of a scene that is being left.</summary>
    const int Expired = -1;

    readonly Stack<BaseUi> uiStack = [];
    readonly List<UIItem> localizeUiItems = [];
    SceneObject m_canvas = null!;
    CanvasGroup canvasGroup = null!, uiRootGroup = null!;
    string? currentUiName;
    int uiIdGen;
    int clearings;

    public UiRect UIRoot { get; private set; } = null!;

    public UiRect FrontUi { get; private set; } = null!;

    public UiRect LoadingRoot { get; private set; } = null!;

    /// <summary>Taken when something is asked for. It is good until the screens are next cleared.</summary>
    int Ticket => LoadSceneManager.GetInst().IsChanging ? Expired : clearings;

    public static UIManager GetInst() => Registered<UIManager>(isBase: true);

    /// <summary>Opens a screen in place of the current one.</summary>
    public async Task<T> CreateUI<T>(string key, object? param = null, UiAnimType animType = UiAnimType.None) where T : BaseUi
    {
        PlaySound(SoundType.openUI);
        if (uiStack.TryPop(out var current))
            CloseUI(current);
        currentUiName = key;

        var screen = await Make<T>(key, UIRoot);
        if (!screen.Exists())
            return screen;
        uiStack.Push(screen);
        if (await PrepareScreen(screen, param))
        {
            screen.Object.Active = true;
            screen.PlayIntroAnin(animType);
        }

        return screen;
    }

    /// <summary>Closes the screen of that key if it is the current one, and opens it otherwise.</summary>
    public async Task SwitchUi<T>(string key, object? param = null, UiAnimType animType = UiAnimType.None) where T : BaseUi
    {
        if (key == currentUiName && uiStack.TryPop(out var current))
            CloseUI(current);
        else
            await CreateUI<T>(key, param, animType);
    }

    /// <summary>Opens a heads-up display, which stays in front of the screens until its owner or its scene ends it.</summary>
    public async Task<T> CreateFrontUI<T>(string key, object? param = null) where T : BaseUi
    {
        var screen = await Make<T>(key, FrontUi);
        await PrepareScreen(screen, param);
        return screen;
    }

    /// <summary>Makes a list item or widget, under <see cref="UIRoot"/> when it has no parent.</summary>
    public async Task<T> CreateUIItem<T>(
        string key, SceneObject? parent = null, object? param = null, bool init = true, bool pooled = false) where T : UIItem
    {
        var item = await Make<T>(key, parent ?? UIRoot);
        if (await Prepare(item, param, init))
            item.Object.Active = true;
        return item;
    }

    /// <summary>Covers everything with a bar that follows the future, and calls back when that has run out.</summary>
    public void CreateLoadingUi(TaskFuture future, Action? onFinish, string uiPath = "", string uiName = "") =>
        ShowLoadingUi(future, onFinish).Forget();

    /// <summary>Takes every loading screen down without calling it finished.</summary>
    public void CancelLoadingUi() => GameUtil.DestroyAllChildren(LoadingRoot);

    /// <summary>Plays a screen's outro and destroys it. Afterwards no screen counts as current.</summary>
    public void CloseUI(BaseUi? baseUi)
    {
        PlaySound(SoundType.openUI);
        if (baseUi.Exists())
        {
            baseUi.PlayOutroAnin(baseUi.Object.Destroy);
            EventManager.GetInst().UnlistenAllObjListener(baseUi.eventListener);
        }

        uiStack.Clear();
    }

    /// <summary>Destroys all screens, front screens and their items at once, those that are still being made included.</summary>
    public void ClearRootUi()
    {
        clearings++;
        uiStack.Clear();
        foreach (var child in UIRoot.Children.Concat(FrontUi.Children))
            child.Get<BaseUi>()?.eventListener.UnlistenAllEvent();
        GameUtil.DestroyAllChildren(UIRoot);
        GameUtil.DestroyAllChildren(FrontUi);
        localizeUiItems.RemoveAll(item => item.IsDestroyed);
    }

    /// <summary>Puts the open screens, the popups and the added items into the current language.</summary>
    public void ChangeLocalization()
    {
        foreach (var item in uiStack.Concat(popupStack).Concat(localizeUiItems))
            LocalizationManager.Localize(item.Object);
    }

    /// <summary>Has a front screen or an item follow changes of language, as screens and popups do.</summary>
    public void AddLocalizeUiItem(UIItem item) => localizeUiItems.Add(item);

    public void RemoveLocalizeUiItem(UIItem item) => localizeUiItems.Remove(item);

    /// <summary>Switches every control on the canvas on or off.</summary>
    public void ChangeInteractable(bool interactable) => canvasGroup.Interactable = interactable;

    /// <summary>Lets the pointer pass through all that is under <see cref="UIRoot"/>, until <see cref="ResetClick"/>.</summary>
    public void BlockClick() => uiRootGroup.BlocksRays = false;

    public void ResetClick() => uiRootGroup.BlocksRays = true;

    public void ChangeUiRootVisiable(bool visiable) => UIRoot.Active = visiable;

    public void ChangeFrontUiVisiable(bool visiable) => FrontUi.Active = visiable;

    public SceneObject GetCanvas() => m_canvas;

    /// <summary>The rectangle at a path below the canvas; fails when there is none.</summary>
    public UiRect FindByPath(string path) => m_canvas.Find(path) as UiRect
        ?? throw new ArgumentException($"There is nothing at '{path}' on the canvas.", nameof(path));

    protected override Task Initialize0()
    {
        m_canvas = SceneObject.FindActive(CanvasKey) ?? throw new InvalidOperationException($"There is no '{CanvasKey}'.");
        (canvasGroup, graphicRaycaster) = (m_canvas.Require<CanvasGroup>(), m_canvas.Require<Canvas>());
        eventSystem = m_canvas.Require<EventSystem>("EventSystem");
        m_canvas.KeepAcrossScenes();
        (UIRoot, FrontUi, LoadingRoot) = (FindByPath("UIRoot"), FindByPath("FrontUi"), FindByPath("LoadingRoot"));
        uiRootGroup = UIRoot.Require<CanvasGroup>();
        fullMask = m_canvas.Require<Image>("FullMask");
        fullMask.Object.Active = false;
        LoadSceneCamera();
        return Task.CompletedTask;
    }

    static void PlaySound(SoundType type) => AudioManager.GetInst().PlaySoundByType(type);

    async Task<T> Make<T>(string key, SceneObject parent) where T : UIItem
    {
        var ticket = Ticket;
        var made = await AddressableManager.CreateSceneObjectFromCache(key, parent);
        DestroyIfExpired(made, ticket);
        return made.Require<T>();
    }

    Task<bool> PrepareScreen(BaseUi screen, object? param)
    {
        screen.UiInstId = ++uiIdGen;
        screen.safeArea?.SizeDelta = new(0, Screen.SafeArea.Y);
        return Prepare(screen, param, init: true);
    }

    /// <summary>Initialises and localises an item, and answers whether it is still there.</summary>
    async Task<bool> Prepare(UIItem item, object? param, bool init)
    {
        if (init && item.Exists())
        {
            var (ticket, rect) = (Ticket, (UiRect)item.Object);

            // Otherwise it would be seen half filled, and in the place that its intro is about to take it from.
            rect.Hidden = true;
            try
            {
                item.InitComponent();
                await item.Init(param);
            }
            catch
            {
                rect.Destroy();
                throw;
            }

            rect.Hidden = false;
            DestroyIfExpired(rect, ticket);
        }

        LocalizationManager.Localize(item.Object);
        return item.Exists();
    }

    async Task ShowLoadingUi(TaskFuture future, Action? onFinish)
    {
        var ticket = Ticket;
        var made = await AddressableManager.CreateRequired(GameManager.TaskLoadingUiPath, LoadingRoot);
        DestroyIfExpired(made, ticket);
        if (!made.Exists())
            return;
        LoadingRoot.BringToFront();
        made.Require<TaskLoadingUi>().StartLoading(future, onFinish, useLocalize: true);
    }

    void DestroyIfExpired(SceneObject made, int ticket)
    {
        if (ticket != clearings)
            made.Destroy();
    }
}
