namespace Engine;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

/// <summary>Carries up to three numbers of an object from the value they have when it starts to an end value.</summary>
public sealed class ValueTween : Tween
{
    const float Overshoot = 1.70158f;

    readonly SceneObject target;
    readonly Func<Vector3> read;
    readonly Action<Vector3> write;
    Vector3? start;
    Vector3 end;
    bool relative;
    Ease ease;

    internal ValueTween(SceneObject target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        (this.target, this.read, this.write, this.end, Duration) = (target, read, write, end, seconds);

    internal override bool HasLivingTarget => !target.IsDestroyed;

    private protected override bool HasLostItsPurpose => target.IsDestroyed;

    public ValueTween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    /// <summary>Takes the end value as an amount to add to the start.</summary>
    public ValueTween Relative()
    {
        relative = true;
        return this;
    }

    /// <summary>Runs the other way: jumps to the given value now, and returns to the one that the target has.</summary>
    public ValueTween From()
    {
        (start, end) = (end, read());
        if (HasLivingTarget)
            write(start.Value);
        return this;
    }

    internal override void KillOn(SceneObject other)
    {
        if (other == target)
            Kill();
    }

    private protected override void Apply(int loop, float time)
    {
        var from = start ??= read();
        var to = relative ? from + end : end;
        var progress = Duration > 0 ? time / Duration : 1;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            progress = 1 - progress;
        write(Vector3.Lerp(from, to, Shape(progress) + (LoopType == LoopType.Incremental ? loop : 0)));
    }

    float Shape(float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
