using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Plays clips on the default sound device, which mixes them. Other threads decode and feed them, so neither does a
/// sound hold up a frame nor a slow frame the music.
/// </summary>
sealed class Speakers : IAudioOutput, IDisposable
{
    const int FeedingMilliseconds = 100;

    readonly SDL_AudioDeviceID device;
    readonly BlockingCollection<Voice> arrivals = [];
    readonly Dictionary<string, DecodedClip> clips = [];
    readonly Thread feeder;

    Speakers(SDL_AudioDeviceID device)
    {
        this.device = device;
        feeder = new(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    /// <summary>Null, with a line in the log, where there is no sound device.</summary>
    public static unsafe Speakers? Open()
    {
        AlsaLog.Silence();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device != 0)
            return new(device);

        Log.Warn("There is no sound device, so the game plays in silence.");
        return null;
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (!clips.TryGetValue(clip.Path, out var decoded))
            clips[clip.Path] = decoded = new(clip.Path);
        var voice = new Voice(device, decoded.Chunks(loop), volume);
        arrivals.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        arrivals.CompleteAdding();
        feeder.Join();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Feed()
    {
        List<Voice> playing = [];
        while (!arrivals.IsCompleted)
        {
            if (arrivals.TryTake(out var voice, FeedingMilliseconds))
                playing.Add(voice);
            playing.RemoveAll(each => !each.Feed());
        }

        playing.ForEach(voice => voice.Dispose());
    }
}
