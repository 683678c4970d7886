using VaxoFramework.BaseUI;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Utils;

namespace VaxoFramework.Managers;

public sealed partial class UIManager
{
    public static readonly Color blockMaskColor = new(0, 0, 0, 0.5f);
    public static readonly Color blockMaskHideColor = Color.Clear;

    readonly List<BasePopup> popupStack = [];
    Image fullMask = null!;
    int popupsBeingMade;

    /// <summary>Opens a popup over the others, with a mask that keeps the pointer from all behind it.</summary>
    public async Task<T> PushPopup<T>(string key, object? param = null, PopupAniType aniType = PopupAniType.None)
        where T : BasePopup
    {
        fullMask.Object.Active = true;
        BringToFront(fullMask.Object);
        popupsBeingMade++;
        T popup;
        try
        {
            popup = await CreateUIItem<T>(key, m_canvas, param);
        }
        catch
        {
            popupsBeingMade--;
            ArrangePopups();
            throw;
        }

        popupsBeingMade--;
        if (popup.Exists())
            Open(popup, aniType);
        else
            ArrangePopups();
        return popup;
    }

    /// <summary>Tells the player that a load has failed, in place of its loading screen, and goes on once that is read.</summary>
    public void ReportFailure(string term, Action? then = null)
    {
        CancelLoadingUi();
        var notice = new ConfirmPopupParam { InfoTerm = term, Callback = then, IsNotice = true };
        PushPopup<ConfirmPopup>(nameof(ConfirmPopup), notice).Forget();
    }

    /// <summary>Closes a popup, or the top one, and calls back when it has gone. A closing one ignores this.</summary>
    public void ClosePopup(BasePopup? popup = null, Action? callback = null)
    {
        popup ??= popupStack.LastOrDefault();
        if (popup is { IsClosing: true })
            return;
        PlaySound(SoundType.closePopup);
        if (popup is null)
            return;

        popupStack.Remove(popup);
        popup.IsClosing = true;
        popup.SetInteractable(false);
        popup.PlayCloseAni(() =>
        {
            popup.CloseEvent?.Invoke();
            DoClosePopup(popup);
            popup.ClearCloseEvent();
            callback?.Invoke();
        });
    }

    public void CloseAllPopup()
    {
        while (popupStack.Count > 0)
            ClosePopup();
    }

    /// <summary>Blocks all input with the mask, unseen, or ends that.</summary>
    public void BlockInputUseMask(bool block)
    {
        fullMask.Object.Active = block;
        fullMask.Color = block ? blockMaskHideColor : blockMaskColor;
        fullMask.Object.SiblingIndex = block ? m_canvas.Children.Count : 0;
    }

    void Open(BasePopup popup, PopupAniType aniType)
    {
        popup.AddCloseBtnEvent(popup.Close, clear: false);
        popup.AniType = aniType;
        popupStack.ForEach(older => older.SetInteractable(false));
        PlaySound(SoundType.openPopup);
        popupStack.Add(popup);
        ArrangePopups();
        popup.PlayOpenAni(aniType);
        EventManager.GetInst().DispatchEvent(GameEventType.PopupCreated);
    }

    void DoClosePopup(BasePopup popup)
    {
        ArrangePopups();
        EventManager.GetInst().DispatchEvent(GameEventType.PopupClose);
        popup.Object.Destroy();
    }

    /// <summary>Gives the input to the top popup, with the mask right behind it, or else back to the screens.</summary>
    void ArrangePopups()
    {
        fullMask.Object.Active = popupStack.Count + popupsBeingMade > 0;
        uiRootGroup.Interactable = popupStack.Count == 0;
        if (popupStack is not [.., var top])
            return;
        top.SetInteractable(true);
        fullMask.Object.BringToFront();
        BringToFront(top.Object);
    }

    /// <summary>Puts a child of the canvas in front of everything but a loading screen.</summary>
    void BringToFront(SceneObject child)
    {
        child.BringToFront();
        if (LoadingRoot.Children.Any(screen => screen.Exists()))
            LoadingRoot.BringToFront();
    }
}
