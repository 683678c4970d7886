namespace VaxoFramework.Utils;

/// <summary>The account service's deployment settings, each read from the environment variable of its name.</summary>
public static class GameConfig
{
    public static string TAP_CLIENT_ID => Read(nameof(TAP_CLIENT_ID));

    /// <summary>A secret: never log it.</summary>
    public static string TAP_CLIENT_TOKEN => Read(nameof(TAP_CLIENT_TOKEN));

    public static string TAP_SVR_URL => Read(nameof(TAP_SVR_URL));

    static string Read(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
