using VaxoFramework.Managers;

namespace VaxoFramework.BaseUI;

/// <summary>How a screen comes and goes.</summary>
public enum UiAnimType
{
    None,
    RightToLeft,
}

/// <summary>A screen, a front screen or a loading screen.</summary>
public class BaseUi : UIItem
{
    const float SlideSeconds = 0.2f;

    /// <summary>The screen's subscriptions, which end with it.</summary>
    public readonly VaxoEventListener eventListener = new();

    public readonly List<BaseUi> subUIs = [];

    /// <summary>Made as high as the part at the bottom of the display that must stay clear.</summary>
    public UiRect? safeArea;

    public int UiInstId { get; set; }

    /// <summary>The intro that was played, which chooses the outro.</summary>
    public UiAnimType AnimType { get; private set; }

    public void Hide()
    {
        Object.Active = false;
        Hide0();
    }

    public void Show()
    {
        Object.Active = true;
        Show0();
    }

    public void PlayIntroAnin(UiAnimType uiAnimType)
    {
        AnimType = uiAnimType;
        if (uiAnimType == UiAnimType.RightToLeft)
            PlayRightToLeftIntro();
    }

    public void PlayOutroAnin(Action? callback)
    {
        if (AnimType == UiAnimType.None)
            callback?.Invoke();
        else
            PlayRightToLeftOutro().AppendCallback(() => callback?.Invoke());
    }

    public Sequence PlayRightToLeftIntro() => new Sequence(Object).Append(SlideTo(rectTransform.Size.X).From());

    public Sequence PlayRightToLeftOutro() => new Sequence(Object).Append(SlideTo(-rectTransform.Size.X));

    // For a screen that was closed while it was being initialised, and subscribed after that.
    protected override void OnDestroy() => eventListener.UnlistenAllEvent();

    protected virtual void Hide0()
    {
    }

    protected virtual void Show0()
    {
    }

    protected virtual void DestoryUI0()
    {
    }

    ValueTween SlideTo(float x) =>
        rectTransform.TweenAnchoredPosition(rectTransform.AnchoredPosition with { X = x }, SlideSeconds);
}
