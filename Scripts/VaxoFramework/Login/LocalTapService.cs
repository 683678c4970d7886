/*
 * Answers sign-in calls from a name stored through DataManager, and playtime checks from a queue
 * of codes given at construction. Login stores the name and Logout empties it; GetCurrentUser
 * takes an empty name as nobody signed in. InitAntiAddiction must have set the callback by the
 * time a check answers, or the code is dropped.
 */
using System.Globalization;
using VaxoFramework.Managers;

namespace VaxoFramework.Login;

/// <summary>Stands in for the account service: it keeps one profile on this device, and reaches no network.</summary>
/// <param name="firstAnswers">The codes of the first playtime checks, as "9002,1100". Later checks let the player in.</param>
public sealed class LocalTapService(string? firstAnswers = null) : ITapService
{
    const string ProfileKey = "localProfile";
    const string OpenId = "local", Nickname = "Farmer";

    readonly Queue<string> answers = new(firstAnswers?.Split(',') ?? []);
    Action<int, string>? onResult;

    static string Profile
    {
        get => DataManager.GetInst().GetLocalData(ProfileKey);
        set => DataManager.GetInst().SetLocalData(ProfileKey, value);
    }

    public void Init(TapConfig config)
    {
    }

    public void InitAntiAddiction(string gameId, bool showSwitchAccount, Action<int, string> onResult) =>
        this.onResult = onResult;

    public Task<TapUser?> GetCurrentUser() =>
        Task.FromResult(Profile is { Length: > 0 } name ? new TapUser(OpenId, Avatar: "", name) : null);

    public Task Login()
    {
        Profile = Nickname;
        return Task.CompletedTask;
    }

    public Task<(string OpenId, string Name)> FetchProfile() => Task.FromResult((OpenId, Profile));

    public Task Logout()
    {
        Profile = "";
        return Task.CompletedTask;
    }

    public void StartupAntiAddiction(string userIdentifier, bool isTapUser) => Answer().Forget();

    async Task Answer()
    {
        // Waiting first lets StartupAntiAddiction return before the callback runs.
        await Wait.RealMilliseconds(1);
        // Each check uses up one entry, even one that is no number, which counts as LoginSuccess:
        // "9002,x" yields 9002, then 500 from there on.
        var code = answers.TryDequeue(out var text) && int.TryParse(text, CultureInfo.InvariantCulture, out var given)
            ? given
            : AntiAddictionCode.LoginSuccess;
        onResult?.Invoke(code, "local stand-in");
    }
}
