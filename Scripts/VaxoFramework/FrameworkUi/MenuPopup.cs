/*
 * Looks up its settings button by path when its components are set up, and each click on it pushes
 * the settings popup with a zoom.
 */
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace VaxoFramework.FrameworkUi;

/// <summary>A menu that opens the settings over itself.</summary>
public sealed class MenuPopup : BasePopup
{
    Button settingsBtn = null!;

    protected override void InitComponent0()
    {
        settingsBtn = Object.Require<Button>("Body/SettingsBtn");
        settingsBtn.Clicked += () =>
            UIManager.GetInst().PushPopup<SettingsPopup>(nameof(SettingsPopup), aniType: PopupAniType.Zoom).Forget();
    }
}
