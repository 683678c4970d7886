namespace VaxoFramework.BaseUI;

/// <summary>Makes the <see cref="BaseBtn"/>s below it a tab bar, of which at most one is marked.</summary>
public sealed class NavigatorBtns : UIItem
{
    const float MoveSeconds = 0.2f;

    /// <summary>Whether a click on the marked button leaves it marked.</summary>
    public bool mustSelectOne;

    /// <summary>A marker that slides to the marked button. It shares the buttons' parent.</summary>
    public SceneObject? pointer;

    public List<BaseBtn> btns { get; private set; } = [];

    public BaseBtn? currentBtn { get; private set; }

    /// <summary>Marks the first button, without animation.</summary>
    public void InitNavBtn(BaseBtn? btn)
    {
        RefreshLayout();
        currentBtn = btn;
        if (btn is null)
            return;
        btn.ChangeBtnStatus(BaseBtnStatus.Active);
        pointer?.Active = true;
        pointer?.LocalPosition = btn.Object.LocalPosition;
    }

    public void SelectBtn(BaseBtn btn)
    {
        // Nothing changes, and a marker that is still on its way must arrive.
        if (btn == currentBtn && mustSelectOne)
            return;

        RefreshLayout();
        pointer?.KillTweens();
        currentBtn?.ChangeBtnStatus(BaseBtnStatus.Normal);
        currentBtn = btn == currentBtn ? null : btn;
        if (currentBtn is null)
            return;
        btn.ChangeBtnStatus(BaseBtnStatus.Active);
        pointer?.Active = true;
        pointer?.TweenLocalPosition(btn.Object.LocalPosition, MoveSeconds);
    }

    protected override void InitComponent0()
    {
        btns = [.. Object.GetBelow<BaseBtn>()];
        foreach (var btn in btns)
            btn.Button.Clicked += () => SelectBtn(btn);
    }
}
