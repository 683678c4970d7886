using System.Text;

namespace Engine;

/// <summary>The files that outlast a run, by their names in the host's data folder.</summary>
public static class DataFolder
{
    const string DraftSuffix = ".tmp";

    public static string Location => Run.Host.DataFolder;

    public static string PathOf(string name) => Path.Combine(Location, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>
    /// Replaces a file so that a kill or a full disk at any moment leaves the old text or the new, whole. With a
    /// <paramref name="backupName"/>, the old text stays under that name.
    /// </summary>
    public static void WriteText(string name, string text, string? backupName = null)
    {
        var path = PathOf(name);
        var draft = path + DraftSuffix;
        File.WriteAllText(draft, text);
        if (backupName is not null && File.Exists(path))
            File.Replace(draft, path, PathOf(backupName));
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Writes over a file where it lies. That is many times cheaper than <see cref="WriteText"/>, but a write that stops halfway
    /// tears the text. A kill just after the write can leave spaces behind it.
    /// </summary>
    public static void OverwriteText(string name, string text)
    {
        using var file = new FileStream(PathOf(name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var length = Encoding.UTF8.GetByteCount(text);

        // The same write blanks the end of a longer old text, which would spoil the new one until the file is cut.
        file.Write(Encoding.UTF8.GetBytes(text + new string(' ', (int)Math.Max(0, file.Length - length))));
        file.SetLength(length);
    }

    public static void Delete(string name) => File.Delete(PathOf(name));
}
