using VaxoFramework.Managers;
using VaxoFramework.Util;

namespace VaxoFramework.Tests;

/// <summary>A developer's comparison of two ways to make many instances: through the asset manager, and by copying.</summary>
public sealed class AddressableTest : Component
{
    public string assetKey = "";
    public SceneObject template = null!;
    public int count;

    public async Task LoadModel()
    {
        // The first one pays for the loading, and is not timed.
        await Create();
        var start = Time.Precise;
        await Task.WhenAll(Enumerable.Range(0, count).Select(_ => Create()));
        LogTimeSince(start);
    }

    public void LoadModelInst()
    {
        var start = Time.Precise;
        for (var i = 0; i < count; i++)
            template.Copy(Object);
        LogTimeSince(start);
    }

    public void DestroyAllModel() => GameUtil.DestroyAllChildren(Object);

    static void LogTimeSince(double start) => Log.Info($"总用时: {Time.Precise - start}秒");

    Task Create() => AddressableManager.CreateSceneObjectAsync(assetKey, Object);
}
