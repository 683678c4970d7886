namespace Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    IVoice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
        }
    } = 1;

    /// <summary>Plays the clip from its beginning, cutting what this source was playing.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is not null && IsRunning ? Run.Host.Audio?.Play(Clip, Volume, Loop) : null;
    }

    protected override void OnDisable() => voice?.Stop();
}
