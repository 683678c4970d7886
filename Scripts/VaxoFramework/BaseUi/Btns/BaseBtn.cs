namespace VaxoFramework.BaseUI;

/// <summary>The two looks of a <see cref="BaseBtn"/>.</summary>
public enum BaseBtnStatus
{
    Normal,
    Active,
}

/// <summary>Gives the button and image on its object a second look, as a tab or a mode button has.</summary>
public class BaseBtn : Component
{
    public Sprite? normalSprite;
    public Sprite? activeSprite;

    Button? button;
    Image? img;

    // Found on demand too: a button in a part of a screen that is still inactive has not been created yet.
    public Button Button => button ??= Object.Require<Button>();

    public BaseBtnStatus btnStatus { get; private set; }

    Image Image => img ??= Object.Require<Image>();

    public void InitBtn() => (button, img) = (Object.Get<Button>(), Object.Get<Image>());

    public void ChangeBtnStatus(BaseBtnStatus btnStatus)
    {
        this.btnStatus = btnStatus;
        Image.Sprite = btnStatus switch
        {
            BaseBtnStatus.Normal => normalSprite,
            BaseBtnStatus.Active => activeSprite,
            _ => Image.Sprite,
        };
    }

    public void Mark(bool active) => ChangeBtnStatus(active ? BaseBtnStatus.Active : BaseBtnStatus.Normal);

    protected override void OnCreate() => InitBtn();

    void ReviseStatus() => ChangeBtnStatus(btnStatus == BaseBtnStatus.Normal ? BaseBtnStatus.Active : BaseBtnStatus.Normal);
}
