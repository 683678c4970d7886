using NVorbis;

namespace Desktop;

/// <summary>A stretch of sound, its channels interleaved.</summary>
readonly record struct SoundChunk(ReadOnlyMemory<short> Samples, int Channels, int SampleRate);

/// <summary>
/// An Ogg file, decoded once in the background and kept. A tune takes 10 MB a minute this way, but decoding it as it plays
/// would make that much garbage every half minute, for as long as the game runs.
/// </summary>
sealed class DecodedClip
{
    const int ChunkSamples = 8192;

    readonly Task<Link?> first;

    public DecodedClip(string path)
    {
        var start = new TaskCompletionSource<Link?>();
        first = start.Task;
        Task.Run(() => Decode(path, start));
    }

    /// <summary>Waits for each chunk until it has been decoded, and throws where the file cannot be read.</summary>
    public IEnumerable<SoundChunk> Chunks(bool loop)
    {
        for (var link = Await(first); link is not null; link = Await(link.Next) ?? (loop ? Await(first) : null))
            yield return link.Chunk;
    }

    static Link? Await(Task<Link?> link) => link.GetAwaiter().GetResult();

    static void Decode(string path, TaskCompletionSource<Link?> next)
    {
        try
        {
            using var reader = new VorbisReader(path);
            var buffer = new float[ChunkSamples];
            while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
            {
                var samples = new short[count];
                for (var i = 0; i < count; i++)
                    samples[i] = (short)MathF.Round(buffer[i] * short.MaxValue);

                var following = new TaskCompletionSource<Link?>();
                next.SetResult(new(new(samples, reader.Channels, reader.SampleRate), following.Task));
                next = following;
            }

            next.SetResult(null);
        }
        catch (Exception failure)
        {
            next.SetException(failure);
        }
    }

    sealed record Link(SoundChunk Chunk, Task<Link?> Next);
}
