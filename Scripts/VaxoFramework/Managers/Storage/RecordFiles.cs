using VaxoFramework.Data;
using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>
/// Reads and writes the files of records so that none is lost: each has a last good copy beside it, and a damaged file is
/// kept under a name of its own.
/// </summary>
sealed class RecordFiles
{
    const string BackupSuffix = ".bak";
    const string DamagedSuffix = ".damaged";

    /// <summary>Damaged files that still stand in their record's place.</summary>
    readonly HashSet<string> damaged = [];

    /// <summary>Files known to be whole. Beside any other, the copy may be the only good text there is.</summary>
    readonly HashSet<string> whole = [];

    /// <param name="oneOfMany">Dozens like it may be written on every tick, where replacing files would be felt.</param>
    public void Write(string file, object record, bool oneOfMany)
    {
        var text = SavedJson.Write(record);
        var isWhole = whole.Remove(file);
        if (damaged.Contains(file))
        {
            DataFolder.WriteText(file, text, FreshName(file));
            damaged.Remove(file);
        }
        else if (oneOfMany && isWhole)
        {
            // One after the other, so that one of the two is whole at every moment.
            DataFolder.OverwriteText(file + BackupSuffix, text);
            DataFolder.OverwriteText(file, text);
        }
        else
        {
            DataFolder.WriteText(file, text, backupName: oneOfMany ? null : file + BackupSuffix);
        }

        whole.Add(file);
    }

    /// <summary>What is sound of the file, or else of its last good copy; null when neither can be read.</summary>
    public T? Read<T>(string file) where T : class
    {
        var record = Parse<T>(file, out var flawless);
        if (flawless)
        {
            whole.Add(file);
            return record;
        }

        var backup = file + BackupSuffix;
        if (record is null)
        {
            record = DataFolder.Exists(backup) ? Parse<T>(backup, out _) : null;
            Warn(record is null ? $"A new record takes the place of {file}." : $"The last good copy of {file} is used.");
        }

        SetAside(file, record);
        if (record is null && DataFolder.Exists(backup))
            SetAside(backup, replacement: null);
        return record;
    }

    public void Delete(string file)
    {
        whole.Remove(file);
        DataFolder.Delete(file);
        DataFolder.Delete(file + BackupSuffix);
    }

    static T? Parse<T>(string file, out bool flawless) where T : class
    {
        flawless = false;
        try
        {
            var record = SavedJson.Read<T>(DataFolder.ReadText(file));
            List<string> leftOut = [];
            (record as LogicData)?.Mend(leftOut);
            flawless = leftOut.Count == 0;
            if (!flawless)
                Warn($"Left out of {file}: {string.Join("; ", leftOut)}.");
            return record;
        }
        catch (Exception failure)
        {
            // Of any kind: a file can hold anything, and so can trip a record's own code as well as the reader.
            Warn($"{file} cannot be read. {failure.Message}");
            return null;
        }
    }

    static string FreshName(string file) => Enumerable.InfiniteSequence(1, 1)
        .Select(number => $"{file}{DamagedSuffix}{number}")
        .First(name => !DataFolder.Exists(name));

    static void Warn(string message) => LogUtil.Warn(message, nameof(DataManager));

    void SetAside(string file, object? replacement)
    {
        var keptAs = FreshName(file);
        try
        {
            if (replacement is null)
                File.Move(DataFolder.PathOf(file), DataFolder.PathOf(keptAs));
            else
                DataFolder.WriteText(file, SavedJson.Write(replacement), keptAs);
            Warn($"{file} is kept as it was under the name {keptAs}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            damaged.Add(file);
            Warn($"{file} will be set aside when it is next written. {failure.Message}");
        }
    }
}
