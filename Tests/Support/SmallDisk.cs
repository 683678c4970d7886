using System.Diagnostics;

namespace Tests;

/// <summary>
/// A real file system of a few hundred kilobytes, mounted over a folder for the length of a test, which a filler can leave
/// without room. Mounting one takes root.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    const string Size = "256k";

    readonly string folder;
    bool mounted;

    /// <summary>Mounts the disk over the folder, and moves the files that it held onto it, to go with the disk.</summary>
    public SmallDisk(string folder)
    {
        this.folder = folder;
        var files = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
        foreach (var path in files.Keys)
            File.Delete(path);
        Run("mount", "-t", "tmpfs", "-o", $"size={Size},mode=0755", "sorvel-small-disk", folder);
        mounted = true;
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>Beside the game's files, and hidden like the host's own, so that nothing of the game's counts it.</summary>
    string Filler => Path.Combine(folder, ".filler");

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Takes the disk away, with all that it holds, as once only.</summary>
    public void Dispose()
    {
        if (mounted)
            Run("umount", "--lazy", folder);
        mounted = false;
    }

    static void Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{command} {string.Join(' ', arguments)}' takes root: {error.Trim()}");
    }
}
