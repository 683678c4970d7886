namespace Engine;

/// <summary>Where a further loop of a tween begins.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backward.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended, by the same amount.</summary>
    Incremental,
}

/// <summary>
/// An animation. It plays by itself from the moment it is made, on game time, unless it is put into a <see cref="Sequence"/>.
/// Once its target is destroyed it writes nothing and calls nobody.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of loops without end.</summary>
    public const int Forever = -1;

    float delay;
    int loops = 1;
    Action? completed;
    double reached;
    bool finished;

    private protected Tween() => Tweens.Add(this);

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Whether it has neither finished nor been killed.</summary>
    public bool IsActive => !finished && !IsKilled;

    internal bool IsKilled { get; private set; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Whether anything that it animates still exists.</summary>
    internal abstract bool HasLivingTarget { get; }

    private protected bool IsEndless => loops == Forever;
    private protected LoopType LoopType { get; private set; }

    bool OnRealTime { get; set; }

    public Tween Loop(int count, LoopType type = LoopType.Restart)
    {
        (loops, LoopType) = (count, type);
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween IgnoreTimeScale()
    {
        OnRealTime = true;
        return this;
    }

    /// <summary>Adds a callback for the end of the last loop. After the end it is called at once.</summary>
    public Tween OnComplete(Action callback)
    {
        if (finished)
            callback();
        else
            completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsKilled = true;

    internal abstract void KillOn(SceneObject target);

    internal void Advance() => Seek(reached + (OnRealTime ? Time.RealDelta : Time.Delta));

    /// <summary>Moves on to a time since its start; never back.</summary>
    internal void Seek(double time)
    {
        if (HasLostItsPurpose)
            Kill();
        reached = Math.Max(reached, time);
        if (!IsActive || reached < delay)
            return;

        var ends = Time.Reached(reached, TotalDuration);
        var loop = ends ? loops - 1 : Duration > 0 ? (int)((reached - delay) / Duration) : 0;
        Apply(loop, ends ? Duration : (float)(reached - delay - (double)loop * Duration));
        if (ends && !IsKilled)
        {
            finished = true;
            Log.Guard(completed);
        }
    }

    internal virtual void Rewind() => (reached, finished) = (0, false);

    private protected abstract bool HasLostItsPurpose { get; }

    private protected abstract void Apply(int loop, float time);
}
