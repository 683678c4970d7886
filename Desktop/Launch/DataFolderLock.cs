namespace Desktop;

/// <summary>Keeps a data folder for one copy of the game. The system holds the lock, so it ends with the process.</summary>
sealed class DataFolderLock : IDisposable
{
    const string LockName = ".lock";
    const string ProbeName = ".probe";

    FileStream file;

    /// <summary>Takes the folder, or else the user's own, and makes it if need be.</summary>
    /// <exception cref="LaunchException">The folder cannot be written, or is in use.</exception>
    public DataFolderLock(string? folder)
    {
        Folder = folder ?? Path.Combine(UserFolder, GameWindow.Title);
        try
        {
            Folder = Directory.CreateDirectory(Folder).FullName;
            file = Lock(Path.Combine(Folder, LockName));
            File.Create(Path.Combine(Folder, ProbeName), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            file?.Dispose();
            throw new LaunchException($"{GameWindow.Title} cannot write to its data folder, '{Folder}'.");
        }
    }

    public string Folder { get; }

    static string UserFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public void Dispose() => file.Dispose();

    /// <summary>Takes the lock again in a folder that has been made anew: the old one went with what the folder held.</summary>
    public void TakeAgain()
    {
        // What went may have been what the folder held, and not the lock.
        if (File.Exists(Path.Combine(Folder, LockName)))
            return;

        try
        {
            var taken = Lock(Path.Combine(Folder, LockName));
            file.Dispose();
            file = taken;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or LaunchException)
        {
            Log.Warn($"The data folder cannot be kept for this copy of {GameWindow.Title} alone. {failure.Message}");
        }
    }

    FileStream Lock(string path)
    {
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"{GameWindow.Title} is already running on the data folder '{Folder}'.");
        }
    }
}
