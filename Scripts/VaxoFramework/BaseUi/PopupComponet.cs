namespace VaxoFramework.BaseUI;

/// <summary>The parts of the frame that every popup has.</summary>
public sealed class PopupComponet : Component
{
    public Button? closeBtn;
    public SceneObject body = null!;
    public Label titleTxt = null!;

    public Button? CloseBtn() => closeBtn;

    public SceneObject Body() => body;

    public Label TitleTxt() => titleTxt;
}
