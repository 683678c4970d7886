using System.Runtime.InteropServices;
using Content;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Takes the game from its options to its exit code.</summary>
static class Launcher
{
    const int Failed = 1;

    /// <summary>A launch that nobody watches must still come to an end.</summary>
    static readonly TimeSpan MessageBoxPatience = TimeSpan.FromSeconds(10);

    static volatile bool signalled;

    public static int Play(LaunchOptions options)
    {
        Log.Written += Print;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);

        DataFolderLock? data = null;
        try
        {
            using (data = new(options.DataFolder))
                return PlayIn(data, options) is { } failure ? Fail(failure, showsBox: true) : 0;
        }
        catch (LaunchException failure)
        {
            // Whoever named the folder on a command line is reading the terminal.
            return Fail(failure.Message, showsBox: data is not null || options.DataFolder is null);
        }
    }

    /// <summary>Answers why the game could not go on, or null after an ordinary quit.</summary>
    static string? PlayIn(DataFolderLock data, LaunchOptions options)
    {
        using var game = new DesktopGame(options.Window);
        var seed = options.Seed ?? Random.Shared.NextInt64();
        game.Start(GameContent.Catalog(options.Settings), GameContent.StartScene, data.Folder, seed);
        DataFolder.MadeAgain += data.TakeAgain;
        while (!signalled && !game.CloseRequested && Run.Failure is null)
            game.Frame();
        return Run.Failure;
    }

    static void AskToQuit(PosixSignalContext signal) => signal.Cancel = signalled = true;

    static void Print(string message, string stackTrace, LogType type) =>
        Console.WriteLine($"[{type}] {message}\n{stackTrace}".TrimEnd());

    static unsafe int Fail(string sentence, bool showsBox)
    {
        Console.Error.WriteLine(sentence);
        if (showsBox)
        {
            using var patience = new Timer(_ => Environment.Exit(Failed), null, MessageBoxPatience, Timeout.InfiniteTimeSpan);

            // The box does not wrap, and grows wider than the screen for a long line.
            var lines = sentence.Replace(". ", ".\n");
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, lines, null);
        }

        return Failed;
    }
}
