using VaxoFramework.Login;
using VaxoFramework.Managers;
using static Content.Widgets;

namespace Content;

/// <summary>The sign-in screen, and the local stand-in for the service behind it.</summary>
static class SignInScreen
{
    /// <summary>The environment variable with which a developer scripts the stand-in's playtime checks.</summary>
    const string AnswersVariable = "TAP_LOCAL_ANSWERS";

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(TaptapManager.ServiceKey, () => new LocalTapService(Environment.GetEnvironmentVariable(AnswersVariable)));
        catalog.AddTemplate(nameof(TaptapLoginUi), SignIn);
    }

    static UiRect SignIn() => Page<TaptapLoginUi>(ui =>
    [
        LoadingScreen.Backdrop(),
        Picture("Guides/Bubble").Named("Notice").Sized(PanelWidth, 200).At(Anchor.Bottom, y: 460).Hidden().As(out ui.notice).With(
            Symbol("Lock", 104).Pin(Anchor.Left, Gap.Large, 6),
            Text(TextStyle.Body).Lines(2).LeftAligned().Fill(new(168, Gap.Medium, Gap.Large, 36)).As(out ui.noticeTxt)),
        WordButton("LoginBtn", Tone.Green, "Play", "btnSignIn").Sized(620, ButtonHeight).At(Anchor.Bottom, y: 260).Roomy(),
        Term(TextStyle.Figure with { Size = 36 }, "txtLocalSignIn").Lines(2).Sized(PanelWidth, 100).At(Anchor.Bottom, y: 110),
    ]);
}
