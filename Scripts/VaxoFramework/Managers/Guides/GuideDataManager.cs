using VaxoFramework.Data;

namespace VaxoFramework.Managers;

/// <summary>The owner of the guides' progress.</summary>
public sealed class GuideDataManager : LogicDataManagerSingelton<GuideDataManager, GuideData>;
