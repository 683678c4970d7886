namespace VaxoFramework.Managers;

/// <summary>Only <see cref="prod"/> has no debug console; only <see cref="dev"/> shows the frame time.</summary>
public enum GameEnv
{
    dev,
    prod,
    test,
}

/// <summary>How a run is set up: its environment, and whether sign-in and guides are on.</summary>
public record struct GameEnvParam(GameEnv Env, bool UseTap, bool UseGuide);
