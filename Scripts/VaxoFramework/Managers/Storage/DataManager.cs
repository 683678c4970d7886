using VaxoFramework.Util;

namespace VaxoFramework.Managers;

/// <summary>Keeps what outlasts a run: the preferences, and the records, which it writes once a second and on quitting.</summary>
public sealed class DataManager : IManager
{
    const string LogGroup = nameof(DataManager);

    // Only ever emptied whole, so it keeps the order of queuing.
    readonly HashSet<SerializeEntity> needSaveMsg = new(ReferenceEqualityComparer.Instance);
    readonly RecordFiles files = new();

    public static DataManager GetInst() => Registered<DataManager>();

    public static bool HaveRecord(string name, Type type) => DataFolder.Exists(FileName(name, type));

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
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            LogUtil.Error($"发生错误: {failure.Message}");
        }
    }

    /// <summary>Queues a record for the next tick.</summary>
    public void AddSaveMsg(SerializeEntity message) => needSaveMsg.Add(message);

    /// <summary>Writes the queued records. If a write fails, as on a full disk, they all stay queued for the next tick.</summary>
    public void TickFinishSave()
    {
        foreach (var record in needSaveMsg)
            Save(record.InstId(), record);
        needSaveMsg.Clear();
    }

    /// <summary>Writes a record now.</summary>
    public void Save(string name, object msg) => files.Write(FileName(name, msg.GetType()), msg, oneOfMany: name != "");

    /// <summary>The stored record; its last good copy if it is damaged; null if there is neither.</summary>
    public void Load<T>(string name, out T? data) where T : class =>
        data = HaveRecord(name, typeof(T)) ? files.Read<T>(FileName(name, typeof(T))) : null;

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
        return Task.CompletedTask;
    }

    protected override void OnQuit() => TickFinishSave();

    static string FileName(string name, Type type) => $"{type.Name}_{name}.bin";

    static T Logged<T>(string operation, string key, T value)
    {
        LogUtil.Log($"{operation} : {key} = {value}", LogGroup);
        return value;
    }
}
