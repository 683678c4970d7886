using VaxoFramework.Data;

namespace VaxoFramework.Managers;

/// <summary>The owner of the guides' progress. The guide manager registers it during the start-up.</summary>
public sealed class GuideDataManager : LogicDataManager
{
    /// <summary>The guides' progress, once the guide manager has started.</summary>
    /// <exception cref="KeyNotFoundException">The guide manager has not started, as without guides.</exception>
    public static GuideData GetData() => GetInst<GuideDataManager>().GetData<GuideData>()!;

    protected override LogicData? LoadSaveData()
    {
        DataManager.GetInst().Load<GuideData>("", out var data);
        return data;
    }

    protected override LogicData NewData() => new GuideData();
}
