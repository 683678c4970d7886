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
            HelpName = string.Join('|', Enum.GetNames<GameEnv>()),
            DefaultValueFactory = _ => nameof(GameEnv.prod),
            CustomParser = ParseEnv,
        };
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
        // What an option says of its own value explains more than the word that it left over.
        if (parsed.Errors.OrderBy(error => error.SymbolResult is CommandResult).FirstOrDefault() is not { } mistake)
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine(mistake.Message.ReplaceLineEndings("").Replace('\t', ' '));
        return UsageError;
    }

    static string ParseEnv(ArgumentResult given)
    {
        var names = Enum.GetNames<GameEnv>();
        if (given.Tokens is [{ Value: var name }] && names.Contains(name))
            return name;

        // A name that looks like an option was meant as one, and the value was left out.
        var taken = given.Tokens is [{ Value: [not '-', ..] word }] ? $", not '{word}'" : ", such as --env dev";
        given.AddError($"--env takes one of {string.Join(", ", names)}{taken}.");
        return nameof(GameEnv.prod);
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
