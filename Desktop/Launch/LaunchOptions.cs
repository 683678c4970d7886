using System.CommandLine;
using System.CommandLine.Parsing;
using VaxoFramework.Managers;

namespace Desktop;

/// <summary>What the command line asks for. Without a data folder or a seed, the user's folder and a fresh seed apply.</summary>
public sealed record LaunchOptions(string? DataFolder, GameEnvParam Settings, WindowOptions Window, long? Seed)
{
    const int UsageError = 2;
    const int LargestSide = 16384;

    /// <summary>Plays with the options of a command line, or answers <c>--help</c> or a mistake. Gives the exit code.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept [default: the user's data folder]",
            HelpName = "DIR",
        };
        var env = new Option<string>("--env")
        {
            Description = "dev and test add the debug console, dev the frame time too",
            DefaultValueFactory = _ => nameof(GameEnv.prod),
        }.AcceptOnlyFromAmong(Enum.GetNames<GameEnv>());
        var signIn = new Option<bool>("--sign-in") { Description = "Begin with the sign-in screen" };
        var noGuides = new Option<bool>("--no-guides") { Description = "Leave out the guides for new players" };
        var size = new Option<WindowOptions>("--size")
        {
            Description = "The size of the window [default: 1280x800]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var seed = new Option<long?>("--seed") { Description = "The same number deals the same boards", HelpName = "N" };

        var command = new RootCommand("Slide the tiles, water the crops, build a village.")
        {
            dataFolder, env, signIn, noGuides, size, seed,
        };
        command.SetAction(given => play(new(
            given.GetValue(dataFolder),
            new(Enum.Parse<GameEnv>(given.GetRequiredValue(env)), given.GetValue(signIn), !given.GetValue(noGuides)),
            given.GetValue(size) ?? new(),
            given.GetValue(seed))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine(mistake.Message.ReplaceLineEndings("").Replace('\t', ' '));
        return UsageError;
    }

    static WindowOptions? ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new(width, height);
        given.AddError($"--size takes two sides from {WindowOptions.SmallestSide} to {LargestSide}, such as 1280x800.");
        return null;
    }

    static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= WindowOptions.SmallestSide and <= LargestSide ? side : null;
}
