using VaxoFramework.Login;
using VaxoFramework.Util;
using VaxoFramework.Utils;

namespace VaxoFramework.Managers;

/// <summary>The payload of <see cref="GameEventType.AntiAddictionFinish"/>.</summary>
public sealed record TapAntiCallbackParam(int Code, string errorMsg);

/// <summary>Who is signed in, if anybody is.</summary>
public sealed record LoginTapUserInfo(bool Result, string? OpenId, string? Avatar, string? Nickname);

/// <summary>The door to the account service: sign-in, and the check of whether the account may play now.</summary>
public sealed class TaptapManager : IManager
{
    /// <summary>The asset key of the run's <see cref="ITapService"/>.</summary>
    public const string ServiceKey = "TapService";

    readonly VaxoEventListener vaxoEventListener = new();
    ITapService service = null!;

    /// <summary>Null in a run without sign-in.</summary>
    public static TaptapManager? GetInst() =>
        GameManager.Instance.GetManager<TaptapManager>(typeof(TaptapManager), isBase: false);

    public async Task<bool> CheckLoginStatus()
    {
        var user = await service.GetCurrentUser();
        return new LoginTapUserInfo(user is not null, user?.ObjectId, user?.Avatar, user?.Nickname).Result;
    }

    /// <summary>Answers whether it succeeded; the log says why not.</summary>
    public async Task<bool> Login()
    {
        try
        {
            await service.Login();
            return true;
        }
        catch (Exception failure)
        {
            LogUtil.Log(failure.Message);
            return false;
        }
    }

    public Task<(string OpenId, string Name)> GetProfile() => service.FetchProfile();

    public Task Logout() => service.Logout();

    /// <summary>Checks whether the account may play, and calls one of the two callbacks, once.</summary>
    /// <param name="onRefused">Hears the <see cref="AntiAddictionCode"/> that says why it may not.</param>
    /// <exception cref="ArgumentException">Another check is waiting for its answer.</exception>
    public void AntiAddiction(string userIdentifier, Action callback, Action<int>? onRefused = null)
    {
        vaxoEventListener.ListenEvent(GameEventType.AntiAddictionFinish, payload =>
        {
            var (code, message) = (TapAntiCallbackParam)payload!;
            LogUtil.Log($"anti {code} {message}");
            vaxoEventListener.UnlistenAllEvent();
            if (code == AntiAddictionCode.LoginSuccess)
                callback();
            else if (code == AntiAddictionCode.RealNameStop)
                AntiAddiction(userIdentifier, callback, onRefused);
            else
                onRefused?.Invoke(code);
        });
        service.StartupAntiAddiction(userIdentifier, isTapUser: true);
    }

    protected override async Task Initialize0()
    {
        service = await AddressableManager.LoadRequired<ITapService>(ServiceKey);
        service.Init(new()
        {
            ClientId = GameConfig.TAP_CLIENT_ID,
            ClientToken = GameConfig.TAP_CLIENT_TOKEN,
            ServerUrl = GameConfig.TAP_SVR_URL,
            Region = TapRegion.MainlandChina,
        });
        service.InitAntiAddiction(GameConfig.TAP_CLIENT_ID, showSwitchAccount: false, (code, message) =>
            EventManager.GetInst().DispatchEvent(GameEventType.AntiAddictionFinish, new TapAntiCallbackParam(code, message)));
    }
}
