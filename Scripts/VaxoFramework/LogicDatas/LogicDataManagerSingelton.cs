using VaxoFramework.Managers;

namespace VaxoFramework.Data;

/// <summary>The manager <typeparamref name="T"/> of the one record <typeparamref name="D"/>, loaded on first use.</summary>
public abstract class LogicDataManagerSingelton<T, D> : LogicDataManager
    where T : LogicDataManagerSingelton<T, D>, new()
    where D : LogicData, new()
{
    public static T GetInst()
    {
        if (!DataManagers.ContainsKey(typeof(T)))
            Register(new T());
        return GetInst<T>();
    }

    /// <summary>The record, which a registered manager always holds, loaded or new.</summary>
    public static D GetData() => GetInst().GetData<D>()!;

    protected override LogicData? LoadSaveData()
    {
        DataManager.GetInst().Load<D>("", out var data);
        return data;
    }

    protected override LogicData NewData() => new D();
}
