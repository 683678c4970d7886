namespace VaxoFramework.Utils;

/// <summary>Random integers that can be decided in advance.</summary>
public static class RandomUtils
{
    static readonly Queue<int> intQueue = [];

    static RandomUtils() => Run.OnReset(intQueue.Clear);

    public static void EnqueueInt(int value) => intQueue.Enqueue(value);

    /// <summary>The oldest queued value, whatever the range; else a random one, <paramref name="max"/> excluded.</summary>
    public static int RandomInt(int min, int max) => intQueue.TryDequeue(out var queued) ? queued : Rng.Range(min, max);
}
