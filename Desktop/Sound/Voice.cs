using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>One playing of a clip. The game sets its volume and stops it; the sound thread feeds it and disposes of it.</summary>
sealed unsafe class Voice : IVoice, IDisposable
{
    /// <summary>About a second of stereo: how far the queue runs ahead of the device.</summary>
    const int BytesAhead = 44100 * 2 * sizeof(short);

    readonly Lock gate = new();
    readonly IEnumerator<SoundChunk> chunks;
    SDL_AudioStream* stream;
    bool ended;

    public Voice(SDL_AudioDeviceID device, IEnumerable<SoundChunk> sound, float volume)
    {
        chunks = sound.GetEnumerator();
        stream = SDL_CreateAudioStream(null, null);
        SDL_SetAudioStreamGain(stream, volume);
        SDL_BindAudioStream(device, stream);
    }

    /// <summary>Null once the voice has stopped.</summary>
    int? QueuedBytes
    {
        get
        {
            lock (gate)
                return stream is null ? null : SDL_GetAudioStreamQueued(stream);
        }
    }

    public void SetVolume(float volume)
    {
        lock (gate)
        {
            if (stream is not null)
                SDL_SetAudioStreamGain(stream, volume);
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    /// <summary>Tops up the device's queue. Once all has been heard, it disposes of itself and answers false.</summary>
    public bool Feed()
    {
        try
        {
            while (!ended && QueuedBytes < BytesAhead)
            {
                ended = !chunks.MoveNext();
                if (ended)
                    Flush();
                else
                    Queue(chunks.Current);
            }

            if (QueuedBytes > 0)
                return true;
        }
        catch (Exception failure)
        {
            // The log belongs to the main thread.
            Console.Error.WriteLine($"A sound cannot be played. {failure.Message}");
        }

        Dispose();
        return false;
    }

    public void Dispose()
    {
        Stop();
        chunks.Dispose();
    }

    void Queue(SoundChunk chunk)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = chunk.Channels, freq = chunk.SampleRate };
        using var samples = chunk.Samples.Pin();
        lock (gate)
        {
            if (stream is not null && SDL_SetAudioStreamFormat(stream, &format, null))
                SDL_PutAudioStreamData(stream, (nint)samples.Pointer, chunk.Samples.Length * sizeof(short));
        }
    }

    void Flush()
    {
        lock (gate)
        {
            if (stream is not null)
                SDL_FlushAudioStream(stream);
        }
    }
}
