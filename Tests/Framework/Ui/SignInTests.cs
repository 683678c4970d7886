/*
 * Checks the sign-in screen against two services: LocalTapService, which is given a list of
 * answers, and FlakyService, whose calls can be made to fail. Launch registers the service in the
 * catalog before the game starts, and the tests press the button and read the notice. Entry into
 * the game is counted from the log, which runs on across a relaunch.
 */
using VaxoFramework.Login;
using VaxoFramework.Managers;

namespace Tests;

public sealed class SignInTests
{
    [Theory]
    [InlineData("1000", "signed out")]
    [InlineData("1001", "switched")]
    [InlineData("1030", "this hour")]
    [InlineData("1050", "used up")]
    [InlineData("9002,9002,1100", "age limit")]
    [InlineData("1200", "network")]
    [InlineData("7", "code 7")]
    public void A_refusal_is_explained_and_the_button_tries_again(string answers, string reason)
    {
        // The answers are given in order. The one with three codes ends in a refusal for age, and
        // that is the reason to be shown.
        using var game = Launch(() => new LocalTapService(answers));

        game.Press("LoginBtn");
        Assert.Contains(reason, Notice);
        Assert.Equal(0, Entries(game));

        // However many clicks fall on the button, the game must be entered once.
        game.Click("LoginBtn", times: 14);
        game.Wait(seconds: 1);
        Assert.Equal(1, Entries(game));
        Assert.Null(Find(nameof(TaptapLoginUi)));
    }

    [Fact]
    public void A_profile_is_kept_for_the_next_run_which_needs_no_click()
    {
        using var game = Launch(() => new LocalTapService());
        game.Wait(seconds: 1);
        // Without a stored profile the screen waits for the player.
        Assert.Equal(0, Entries(game));
        game.Press("LoginBtn");

        game.Relaunch();
        game.Wait(seconds: 1);

        // One entry comes from the press in the first run and one from the second run, where
        // nothing was pressed.
        Assert.Equal(2, Entries(game));
    }

    /// <summary>
    /// The count covers errors logged from launch through the first press. A failed Login is
    /// explained to the player but logs no error.
    /// </summary>
    [Theory]
    [InlineData(nameof(ITapService.GetCurrentUser), 2)]
    [InlineData(nameof(ITapService.Login), 0)]
    [InlineData(nameof(ITapService.FetchProfile), 1)]
    public void A_failing_service_leaves_the_screen_open_for_another_try(string failingCall, int errors)
    {
        var service = new FlakyService { FailingCall = failingCall };
        using var game = Launch(() => service);

        game.Press("LoginBtn");
        Assert.Contains("did not work", Notice);
        Assert.Equal(errors, game.TakeErrors().Count);

        // The factory hands out this same object, so the change reaches the running game without a
        // new launch.
        service.FailingCall = null;
        game.Press("LoginBtn");
        // The press has already been answered with success, so this is a second success, which
        // must not enter the game again.
        service.Answer(AntiAddictionCode.LoginSuccess);
        Assert.Equal(1, Entries(game));
    }

    [Fact]
    public void The_token_goes_from_the_environment_to_the_service_and_not_to_the_log()
    {
        var service = new FlakyService();
        Environment.SetEnvironmentVariable("TAP_CLIENT_TOKEN", "hush");
        using var game = Launch(() => service);
        // The variable belongs to the whole process, so it is removed as soon as the launch is
        // done, lest later tests see it.
        Environment.SetEnvironmentVariable("TAP_CLIENT_TOKEN", null);

        game.Press("LoginBtn");

        Assert.Equal("hush", service.Config?.ClientToken);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("hush"));
    }

    static string? Notice => Find("Notice/Text")?.Require<Label>().Text;

    static int Entries(TestGame game) => game.LogLines.Count(line => line.EndsWith("EnterGame()..."));

    static TestGame Launch(Func<ITapService> service) => new TestGame
    {
        EmptyScenes = true,
        UseTap = true,
        AlterCatalog = catalog => catalog.Add(TaptapManager.ServiceKey, service),
    }.Launch();

    /// <summary>Nobody is signed in, one call fails, and every check is passed at once.</summary>
    sealed class FlakyService : ITapService
    {
        /// <summary>
        /// Set by InitAntiAddiction, which must run before Answer can be called.
        /// </summary>
        Action<int, string> onResult = null!;

        public string? FailingCall { get; set; }
        public TapConfig? Config { get; private set; }

        public void Answer(int code) => onResult(code, "");

        public void Init(TapConfig config) => Config = config;

        public void InitAntiAddiction(string gameId, bool showSwitchAccount, Action<int, string> onResult) =>
            this.onResult = onResult;

        public Task<TapUser?> GetCurrentUser() => Call<TapUser?>(nameof(GetCurrentUser), null);

        public Task Login() => Call(nameof(Login), true);

        public Task<(string OpenId, string Name)> FetchProfile() => Call(nameof(FetchProfile), ("id", "name"));

        public Task Logout() => Task.CompletedTask;

        /// <summary>
        /// Answers from within the call, so the caller gets its result before this method returns.
        /// </summary>
        public void StartupAntiAddiction(string userIdentifier, bool isTapUser) => Answer(AntiAddictionCode.LoginSuccess);

        /// <summary>
        /// The failure comes as a faulted task and not as an exception from the call itself, as a
        /// lost connection would show up in an awaited request.
        /// </summary>
        Task<T> Call<T>(string name, T result) =>
            name == FailingCall ? Task.FromException<T>(new IOException("No connection.")) : Task.FromResult(result);
    }
}
