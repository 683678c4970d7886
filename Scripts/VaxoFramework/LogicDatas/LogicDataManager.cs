namespace VaxoFramework.Data;

/// <summary>The owner of one saved record, for the run.</summary>
public abstract class LogicDataManager
{
    public static readonly Dictionary<Type, LogicDataManager> DataManagers = [];

    public LogicData logicData = null!;

    static LogicDataManager() => Run.OnReset(DataManagers.Clear);

    /// <summary>Gives the manager its stored record, or a new one, and makes it the one of its class.</summary>
    public static void Register(LogicDataManager manager)
    {
        manager.logicData = manager.LoadSaveData() ?? manager.NewData();
        DataManagers.Add(manager.GetType(), manager);
        manager.InitManager();
    }

    public static T GetInst<T>() where T : LogicDataManager => (T)DataManagers[typeof(T)];

    public T? GetData<T>() where T : LogicData => logicData as T;

    /// <summary>Called once, when the record is there.</summary>
    protected virtual void InitManager()
    {
    }

    protected abstract LogicData? LoadSaveData();

    protected abstract LogicData NewData();
}
