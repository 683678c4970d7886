namespace Synth;

/// <summary>A soft room: parallel echoes that dull as they repeat, smeared by all-pass filters.</summary>
static class Reverb
{
    const double SecondsToSilence = 1.9;
    const double Silence = 0.001;
    const double Dulling = 0.45;
    const double Smearing = 0.6;

    // Delays in samples. They are prime, so that their repeats never pile up into a pitch.
    static readonly int[] EchoDelays = [1153, 1327, 1481, 1613, 1787, 1949, 2111, 2293];
    static readonly int[] SmearDelays = [601, 397, 251, 109];

    /// <summary>The room's answer to an endless loop. Channels given different extra delays sound wide apart.</summary>
    public static double[] Of(double[] loop, int extraDelay)
    {
        var room = new double[loop.Length];
        foreach (var delay in EchoDelays)
            room.Add(Settled(loop, Echo(delay + extraDelay)), level: 1.0 / EchoDelays.Length);
        return SmearDelays.Aggregate(room, (wave, delay) => Settled(wave, Smear(delay + extraDelay)));
    }

    // The second time round starts with the tail of the first still ringing, so its end meets its own start.
    static double[] Settled(double[] loop, Func<double, double> filter)
    {
        foreach (var sample in loop)
            filter(sample);
        return [.. loop.Select(filter)];
    }

    static Func<double, double> Echo(int delay)
    {
        var line = new Queue<double>(new double[delay]);
        var feedback = Math.Pow(Silence, delay / (SecondsToSilence * Wave.Rate));
        var dulled = 0.0;
        return sample =>
        {
            dulled = double.Lerp(line.Dequeue(), dulled, Dulling);
            line.Enqueue(sample + dulled * feedback);
            return dulled;
        };
    }

    static Func<double, double> Smear(int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return sample =>
        {
            var delayed = line.Dequeue();
            var fed = sample + delayed * Smearing;
            line.Enqueue(fed);
            return delayed - fed * Smearing;
        };
    }
}
