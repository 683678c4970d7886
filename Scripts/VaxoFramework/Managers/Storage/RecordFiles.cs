using System.Text.Json;
using VaxoFramework.Data;
using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>
/// Reads and writes the files of records so that none is lost: each is written twice, to its file and to a last good copy
/// beside it, and a damaged file is kept under a name of its own.
/// </summary>
sealed class RecordFiles
{
    const string BackupSuffix = ".bak";
    const string DamagedSuffix = ".damaged";

    /// <summary>Damaged files that could not be moved out of the way yet. They go before anything overwrites them.</summary>
    readonly HashSet<string> damaged = [];

    /// <summary>Whether a record named rows that the tables lack. Nothing may be written after that.</summary>
    public bool Refused { get; private set; }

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

        List<(string File, string KeptAs)> setAside = [];
        foreach (var copy in copies.Where(copy => copy.Kind is Soundness.Damaged or Soundness.Mended))
        {
            if (SetAside(copy.File, out var keptAs) is null)
                setAside.Add((copy.File, keptAs!));
        }

        // So that both copies hold it again, as every save leaves them.
        if (used is not null)
            WriteBack(file, used.Record!, setAside);
        return used?.Record;
    }

    /// <summary>
    /// Writes what is used of a record, once its damaged copies are aside. If not even the journal can take it, they are put
    /// back, so that the next launch finds them as this one did.
    /// </summary>
    void WriteBack(string file, object record, List<(string File, string KeptAs)> setAside)
    {
        try
        {
            if (Write([(file, record)]) is [{ } failure])
                Warn($"{file} is written when the next launch finishes the save. {failure.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            foreach (var (name, keptAs) in setAside.Where(entry => !DataFolder.Exists(entry.File)))
            {
                DataFolder.Move(keptAs, name);
                damaged.Add(name);
            }

            Warn($"{file} stays as it was until it can be written. {failure.Message}");
        }
    }

    public void Delete(string file)
    {
        DataFolder.Delete(file);
        DataFolder.Delete(file + BackupSuffix);
    }

    static void Warn(string message) => LogUtil.Warn(message, nameof(DataManager));

    Exception? ClearDamage(string file) => damaged.Contains(file) ? SetAside(file, out _) : null;

    /// <returns>Why the file is still in its place, or null.</returns>
    Exception? SetAside(string file, out string? keptAs)
    {
        keptAs = null;
        try
        {
            if (DataFolder.Exists(file))
            {
                keptAs = DataFolder.SetAside(file, DamagedSuffix);
                Warn($"{file} is kept as it was under the name {keptAs}.");
            }

            damaged.Remove(file);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (damaged.Add(file))
                Warn($"{file} will be set aside when it is next written. {failure.Message}");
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

    /// <summary>What one of a record's two files gives.</summary>
    sealed record Copy<T>(string File, Soundness Kind, T? Record, List<string> Notes) where T : class
    {
        public static Copy<T> Of(string file)
        {
            if (!DataFolder.Exists(file))
                return new(file, Soundness.Absent, null, []);

            try
            {
                var text = DataFolder.ReadText(file);
                var record = SavedJson.Read<T>(text);
                if (IsFieldless(text))
                    throw new InvalidDataException("It has none of the record's fields.");

                List<string> leftOut = [], missing = [];
                (record as LogicData)?.Mend(leftOut);
                (record as LogicData)?.FindMissingRows(missing);
                return missing.Count > 0 ? new(file, Soundness.Lacking, record, missing)
                    : leftOut.Count > 0 ? new(file, Soundness.Mended, record, leftOut)
                    : new(file, Soundness.Sound, record, []);
            }
            catch (Exception failure)
            {
                // Of any kind: a file can hold anything, and so can trip a record's own code as well as the reader.
                Warn($"{file} cannot be read. {failure.Message}");
                return new(file, Soundness.Damaged, null, []);
            }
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
