using System.Collections.Concurrent;

namespace Engine;

/// <summary>The context on which every await resumes. Each run has its own, so nothing of one run resumes in the next.</summary>
sealed class MainThread : SynchronizationContext
{
    static MainThread instance = new();

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> ready = [];

    /// <summary>Makes this the calling thread's context until the answer is disposed.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(instance);
        return scope;
    }

    public static void Drain()
    {
        while (instance.ready.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    public static void Reset() => instance = new();

    public override void Post(SendOrPostCallback callback, object? state) => ready.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
