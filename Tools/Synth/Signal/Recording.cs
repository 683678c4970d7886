namespace Synth;

/// <summary>A finished sound, brought to the loudness of its kind.</summary>
sealed class Recording
{
    const double EffectDecibels = -20;
    const double MusicDecibels = -19;

    /// <summary>The ear judges a short sound by its loudest stretch of about this many seconds.</summary>
    const double Moment = 0.1;

    /// <summary>How many seconds before its first beat a loop may be cut.</summary>
    const double LongestLeadIn = 0.15;

    /// <summary>The encoder blurs a sound in time; this many seconds of silence at each end leave it room to.</summary>
    const double Margin = 0.008;

    Recording(double[][] channels, double power, double decibels)
    {
        var gain = Math.Pow(10, decibels / 20) / Math.Sqrt(power);
        Channels = [.. channels.Select(channel => channel.Shaped(_ => gain))];
    }

    public double[][] Channels { get; }

    public int Length => Channels[0].Length;

    public double Seconds => (double)Length / Wave.Rate;

    /// <summary>A mono effect made of layers, each with its start in seconds and its level.</summary>
    public static Recording Effect(params (double At, double Level, double[] Wave)[] layers)
    {
        var length = layers.Max(layer => Wave.Samples(layer.At) + layer.Wave.Length);
        var mix = new double[length + Wave.Samples(2 * Margin)];
        foreach (var (at, level, wave) in layers)
            mix.Add(wave, Margin + at, level);
        return new([mix], LoudestMoment(mix), EffectDecibels);
    }

    /// <summary>A stereo loop, cut just before its first beat where both channels pass zero, so that it starts cleanly.</summary>
    public static Recording Loop(double[] left, double[] right)
    {
        var leadIn = Wave.Samples(LongestLeadIn);
        var cut = Enumerable.Range(left.Length - leadIn, leadIn).MinBy(i => Math.Abs(left[i]) + Math.Abs(right[i]));
        var power = left.Concat(right).Average(sample => sample * sample);
        return new([[.. left[cut..], .. left[..cut]], [.. right[cut..], .. right[..cut]]], power, MusicDecibels);
    }

    static double LoudestMoment(double[] wave)
    {
        var window = Wave.Samples(Moment);
        double energy = 0, greatest = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var leaving = i < window ? 0 : wave[i - window];
            energy += wave[i] * wave[i] - leaving * leaving;
            greatest = Math.Max(greatest, energy);
        }

        return greatest / window;
    }
}
