/*
 * Codes that a playtime check reports; the sign-in screen words refusals by them, and one without
 * its own case, such as RealNameStop, reads txtSignInRefused.
 */
namespace VaxoFramework.Login;

/// <summary>The answers of a playtime check.</summary>
public static class AntiAddictionCode
{
    public const int LoginSuccess = 500;
    public const int Exited = 1000;
    public const int SwitchAccount = 1001;
    public const int PeriodRestrict = 1030;
    public const int DurationLimit = 1050;
    public const int AgeLimit = 1100;
    public const int InvalidClientOrNetworkError = 1200;
    public const int RealNameStop = 9002;
}
