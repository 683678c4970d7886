namespace Engine;

/// <summary>What a routine waits for before its next step: at least one frame, and so many seconds of game time.</summary>
public readonly record struct Pause(float Seconds)
{
    public static Pause OneFrame => default;
}

/// <summary>Work that is spread over frames: routines, repeating calls and waits.</summary>
static class Routines
{
    static readonly List<Entry> Entries = [];

    public static void Start(Component owner, IEnumerable<Pause> routine)
    {
        var steps = routine.GetEnumerator();
        var entry = new Entry(owner, RealTime: false, _ => steps.MoveNext() ? Time.Now + steps.Current.Seconds : null);
        entry.Step();
        Entries.Add(entry);
    }

    public static void Repeat(Component owner, Action action, float seconds) =>
        Entries.Add(new(owner, RealTime: false, self =>
        {
            Log.Guard(action);
            return self.Due + seconds;
        })
        { Due = Time.Now + seconds });

    public static Task After(double seconds, bool realTime)
    {
        var done = new TaskCompletionSource();
        Entries.Add(new(Owner: null, realTime, _ =>
        {
            done.SetResult();
            return null;
        })
        { Due = (realTime ? Time.RealNow : Time.Now) + seconds });
        return done.Task;
    }

    public static void Advance()
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].IsReady)
                Entries[i].Step();
        }

        Entries.RemoveAll(entry => entry.IsOver);
    }

    public static void Reset() => Entries.Clear();

    /// <param name="Work">Does one step and answers when the next is due, or null at the end.</param>
    sealed record Entry(Component? Owner, bool RealTime, Func<Entry, double?> Work)
    {
        int lastFrame = Time.FrameCount;

        public double? Due { get; set; }

        public bool IsOver => Due is null || Owner is { IsDestroyed: true };

        public bool IsReady =>
            !IsOver && Time.FrameCount > lastFrame && Time.Reached(RealTime ? Time.RealNow : Time.Now, Due!.Value);

        public void Step()
        {
            lastFrame = Time.FrameCount;
            try
            {
                Due = Work(this);
            }
            catch (Exception failure)
            {
                Due = null;
                Log.Exception(failure);
            }
        }
    }
}
