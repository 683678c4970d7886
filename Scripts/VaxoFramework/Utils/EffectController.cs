namespace VaxoFramework.Utils;

/// <summary>An effect that plays once and then takes its object away.</summary>
public sealed class EffectController : Component
{
    public ParticleSystem effect = null!;

    public void PlayEffect()
    {
        effect.Play();
        StartRoutine(DestroyWhenOver());
    }

    IEnumerable<Pause> DestroyWhenOver()
    {
        while (effect.IsPlaying)
            yield return Pause.OneFrame;
        Object.Destroy();
    }
}
