using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>A text to be written under each of some names, in their order.</summary>
public sealed record FileText(string Text, IReadOnlyList<string> Names);

/// <summary>
/// The files that outlast a run, by their names in the host's data folder. It reads only plain files of a sane size, and makes
/// the folder again when it has gone.
/// </summary>
public static class DataFolder
{
    /// <summary>Far more than any file of the game's holds. Anything larger was put there by something else.</summary>
    public const int LargestFile = 16 << 20;

    internal const string DraftSuffix = ".tmp";

    /// <summary>What a group of writes is to leave, kept until all of it is on the disk.</summary>
    const string JournalName = "saving.journal";

    /// <summary>Where a file that stands in the way of a write is kept.</summary>
    const string InTheWaySuffix = ".damaged";

    public static string Location => Run.Host.DataFolder;

    public static string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Whether anything stands under the name: a file, a folder, a link or something stranger.</summary>
    public static bool Exists(string name) => Path.Exists(PathOf(name)) || new FileInfo(PathOf(name)).LinkTarget is not null;

    /// <summary>The text of a plain file.</summary>
    /// <exception cref="InvalidDataException">What stands there is no plain file, is empty or is far too large.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static string ReadText(string name)
    {
        var path = PathOf(name);
        if (Oddity(new FileInfo(path)) is { } oddity)
            throw new InvalidDataException($"{name} {oddity}.");

        // Only so much, in case it grows while it is read.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[Math.Min(file.Length, LargestFile) + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length == bytes.Length)
            throw new InvalidDataException($"{name} {TooLarge}.");

        // An editor may have put a byte-order mark before the text.
        var start = bytes.AsSpan(0, length).StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return new UTF8Encoding(false, throwOnInvalidBytes: false).GetString(bytes, start, length - start);
    }

