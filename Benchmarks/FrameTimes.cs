namespace Benchmarks;

/// <summary>The milliseconds that some frames of the game took, and those of the frames of the floor between them.</summary>
sealed class FrameTimes
{
    public List<double> Whole { get; } = [];

    /// <summary>The part of each frame that comes before its drawing.</summary>
    public List<double> Updates { get; } = [];

    public List<double> Floor { get; } = [];
}

static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }
}
