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

    const string DraftSuffix = ".tmp";

    /// <summary>What a group of writes is to leave, kept until all of it is on the disk.</summary>
    const string JournalName = "saving.journal";

    /// <summary>Where a file that stands in the way of a write is kept.</summary>
    const string InTheWaySuffix = ".damaged";

    /// <summary>
    /// The files that are written whole through a draft of their own: their drafts are the only ones there are.
    /// </summary>
    static readonly string[] Drafted = [JournalName, Preferences.FileName];

    /// <summary>Names that Windows takes for devices, whatever follows them after a dot.</summary>
    static readonly HashSet<string> Devices = new(
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(0, 10).SelectMany(digit => (string[])[$"COM{digit}", $"LPT{digit}"]),
            "COM¹", "COM²", "COM³", "LPT¹", "LPT²", "LPT³"],
        StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// What the journal on the disk holds, while one is there. Until every file that it names has been written it is the truth,
    /// in this run and the next, so that what one moment changed is read whole or not at all, however long a file stays
    /// unwritable.
    /// </summary>
    static List<FileText> journal = [];

    /// <summary>
    /// The path of a file known to be in the folder: one that was there at launch, or the last that this run wrote. While it is
    /// missing, so is what lay beside it, as when a disk has gone. The path is kept whole, since every saving tick looks for it.
    /// </summary>
    static string? witness;

    static DataFolder() => Run.OnReset(() => MadeAgain = null);

    /// <summary>
    /// The folder had gone, or lost what it held, and a write has made it again: whatever the game and its host keep there is
    /// to be written anew.
    /// </summary>
    public static event Action? MadeAgain;

    public static string Location => Run.Host.DataFolder;

    /// <summary>
    /// Names compare as the file system compares them. Those of Windows and macOS ignore case, so that "Saving.Journal" is the
    /// journal there.
    /// </summary>
    public static StringComparer NameComparer { get; } =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    /// <summary>
    /// Whether the folder has gone since this run last wrote to it, or has lost what it held: deleted, emptied, or a disk
    /// taken away from under it.
    /// </summary>
    public static bool HasGone => !Directory.Exists(Location) || (witness is not null && !StandsAt(witness));

    public static string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Whether anything stands under the name: a file, a folder, a link or something stranger.</summary>
    public static bool Exists(string name) => StandsAt(PathOf(name));

    /// <summary>Whether a name holds a file, or a text that an unfinished journal is to write there.</summary>
    public static bool Holds(string name) => Journalled(name) is not null || Exists(name);

    static bool StandsAt(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// The text that an unfinished journal holds for a name, which is what the name is to hold whatever the file holds now;
    /// null when no journal names it.
    /// </summary>
    public static string? Journalled(string name) =>
        journal.LastOrDefault(text => text.Names.Contains(name, NameComparer))?.Text;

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
        var draft = name + DraftSuffix;
        MakeFolder();
        ClearDraft(draft);
        MakeWay(name, InTheWaySuffix);
        var made = false;
        try
        {
            // A new file, so that nothing that may stand there, such as a link, can lead the text elsewhere.
            using (var file = new FileStream(PathOf(draft), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                made = true;
                Growing(() => file.Write(Encoding.UTF8.GetBytes(text)));
            }

            File.Move(PathOf(draft), PathOf(name), overwrite: true);

            // Not the journal, which goes once its group is written.
            if (name != JournalName)
                witness = PathOf(name);
        }
        catch when (made)
        {
            // A draft left behind would take up what little room there may be.
            File.Delete(PathOf(draft));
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
    /// <exception cref="UnauthorizedAccessException">Nothing could be written.</exception>
    public static Exception?[] WriteTogether(IReadOnlyList<FileText> texts)
    {
        var rewritten = texts.SelectMany(text => text.Names).ToHashSet(NameComparer);

        // What an earlier group could not finish goes first, but for the files that this group writes anew.
        var unfinished = journal.Select(old => old with { Names = [.. old.Names.Where(name => !rewritten.Contains(name))] });
        List<FileText> all = [.. unfinished.Where(old => old.Names.Count > 0), .. texts];
        WriteText(JournalName, JsonSerializer.Serialize(all));
        journal = all;
        var failures = all.ConvertAll(WriteAll);

        // Otherwise the journal stays, and is read in place of the files that it names until a later group finishes it.
        if (failures.TrueForAll(failure => failure is null))
        {
            Delete(JournalName);
            journal = [];
        }

        return [.. failures[^texts.Count..]];
    }

    /// <summary>
    /// Finishes what an earlier run was writing when it ended, and clears away its drafts. Call it before anything is read.
    /// What cannot be finished yet is read from the journal until it can be.
    /// </summary>
    public static void FinishWriting()
    {
        (journal, witness) = ([], null);
        if (!Directory.Exists(Location))
            return;

        try
        {
            if (Exists(JournalName))
                FinishJournal();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warn("What was being saved when the game last ended cannot be finished now, and is read from its journal until " +
                $"it can be. {failure.Message}");
        }

        try
        {
            foreach (var name in Drafted)
                ClearDraft(name + DraftSuffix);
            witness = Directory.EnumerateFiles(Location).FirstOrDefault();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"A draft of the last run cannot be cleared away now. {failure.Message}");
        }
    }

    /// <summary>
    /// Keeps what stands under the name under the first free name with the suffix and a number: a copy of a plain file, which
    /// stays in its place until something is written over it, or else the thing itself, which holds nothing to be read. A file
    /// that is kept already, as by an earlier launch that found it too, is not kept twice.
    /// </summary>
    /// <returns>The name that it is kept under.</returns>
    public static string KeepAside(string name, string suffix)
    {
        if (Oddity(new FileInfo(PathOf(name))) is not null)
            return SetAside(name, suffix);

        var bytes = File.ReadAllBytes(PathOf(name));
        var keptAs = Numbered(name, suffix).First(kept => !Exists(kept) || IsPlainFileOf(kept, bytes));
        if (Exists(keptAs))
            return keptAs;

        try
        {
            Growing(() => File.WriteAllBytes(PathOf(keptAs), bytes));
        }
        catch when (File.Exists(PathOf(keptAs)))
        {
            // Half a copy, as on a full disk, would read as damage of its own.
            File.Delete(PathOf(keptAs));
            throw;
        }

        return keptAs;
    }

    /// <summary>
    /// Moves whatever stands under the name out of the way, to the first free name with the suffix and a number.
    /// </summary>
    /// <returns>The name that it is kept under.</returns>
    public static string SetAside(string name, string suffix)
    {
        var keptAs = FreeName(name, suffix);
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
        Growing(() => file.Write(Encoding.UTF8.GetBytes(text + new string(' ', (int)Math.Max(0, file.Length - length)))));
        file.SetLength(length);
    }

    /// <summary>
    /// Runs a write that makes a file longer. Where the system lets no file grow so long, as under a limit on the size of a
    /// process's files, the runtime calls it a bad argument; it is a write that failed, like one to a full disk.
    /// </summary>
    static void Growing(Action write)
    {
        try
        {
            write();
        }
        catch (ArgumentOutOfRangeException failure)
        {
            throw new IOException(failure.Message, failure);
        }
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

    /// <summary>Makes the folder again if it has gone, and lets the game and its host put back what they keep there.</summary>
    static void MakeFolder()
    {
        if (!HasGone)
            return;

        Directory.CreateDirectory(Location);
        witness = null;
        Preferences.MarkUnsaved();
        MadeAgain?.Invoke();
    }

    /// <summary>Clears the name of a draft: one that a kill left behind is deleted, and anything else is set aside.</summary>
    static void ClearDraft(string draft)
    {
        MakeWay(draft, InTheWaySuffix);
        if (Exists(draft))
            Delete(draft);
    }

    static string FreeName(string name, string suffix) => Numbered(name, suffix).First(free => !Exists(free));

    static IEnumerable<string> Numbered(string name, string suffix) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}{suffix}{number}");

    static bool IsPlainFileOf(string name, byte[] bytes) =>
        Oddity(new FileInfo(PathOf(name))) is null && File.ReadAllBytes(PathOf(name)).AsSpan().SequenceEqual(bytes);

    static void FinishJournal()
    {
        try
        {
            journal = [.. ReadJournal()];
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or NotSupportedException or
            IOException or UnauthorizedAccessException)
        {
            // Torn, foreign or unreadable: the files that it would have written are as whole as they were before it.
            var keptAs = SetAside(JournalName, InTheWaySuffix);
            Log.Warn($"The journal of the last save cannot be used, and is kept as {keptAs}. {failure.Message}");
            return;
        }

        if (journal.ConvertAll(WriteAll).OfType<Exception>().FirstOrDefault() is { } unwritten)
            throw unwritten;

        Delete(JournalName);
        Log.Info($"What was being saved when the game last ended is saved now ({journal.Count} records).");
        journal = [];
    }

    /// <exception cref="JsonException">It is torn, or of another shape.</exception>
    /// <exception cref="InvalidDataException">It is no journal of the game's.</exception>
    static FileText[] ReadJournal()
    {
        var texts = JsonSerializer.Deserialize<FileText[]>(ReadText(JournalName)) ?? throw new JsonException("It is null.");
        foreach (var text in texts)
        {
            // Whatever the reader let through as null.
            if (text is not { Text: not null, Names: { Count: > 0 } names })
                throw new InvalidDataException("It holds an entry without a text or without a file to write it to.");
            if (!names.All(IsRecordName))
                throw new InvalidDataException("It names a file that it may not write.");
        }

        return texts;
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

                witness = PathOf(name);
            }

            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }

    // A journal is outside input: it may write only files of the folder, and never itself, the settings or the host's own.
    static bool IsRecordName(string? name) =>
        name is not (null or "" or "." or "..") && Path.GetFileName(name) == name &&
        name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !name.StartsWith('.') &&
        !Array.Exists(Drafted, own => NameComparer.Equals(name[..Math.Min(name.Length, own.Length)], own)) &&
        !(OperatingSystem.IsWindows() && IsSpecialToWindows(name));

    // Windows drops a dot or a space at the end of a name, and takes a device's name, whatever follows it, for the device.
    static bool IsSpecialToWindows(string name) =>
        name.EndsWith('.') || name.EndsWith(' ') || Devices.Contains(name.Split('.')[0].TrimEnd(' '));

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