    /// <summary>Replaces a file with a text, so that a kill or a full disk at any moment leaves the old or the new.</summary>
    public static void WriteText(string name, string text)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Location);
        try
        {
            File.WriteAllText(path + DraftSuffix, text);
            File.Move(path + DraftSuffix, path, overwrite: true);
        }
        catch
        {
            // A draft left behind would take up what little room there may be.
            if (File.Exists(path + DraftSuffix))
                File.Delete(path + DraftSuffix);
            throw;
        }
    }

    /// <summary>
    /// Writes the texts so that a kill at any moment leaves all of them or, once the next run has finished the writing, all of
    /// the new ones. Each file is written over where it lies, which costs far less than making it anew and renaming it; the
    /// journal that comes first holds the whole group until the last file is written.
    /// </summary>
    /// <returns>For each text, why it could not be written, or null. A text stops at the first file that fails.</returns>
    /// <exception cref="IOException">Nothing could be written, as on a full disk.</exception>
    public static Exception?[] WriteTogether(IReadOnlyList<FileText> texts)
    {
        // What an earlier group could not finish goes first, unless this group writes over it anyway.
        var unfinished = Unfinished().Where(old => !old.Names.Any(name => texts.Any(text => text.Names.Contains(name))));
        FileText[] all = [.. unfinished, .. texts];
        WriteText(JournalName, JsonSerializer.Serialize(all));
        var failures = Array.ConvertAll(all, WriteAll);

        // Otherwise the journal stays, so that a kill before the next group still finds it.
        if (Array.TrueForAll(failures, failure => failure is null))
            Delete(JournalName);
        return failures[^texts.Count..];
    }

    /// <summary>
    /// Finishes what an earlier run was writing when it ended, and clears away its drafts. Call it before anything is read.
    /// </summary>
    public static void FinishWriting()
    {
        try
        {
            if (!Directory.Exists(Location))
                return;

            foreach (var draft in Directory.GetFiles(Location, "*" + DraftSuffix))
                File.Delete(draft);
            if (Exists(JournalName))
                FinishJournal();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The journal stays for a later run; until then each record's copies hold what they held.
            Log.Warn($"What was being saved when the game last ended cannot be finished now. {failure.Message}");
        }
    }

    /// <summary>The texts of a journal that is still there, as after a write that failed; none if it cannot be used.</summary>
    static FileText[] Unfinished()
    {
        if (!File.Exists(PathOf(JournalName)))
            return [];

        try
        {
            return ReadJournal();
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or NotSupportedException)
        {
            return [];
        }
    }

    /// <exception cref="JsonException">It is torn.</exception>
    /// <exception cref="InvalidDataException">It is no journal of the game's.</exception>
    static FileText[] ReadJournal()
    {
        var texts = JsonSerializer.Deserialize<FileText[]>(ReadText(JournalName)) ?? throw new JsonException("It is null.");
        if (Array.Find(texts, text => text.Text is null || text.Names is not { Count: > 0 } || !text.Names.All(IsRecordName))
            is not null)
            throw new InvalidDataException("It names a file that it may not write.");
        return texts;
    }

    static void FinishJournal()
    {
        try
        {
            var texts = ReadJournal();
            if (Array.ConvertAll(texts, WriteAll).OfType<Exception>().FirstOrDefault() is { } failure)
                throw failure;

            Delete(JournalName);
            Log.Info($"What was being saved when the game last ended is saved now ({texts.Length} records).");
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or NotSupportedException)
        {
            // Torn or foreign: the files it would have written are as whole as they were before it.
            var keptAs = SetAside(JournalName, InTheWaySuffix);
            Log.Warn($"The journal of the last save cannot be used, and is kept as {keptAs}. {failure.Message}");
        }
    }

    /// <summary>
    /// Moves whatever stands under the name out of the way, to the first free name with the suffix and a number.
    /// </summary>
    /// <returns>The name that it is kept under.</returns>
    public static string SetAside(string name, string suffix)
    {
        var keptAs = Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}{suffix}{number}").First(free => !Exists(free));
        Move(name, keptAs);
        return keptAs;
    }

    public static void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Gives a file, a folder or a link another name.</summary>
    public static void Move(string name, string newName)
    {
        var (from, to) = (PathOf(name), PathOf(newName));
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    /// <summary>Writes over a file where it lies, which costs far less than making a new one and renaming it.</summary>
    internal static void Overwrite(string name, string text)
    {
        using var file = new FileStream(PathOf(name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var length = Encoding.UTF8.GetByteCount(text);

        // The same write blanks the end of a longer old text, so that a kill before the cut leaves the new text readable.
        file.Write(Encoding.UTF8.GetBytes(text + new string(' ', (int)Math.Max(0, file.Length - length))));
        file.SetLength(length);
    }

    /// <summary>
    /// Clears a name for a file of the game's: what is not a plain file is moved aside, and an empty one, which may be a pipe
    /// that would never let the write finish, is removed.
    /// </summary>
    internal static void MakeWay(string name, string suffix)
    {
        var entry = new FileInfo(PathOf(name));
        if (entry.Exists && entry.Length == 0 && entry.LinkTarget is null)
            entry.Delete();
        else if (Exists(name) && Oddity(entry) is not null)
            SetAside(name, suffix);
    }

    static Exception? WriteAll(FileText text)
    {
        try
        {
            foreach (var name in text.Names)
            {
                MakeWay(name, InTheWaySuffix);
                try
                {
                    Overwrite(name, text.Text);
                }
                catch (UnauthorizedAccessException) when (File.Exists(PathOf(name)))
                {
                    // A file that may not be written over, though the folder may be written to, goes aside.
                    SetAside(name, InTheWaySuffix);
                    Overwrite(name, text.Text);
                }
            }

            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }

    // A journal is outside input: it may write only files of the folder, and never itself or the settings.
    static bool IsRecordName(string name) =>
        name is not ("" or "." or "..") && Path.GetFileName(name) == name &&
        name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !name.StartsWith(JournalName, StringComparison.Ordinal) &&
        name != Preferences.FileName;

    const string TooLarge = "is far larger than any file of the game's";

    /// <summary>Why the entry is not a file that the game could have written, or null if it may be.</summary>
    static string? Oddity(FileInfo entry) => entry switch
    {
        { LinkTarget: not null } => "is a link",
        { Exists: false } => Directory.Exists(entry.FullName) ? "is a folder" : "is not there",

        // A pipe or a device claims to be empty too, and would block or never end.
        { Length: 0 } => "is empty",
        { Length: > LargestFile } => TooLarge,
        _ => null,
    };
}
