namespace Engine;

/// <summary>A source of random numbers.</summary>
public interface IRandom
{
    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    int Range(int min, int max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);
}
