using NVorbis;

namespace Desktop;

/// <summary>A stretch of sound, its channels interleaved.</summary>
readonly record struct SoundChunk(ReadOnlyMemory<float> Samples, int Channels, int SampleRate);

/// <summary>Decodes clips as their chunks are asked for. It keeps the effects; a tune is never in memory as a whole.</summary>
sealed class OggDecoder
{
    const float LongestKeptSeconds = 5;
    const int ChunkSamples = 8192;

    readonly Dictionary<string, List<SoundChunk>> effects = [];

    /// <summary>Each chunk is valid until the next is asked for.</summary>
    public IEnumerable<SoundChunk> Decode(AudioClip clip, bool loop)
    {
        bool hasSound;
        do
        {
            hasSound = false;
            foreach (var chunk in clip.Length > LongestKeptSeconds ? Read(clip.Path) : Kept(clip.Path))
            {
                hasSound = true;
                yield return chunk;
            }
        }
        while (loop && hasSound);
    }

    static IEnumerable<SoundChunk> Read(string path)
    {
        using var reader = new VorbisReader(path);
        var buffer = new float[ChunkSamples];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
            yield return new(buffer.AsMemory(0, count), reader.Channels, reader.SampleRate);
    }

    List<SoundChunk> Kept(string path) => effects.TryGetValue(path, out var chunks)
        ? chunks
        : effects[path] = [.. Read(path).Select(chunk => chunk with { Samples = chunk.Samples.ToArray() })];
}
