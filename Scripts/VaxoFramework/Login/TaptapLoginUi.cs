using VaxoFramework.BaseUI;
using VaxoFramework.Localizes;
using VaxoFramework.Managers;

namespace VaxoFramework.Login;

/// <summary>What to do once the player is signed in and may play.</summary>
public sealed class TaptapLoginUiParam
{
    public required Action FinishCallback { get; init; }
}

/// <summary>The sign-in screen. It stays until the playtime check lets the player in, and says why when it does not.</summary>
public sealed class TaptapLoginUi : BaseUi
{
    const float PressSeconds = 0.2f;
    const string FailedTerm = "txtSignInFailed";

    /// <summary>Shown, with its text, after an attempt that did not lead into the game.</summary>
    public SceneObject notice = null!;

    public Label noticeTxt = null!;

    Button loginBtn = null!;
    Action finishCallback = null!;

    static TaptapManager Taptap => TaptapManager.GetInst()!;

    protected override void InitComponent0()
    {
        loginBtn = Object.Require<Button>("LoginBtn");
        loginBtn.Clicked += StartLogin;
    }

    protected override Task Init0(object? param)
    {
        finishCallback = ((TaptapLoginUiParam)param!).FinishCallback;

        // Not awaited: the screen has to show, and to stay, whatever the service does.
        Attempt(Resume).Forget();
        return Task.CompletedTask;
    }

    static string TermOf(int refusal) => refusal switch
    {
        AntiAddictionCode.Exited => "txtSignInExited",
        AntiAddictionCode.SwitchAccount => "txtSignInSwitched",
        AntiAddictionCode.PeriodRestrict => "txtSignInPeriod",
        AntiAddictionCode.DurationLimit => "txtSignInDuration",
        AntiAddictionCode.AgeLimit => "txtSignInAge",
        AntiAddictionCode.InvalidClientOrNetworkError => "txtSignInNetwork",
        _ => "txtSignInRefused",
    };

    void StartLogin()
    {
        SetBusy(true);
        StartRoutine(AfterPress());

        IEnumerable<Pause> AfterPress()
        {
            yield return new(PressSeconds);
            Attempt(CheckLogin).Forget();
        }
    }

    async Task Attempt(Func<Task> steps)
    {
        SetBusy(true);
        try
        {
            await steps();
        }
        catch
        {
            Explain(FailedTerm);
            throw;
        }
    }

    async Task Resume()
    {
        if (await Taptap.CheckLoginStatus())
            await LoginFinish();
        else
            SetBusy(false);
    }

    async Task CheckLogin()
    {
        if (await Taptap.CheckLoginStatus() || await Taptap.Login())
            await LoginFinish();
        else
            Explain(FailedTerm);
    }

    async Task LoginFinish()
    {
        var (openId, _) = await Taptap.GetProfile();
        Taptap.AntiAddiction(openId, LoginSucc, code => Explain(TermOf(code), new() { ["code"] = $"{code}" }));
    }

    void LoginSucc()
    {
        finishCallback();
        UIManager.GetInst().CloseUI(this);
    }

    // One attempt at a time, or a second could enter the game again.
    void SetBusy(bool busy) => (loginBtn.Interactable, notice.Active) = (!busy, false);

    void Explain(string term, Dictionary<string, string>? param = null)
    {
        SetBusy(false);
        LocalizeText.LocalizeTexts(noticeTxt, LocalizationManager.GetString(term, param));
        notice.Active = true;
    }
}
