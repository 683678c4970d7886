namespace Engine;

/// <summary>SplitMix64. Unlike the runtime's generator, it gives a seed the same numbers in every version of .NET.</summary>
public sealed class SeededRandom(long seed) : IRandom
{
    const int FloatBits = 24;

    ulong state = (ulong)seed;

    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) =>
        float.Lerp(min, max, (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1));

    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
