using VaxoFramework.Managers;

namespace VaxoFramework.BaseUI;

/// <summary>How a popup comes and goes. Only <see cref="Zoom"/> is animated.</summary>
public enum PopupAniType
{
    None,
    BottomAndScale,
    Zoom,
    Bottom,
}

/// <summary>A popup. Its object also carries a <see cref="PopupComponet"/>.</summary>
public class BasePopup : BaseUi
{
    public const float POPUP_HEIGHT = 200;

    const float OpenSeconds = 0.5f, CloseSeconds = 0.2f;

    /// <summary>Called once, when the popup has finished closing.</summary>
    public Action? CloseEvent;

    public PopupAniType AniType { get; set; }

    public bool IsClosing { get; internal set; }

    protected PopupComponet popupComponet => Object.Require<PopupComponet>();

    public void PlayOpenAni(PopupAniType popupAniType)
    {
        if (popupAniType == PopupAniType.Zoom)
            PlayZoomOpenAni();
    }

    public void PlayCloseAni(Action? callback)
    {
        if (AniType == PopupAniType.Zoom)
            PlayZoomCloseAni(callback);
        else
            callback?.Invoke();
    }

    /// <summary>Shows a finished text, not a term.</summary>
    public void SetTitle(string title) => popupComponet.TitleTxt().Text = title;

    public void Close() => UIManager.GetInst().ClosePopup(this);

    public void ClearCloseEvent() => CloseEvent = null;

    /// <summary>Listens to the frame's close button, if any; with <paramref name="clear"/>, in place of all others.</summary>
    public void AddCloseBtnEvent(Action closeAction, bool clear)
    {
        if (popupComponet.CloseBtn() is not { } button)
            return;
        if (clear)
            button.RemoveClickListeners();
        button.Clicked += closeAction;
    }

    public void SetInteractable(bool interactable) =>
        Object.GetOrAdd<CanvasGroup>().Interactable = interactable;

    void PlayZoomOpenAni() => new Sequence(Object).Append(Object.TweenScale(0, OpenSeconds).From().Eased(Ease.OutBack));

    void PlayZoomCloseAni(Action? callback) =>
        new Sequence(Object).Append(Object.TweenScale(0, CloseSeconds)).AppendCallback(() => callback?.Invoke());
}
