namespace Engine;

/// <summary>Plays clips, any number at once.</summary>
public interface IAudioOutput
{
    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip. Both operations are harmless once it has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
