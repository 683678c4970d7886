using VaxoFramework.BaseUI;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Managers;
using static Content.Widgets;

namespace Content;

/// <summary>The popups that any scene may open.</summary>
static class FrameworkScreens
{
    /// <summary>Narrow enough to sit between the header's corners in the narrowest wide window.</summary>
    const float NoticeWidth = 840;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(ConfirmPopup), Confirm);
        catalog.AddTemplate(nameof(SettingsPopup), Settings);
        catalog.AddTemplate(nameof(MenuPopup), Menu);
    }

    /// <summary>
    /// Lines over everything, at the top where neither a board nor a button reaches: in a wide window between the corners of
    /// the header, and in a phone's shape below it. One stays while nothing can be saved, and one tells for a while of a record
    /// that could not be read.
    /// </summary>
    public static UiRect SaveNotice(UiRect layer)
    {
        var notice = new SaveNotice();
        return layer.With(notice).With(Group("Notices").Column(Gap.Small,
                Banner("Banner", lines: 2, out notice.banner, out notice.text),
                Banner("LossBanner", lines: 5, out notice.lossBanner, out notice.lossText).Solid().With(new Button())
                    .As(out notice.lossBtn))
            .Sized(NoticeWidth, 0).With(new SizeFitter { FitsHeight = true })
            .Adapt(
                wide => wide.Pin(Anchor.Top, y: -Gap.Medium),
                narrow => narrow.Pin(Anchor.Top, y: Gap.Medium - LobbyHud.Header)));
    }

    static UiRect Banner(string name, int lines, out SceneObject banner, out Label text)
    {
        var style = TextStyle.Light with { Size = 30 };
        return Patch(Palette.Ink.Fade(0.9f), 36).Named(name).Sized(NoticeWidth, 0)
            .Column(0, Text(style).Lines(lines).With(new SizeFitter { FitsHeight = true }).As(out text))
            .Padded(new(Gap.Medium, Gap.Tiny)).With(new SizeFitter { FitsHeight = true }).Hidden().As(out banner);
    }

    static UiRect Confirm() => Popup<ConfirmPopup>("titleConfirm", popup =>
    [
        Text(TextStyle.Body).Lines(4).As(out popup.infoTxt),
        Row(ButtonHeight, Gap.Medium,
            WordButton("CancelBtn", Tone.Red, "Close", "btnCancel").Flexible().As(out popup.cancelBtn),
            WordButton("ConfirmBtn", Tone.Green, "Tick", "btnConfirm").Flexible().As(out popup.confirmBtn)),
    ]);

    static UiRect Settings() => Popup<SettingsPopup>("titleSettings", popup =>
    [
        Volume("Music", "txtMusic", out popup.musicSlider),
        Volume("Sound", "txtSound", out popup.soundSlider),
        Picture("Frames/Well").Column(Gap.Small,
            Row(88, Gap.Small, Symbol("Language", 88), Term(TextStyle.Body, "txtLanguage").LeftAligned().Flexible()),
            Row(ButtonHeight, Gap.Medium,
                    Language("EnUsBtn", "English").As(out popup.enUsBtn),
                    Language("ZhCnBtn", "简体中文").As(out popup.zhCnBtn))
                .Named("LanguageArea").With(new NavigatorBtns { mustSelectOne = true }).As(out popup.languageArea))
            .Padded(Gap.Medium).Growing(),
    ]);

    static UiRect Volume(string symbol, string term, out Slider slider) => Picture("Frames/Well").Sized(0, 144).Row(Gap.Small,
            Symbol(symbol, 88),
            Term(TextStyle.Body, term).LeftAligned().Sized(176, 88),
            Dial($"{symbol}Slider", AudioManager.MaxLevel).Flexible().As(out slider))
        .Padded(new(Gap.Medium, 0, Gap.Large, 0));

    // A language goes by its own name, so that it can be found by someone who cannot read the current one.
    static UiRect Language(string name, string ownName) =>
        Toggle(name).Sized(0, ButtonHeight).Flexible().With(Text(TextStyle.On(Tone.Cream), ownName).Fill(ButtonFace));

    static UiRect Menu() => Popup<MenuPopup>("titleMenu", _ => [WordButton("SettingsBtn", Tone.Cream, "Gear", "titleSettings")]);
}
