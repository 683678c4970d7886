namespace Engine;

/// <summary>
/// A timeline of tweens, pauses and callbacks; an empty one takes no time. It plays to its end even when targets go, unless
/// it has an <paramref name="owner"/> that is destroyed, or the scene changes and leaves it nothing to animate.
/// </summary>
public sealed class Sequence(SceneObject? owner = null) : Tween
{
    readonly List<(float Start, Tween Part)> parts = [];
    float lastStart;
    int currentLoop;

    internal override bool HasLivingTarget => owner?.Exists() ?? parts.Exists(entry => entry.Part.HasLivingTarget);

    private protected override bool HasLostItsPurpose => (owner is not null || IsEndless) && !HasLivingTarget;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween part)
    {
        lastStart = Duration;
        return Join(part);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween part)
    {
        part.IsNested = true;
        parts.Add((lastStart, part));
        Duration = Math.Max(Duration, lastStart + part.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    internal override void KillOn(SceneObject target) => parts.ForEach(entry => entry.Part.KillOn(target));

    internal override void Rewind()
    {
        base.Rewind();
        BeginLoop(0);
    }

    private protected override void Apply(int loop, float time)
    {
        if (loop != currentLoop)
        {
            SeekParts(Duration);
            BeginLoop(loop);
        }

        SeekParts(time);
    }

    void BeginLoop(int loop)
    {
        currentLoop = loop;
        parts.ForEach(entry => entry.Part.Rewind());
    }

    void SeekParts(float time)
    {
        for (var i = 0; i < parts.Count && !IsKilled; i++)
        {
            if (Time.Reached(time, parts[i].Start))
                parts[i].Part.Seek(time - parts[i].Start);
        }
    }
}
