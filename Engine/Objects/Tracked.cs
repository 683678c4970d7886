using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A kind of component whose running instances are kept at hand, so that nobody has to search for them.</summary>
public abstract class Tracked<TSelf> : Component where TSelf : Tracked<TSelf>
{
    static readonly List<TSelf> Instances = [];

    [NotCopied]
    int index;

    /// <summary>The running instances, in no particular order. Valid until one of them starts or stops running.</summary>
    public static ReadOnlySpan<TSelf> All => CollectionsMarshal.AsSpan(Instances);

    protected override void OnEnable()
    {
        index = Instances.Count;
        Instances.Add((TSelf)this);
    }

    protected override void OnDisable()
    {
        var last = Instances[index] = Instances[^1];
        last.index = index;
        Instances.RemoveAt(Instances.Count - 1);
    }
}
