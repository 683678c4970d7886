using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;
using VaxoFramework.Managers;

namespace VaxoFramework.FrameworkUi;

/// <summary>What a <see cref="ConfirmPopup"/> asks, and what a yes does.</summary>
public sealed class ConfirmPopupParam
{
    public required string InfoTerm { get; init; }

    /// <summary>Called on confirmation, once the popup has gone.</summary>
    public Action? Callback { get; init; }

    /// <summary>A notice tells and does not ask: confirming is the only way on.</summary>
    public bool IsNotice { get; init; }
}

/// <summary>A question with a yes and a no.</summary>
public sealed class ConfirmPopup : BasePopup
{
    public Button cancelBtn = null!;
    public Button confirmBtn = null!;
    public Label infoTxt = null!;

    ConfirmPopupParam confirmPopupParam = null!;

    protected override void InitComponent0()
    {
        cancelBtn.Clicked += Close;
        confirmBtn.Clicked += () => UIManager.GetInst().ClosePopup(this, confirmPopupParam.Callback);
    }

    protected override Task Init0(object? param)
    {
        confirmPopupParam = (ConfirmPopupParam)param!;
        LocalizeText.LocalizeTextsByTerm(infoTxt, confirmPopupParam.InfoTerm);
        cancelBtn.Object.Active = !confirmPopupParam.IsNotice;
        popupComponet.CloseBtn()?.Object.Active = !confirmPopupParam.IsNotice;
        return base.Init0(param);
    }
}
