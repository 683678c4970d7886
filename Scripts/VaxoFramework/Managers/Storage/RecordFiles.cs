using System.Text.Json;
using VaxoFramework.Data;
using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>A record that neither copy could give, and that began anew; what the copies held is kept under those names.</summary>
public sealed record LostRecord(string File, IReadOnlyList<string> KeptAs);

/// <summary>
/// Reads and writes the files of records so that none is lost: each is written twice, to its file and to a last good copy
/// beside it, and a damaged file is kept under a name of its own.
/// </summary>
sealed class RecordFiles
{
    const string BackupSuffix = ".bak";
    const string DamagedSuffix = ".damaged";

    /// <summary>Damaged files that could not be kept aside yet. They are kept before anything is written over them.</summary>
    readonly HashSet<string> damaged = [];

    /// <summary>Whether a record named rows that the tables lack. Nothing may be written after that.</summary>
    public bool Refused { get; private set; }

    /// <summary>The records of this run that could not be read from either copy, and so began anew.</summary>
    public List<LostRecord> Lost { get; } = [];

    /// <summary>Writes the records together: after a kill, the next launch finds all of them written or none.</summary>
    /// <returns>For each record, why it could not be written this time, or null.</returns>
    /// <exception cref="IOException">None could be written.</exception>
    /// <exception cref="UnauthorizedAccessException">None could be written.</exception>
    public Exception?[] Write(IReadOnlyList<(string File, object Record)> records)
    {
        var failures = new Exception?[records.Count];
        List<(int Index, FileText Text)> writable = [];
        for (var i = 0; i < records.Count; i++)
        {
            var file = records[i].File;
            failures[i] = ClearDamage(file) ?? ClearDamage(file + BackupSuffix);
            if (failures[i] is null)
                writable.Add((i, new(SavedJson.Write(records[i].Record), [file, file + BackupSuffix])));
        }

        if (writable.Count == 0)
            return failures;

        var written = DataFolder.WriteTogether(writable.ConvertAll(entry => entry.Text));
        foreach (var ((index, _), failure) in writable.Zip(written))
            failures[index] = failure;
        return failures;
    }

    /// <summary>
    /// The record that the file holds, or else its last good copy, or what can be mended of either; null when neither gives
    /// one. A copy that was not used is kept aside.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The record names what the tables lack. The tables are the installation's, so the run ends and no file is touched.
    /// </exception>
    public T? Read<T>(string file) where T : class
    {
        Copy<T>[] copies = [Copy<T>.Of(file), Copy<T>.Of(file + BackupSuffix)];
        var (main, backup) = (copies[0], copies[1]);
        if (Array.TrueForAll(copies, copy => copy.Kind == Soundness.Absent))
            return null;

        // The file is the newer copy, and what it needs may be all that the tables are missing.
        var used = main.Kind == Soundness.Lacking ? null : Array.Find(copies, copy => copy.Kind == Soundness.Sound);
        if (used is null && Array.Find(copies, copy => copy.Kind == Soundness.Lacking) is { } lacking)
        {
            var reason = $"The game cannot go on: its tables lack what {file} needs ({string.Join("; ", lacking.Notes)}). " +
                "Installing the game again puts them right, and brings everything back.";
            Refused = true;
            Run.Fail(reason);
            throw new InvalidDataException(reason);
        }

        used ??= Array.Find(copies, copy => copy.Kind == Soundness.Mended);
        if (used == main && main.Kind == Soundness.Sound && backup.Kind == Soundness.Sound)
            return main.Record;

        if (used != main)
            Warn(used is null ? $"A new record takes the place of {file}." : $"The last good copy of {file} is used.");
        if (used?.Kind == Soundness.Mended)
            Warn($"Left out of {used.File}: {string.Join("; ", used.Notes)}.");

        // A file keeps its place until the record that replaces it is written, so that a kill meanwhile loses nothing. One
        // that nothing replaces goes aside at once, or it would be found and told of again.
        List<string> keptAs = [];
        foreach (var copy in copies.Where(copy => copy is { Kind: Soundness.Damaged or Soundness.Mended, OnDisk: true }))
        {
            if (KeepAside(copy.File, out var name, move: used is null) is null && name is not null)
                keptAs.Add(name);
        }

        if (used is null)
        {
            Lost.Add(new(file, keptAs));
            return null;
        }

        // So that both copies hold it again, as every save leaves them.
        WriteBack(file, used.Record!);
        return used.Record;
    }

