namespace Synth;

/// <summary>One sine of a ringing tone: its multiple of the pitch, its level, and the seconds in which it falls to 1/e.</summary>
readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>Makes and shapes single channels of samples. Times are in seconds, pitches in hertz.</summary>
static class Wave
{
    public const int Rate = 44100;

    /// <summary>Overtones above this pitch are left out: they only add glare.</summary>
    const double HighestOvertone = 9000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order.</summary>
    public static double[] Of(double seconds, Func<double, double> valueAt)
    {
        var wave = new double[Samples(seconds)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = valueAt((double)i / Rate);
        return wave;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>A sine whose pitch is a function of time.</summary>
    public static double[] Glide(double seconds, Func<double, double> hertzAt)
    {
        var cycles = 0.0;
        return Of(seconds, time => Sine(cycles += hertzAt(time) / Rate));
    }

    /// <summary>The tone of something struck or plucked: a sum of sines that each die away at their own pace.</summary>
    public static double[] Ring(double hertz, double seconds, IEnumerable<Overtone> overtones)
    {
        var wave = new double[Samples(seconds)];
        foreach (var (ratio, level, decay) in overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone))
        {
            // A point spiralling in towards zero traces a dying sine, for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * ratio * hertz / Rate);
            var point = new Complex(level, 0);
            for (var i = 0; i < wave.Length; i++, point *= turn)
                wave[i] += point.Imaginary;
        }

        return wave;
    }

    /// <summary>Noise in a band round a pitch that is a function of time. The greater the focus, the narrower the band.</summary>
    public static double[] Noise(double seconds, Func<double, double> hertzAt, double focus)
    {
        var random = new SeededRandom(1);
        var (first, second) = (new BandPass(focus), new BandPass(focus));
        return Of(seconds, time => second.Next(first.Next(random.Range(-1f, 1f), hertzAt(time)), hertzAt(time)));
    }

    /// <summary>The wave under an envelope that is a function of time.</summary>
    public static double[] Shaped(this double[] wave, Func<double, double> levelAt) =>
        [.. wave.Select((sample, i) => sample * levelAt((double)i / Rate))];

    /// <summary>The wave eased in from silence and out to it, so that neither end clicks.</summary>
    public static double[] Faded(this double[] wave, double attack, double release)
    {
        var end = (wave.Length - 1.0) / Rate;
        return wave.Shaped(time => Ease(time / attack) * Ease((end - time) / release));
    }

    /// <summary>Mixes another wave in from a given time. What runs over the end comes round to the start, as in a loop.</summary>
    public static void Add(this double[] wave, double[] other, double at = 0, double level = 1)
    {
        var start = Samples(at) + wave.Length;
        for (var i = 0; i < other.Length; i++)
            wave[(start + i) % wave.Length] += other[i] * level;
    }

    /// <summary>Rises smoothly from 0 to 1 as the progress does, and stays there.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
