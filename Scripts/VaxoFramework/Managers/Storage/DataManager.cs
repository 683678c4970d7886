using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>Keeps what outlasts a run: the preferences, and the records, which it writes once a second and on quitting.</summary>
public sealed class DataManager : IManager
{
    const string LogGroup = nameof(DataManager);

    // A set in the order of queuing; the values mean nothing.
    readonly OrderedDictionary<SerializeEntity, bool> needSaveMsg = new(ReferenceEqualityComparer.Instance);
    readonly RecordFiles files = new();

    /// <summary>The latest record under each file name in this run, to be written again should the data folder vanish.</summary>
    readonly Dictionary<string, SerializeEntity> known = [];

    /// <summary>The files that the last tick could not write, which stay queued.</summary>
    readonly HashSet<string> failing = [];

    public static DataManager GetInst() => Registered<DataManager>();

    /// <summary>Whether the last tick wrote everything that it had to. The player is told while it does not.</summary>
    public bool CanSave => failing.Count == 0 && !Preferences.Failing;

    /// <summary>The records of this run that neither copy could give, and that began anew. The player is told of each.</summary>
    public IReadOnlyList<LostRecord> Lost => files.Lost;

    public static bool HaveRecord(string name, Type type) => DataFolder.Holds(FileName(name, type));

    /// <summary>Deletes every file in the data folder.</summary>
    public static void ClearData()
    {
        try
        {
            foreach (var path in Directory.GetFiles(DataFolder.Location))
            {
                File.Delete(path);
                LogUtil.Log($"已删除文件: {path}");
            }

            LogUtil.Log("已成功删除目录下的全部文件。");
        }
        catch (Exception failure)
        {
            LogUtil.Error($"发生错误: {failure.Message}");
        }
    }

    /// <summary>Queues a record for the next tick.</summary>
    public void AddSaveMsg(SerializeEntity message) => needSaveMsg.TryAdd(message, true);

    /// <summary>
    /// Writes the queued records, all together. One that cannot be written, as on a full disk, stays queued for the next tick
    /// while the others are written; the log says so once, and again when it is written.
    /// </summary>
    public void TickFinishSave()
    {
        // Some records were read against tables that are not whole; what the run holds now is not to be kept.
        if (files.Refused)
            return;

        // Written in this tick, rather than once the write has made the folder again.
        if (DataFolder.HasGone)
            WriteEverythingAgain();

        if (needSaveMsg.Count > 0)
        {
            var queued = needSaveMsg.Keys.ToList();
            var names = queued.ConvertAll(record => FileName(record.InstId(), record.GetType()));
            foreach (var (name, record) in names.Zip(queued))
                known[name] = record;
            foreach (var (record, failure) in queued.Zip(WriteAll(queued.ConvertAll(record => (object)record), names)))
            {
                if (failure is null)
                    needSaveMsg.Remove(record);
            }
        }

        if (Preferences.Unsaved)
            Preferences.Save();
    }

    /// <summary>Writes a record now.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It could not be written.</exception>
    public void Save(string name, object msg)
    {
        if (WriteAll([msg], [FileName(name, msg.GetType())]) is [{ } failure])
            throw failure;
    }

    /// <summary>The stored record; its last good copy if it is damaged; null if there is neither.</summary>
    /// <exception cref="InvalidDataException">It names rows that the tables lack; the run ends.</exception>
    public void Load<T>(string name, out T? data) where T : class
    {
        var file = FileName(name, typeof(T));

        // What this run changed and has not written yet is newer than anything on the disk.
        if (known.GetValueOrDefault(file) is T unwritten && needSaveMsg.ContainsKey((SerializeEntity)unwritten))
        {
            data = unwritten;
            return;
        }

        data = files.Read<T>(file);
        if (data is SerializeEntity record)
            known[file] = record;
    }

    public void Delete<T>(string name) => files.Delete(FileName(name, typeof(T)));

    public string GetLocalData(string key) => Logged(nameof(GetLocalData), key, Preferences.GetString(key));

    public int GetLocalDataInt(string key) => Logged(nameof(GetLocalData), key, Preferences.GetInt(key));

    public void SetLocalData(string key, string value)
    {
        Preferences.SetString(key, Logged(nameof(SetLocalData), key, value));
        Preferences.Save();
    }

    public void SetLocalDataInt(string key, int value)
    {
        Preferences.SetInt(key, Logged(nameof(SetLocalData), key, value));
        Preferences.Save();
    }

    /// <summary>The next of a type's ids, which count up from 1 across runs.</summary>
    public int CreateLocalDataId(Type type)
    {
        var key = $"IdGen_{type.FullName}";
        var id = GetLocalDataInt(key) + 1;
        SetLocalDataInt(key, id);
        return id;
    }

    protected override Task Initialize0()
    {
        GameManager.Instance.AddTicker(TickFinishSave);
        DataFolder.MadeAgain += WriteEverythingAgain;
        return Task.CompletedTask;
    }

    protected override void OnQuit() => TickFinishSave();

    static string FileName(string name, Type type) => $"{type.Name}_{name}.bin";

    /// <summary>Queues every record that the run has held, as when the data folder has gone and is made again.</summary>
    void WriteEverythingAgain()
    {
        if (known.Values.All(needSaveMsg.ContainsKey))
            return;

        LogUtil.Warn("The data folder has gone. It is made again, with everything in it.", LogGroup);
        foreach (var record in known.Values)
            needSaveMsg.TryAdd(record, true);
    }

    Exception?[] WriteAll(List<object> records, List<string> names)
    {
        Exception?[] failures;
        try
        {
            failures = files.Write([.. names.Zip(records)]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            failures = [.. records.Select(_ => failure)];
        }

        for (var i = 0; i < names.Count; i++)
            Report(names[i], failures[i]);
        return failures;
    }

    void Report(string file, Exception? failure)
    {
        if (failure is null && failing.Remove(file))
            LogUtil.Log($"{file} is saved again.", LogGroup);
        else if (failure is not null && failing.Add(file))
            LogUtil.Warn($"{file} cannot be saved now, and is tried again every second. {failure.Message}", LogGroup);
    }

    static T Logged<T>(string operation, string key, T value)
    {
        LogUtil.Log($"{operation} : {key} = {value}", LogGroup);
        return value;
    }
}