    /// <summary>Writes what is used of a record. Until that succeeds, its copies stay as they are.</summary>
    void WriteBack(string file, object record)
    {
        try
        {
            if (Write([(file, record)]) is [{ } failure])
                Warn($"{file} is written from the journal once it can be. {failure.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Warn($"{file} stays as it was until it can be written. {failure.Message}");
        }
    }

    public void Delete(string file)
    {
        DataFolder.Delete(file);
        DataFolder.Delete(file + BackupSuffix);
    }

    static void Warn(string message) => LogUtil.Warn(message, nameof(DataManager));

    Exception? ClearDamage(string file) => damaged.Contains(file) ? KeepAside(file, out _, move: false) : null;

    /// <param name="move">Whether the file goes aside itself, rather than a copy of it.</param>
    /// <returns>Why the file could not be kept aside, or null.</returns>
    Exception? KeepAside(string file, out string? keptAs, bool move)
    {
        keptAs = null;
        try
        {
            if (DataFolder.Exists(file))
            {
                keptAs = move ? DataFolder.SetAside(file, DamagedSuffix) : DataFolder.KeepAside(file, DamagedSuffix);
                Warn($"{file} is kept as it was under the name {keptAs}.");
            }

            damaged.Remove(file);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (damaged.Add(file))
                Warn($"{file} will be kept aside before it is next written. {failure.Message}");
            return failure;
        }
    }

    enum Soundness
    {
        Absent,
        Damaged,
        Mended,

        /// <summary>Sound in itself, but it names rows that the tables lack.</summary>
        Lacking,
        Sound,
    }

    /// <summary>What one of a record's two files gives; <paramref name="OnDisk"/> is false for the journal's text.</summary>
    sealed record Copy<T>(string File, Soundness Kind, T? Record, List<string> Notes, bool OnDisk = true) where T : class
    {
        public static Copy<T> Of(string file)
        {
            var journalled = DataFolder.Journalled(file);
            if (journalled is null && !DataFolder.Exists(file))
                return new(file, Soundness.Absent, null, []);

            T record;
            try
            {
                var text = journalled ?? DataFolder.ReadText(file);
                record = SavedJson.Read<T>(text);
                if (IsFieldless(text))
                    throw new InvalidDataException("It has none of the record's fields.");
            }
            catch (Exception failure) when (failure is JsonException or InvalidDataException or NotSupportedException or
                IOException or UnauthorizedAccessException)
            {
                Warn($"{file} cannot be read. {failure.Message}");
                return new(file, Soundness.Damaged, null, [], journalled is null);
            }

            // Past the reader, a fault is the game's own and no damage of the file's, and so is not taken for one.
            List<string> leftOut = [], missing = [];
            (record as LogicData)?.Mend(leftOut);
            (record as LogicData)?.FindMissingRows(missing);
            var kind = missing.Count > 0 ? Soundness.Lacking : leftOut.Count > 0 ? Soundness.Mended : Soundness.Sound;
            return new(file, kind, record, missing.Count > 0 ? missing : leftOut, journalled is null);
        }

        // The game writes every field of a record, so a file that names none of them is damage and not an old record.
        static bool IsFieldless(string text)
        {
            var fields = SavedJson.FieldsOf(typeof(T)).Where(field => field != nameof(LogicData.Version)).ToHashSet();
            using var document = JsonDocument.Parse(text);
            return fields.Count > 0 && !document.RootElement.EnumerateObject().Any(member => fields.Contains(member.Name));
        }
    }
}
