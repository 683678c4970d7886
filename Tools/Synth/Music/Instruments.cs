namespace Synth;

/// <summary>Plays one note, held for some seconds. The wave may ring on for longer, and begins and ends in silence.</summary>
delegate double[] Instrument(double hertz, double seconds);

/// <summary>The band that plays the tunes and most of the effects.</summary>
static class Instruments
{
    /// <summary>A gut string plucked a fifth of the way along; the higher an overtone, the sooner it dies.</summary>
    public static double[] Harp(double hertz, double seconds)
    {
        const double pluckedAt = 0.19, release = 0.7;
        var overtones = Enumerable.Range(1, 10)
            .Select(n => new Overtone(n, Math.Sin(Math.PI * n * pluckedAt) * 1.6 / Math.Pow(n, 1.7), 0.9 / Math.Pow(n, 0.8)));
        return Wave.Ring(hertz, seconds + release, overtones).Faded(attack: 0.005, release);
    }

    /// <summary>A wooden bar, its overtones tuned to four and ten times its pitch.</summary>
    public static double[] Marimba(double hertz, double seconds)
    {
        const double release = 0.4;
        Overtone[] overtones = [new(1, 1, 0.38), new(2, 0.06, 0.2), new(4, 0.22, 0.07), new(10, 0.04, 0.02)];
        return Wave.Ring(hertz, seconds + release, overtones).Faded(attack: 0.003, release);
    }

    /// <summary>Two steel tines a hair apart in pitch, which makes the note shimmer.</summary>
    public static double[] MusicBox(double hertz, double seconds)
    {
        const double release = 0.6;
        Overtone[] overtones =
            [new(1, 0.8, 0.7), new(1.002, 0.2, 0.9), new(2, 0.16, 0.4), new(3, 0.05, 0.2), new(6.27, 0.05, 0.05)];
        return Wave.Ring(hertz, seconds + release, overtones).Faded(attack: 0.003, release);
    }

    /// <summary>A wooden flute with a little breath in it, whose vibrato grows as the note is held.</summary>
    public static double[] Flute(double hertz, double seconds)
    {
        const double vibratoHertz = 5, vibratoDepth = 0.004, release = 0.14;
        var cycles = 0.0;
        var tone = Wave.Of(seconds + release / 2, time =>
        {
            cycles += hertz * (1 + vibratoDepth * Wave.Ease(time / 0.7) * Wave.Sine(vibratoHertz * time)) / Wave.Rate;
            return Wave.Sine(cycles) + 0.2 * Wave.Sine(2 * cycles) + 0.08 * Wave.Sine(3 * cycles);
        });
        tone.Add(Wave.Noise(seconds + release / 2, _ => 2 * hertz, focus: 2), level: 0.12);
        return tone.Shaped(time => Math.Exp(-time / 2.5)).Faded(attack: 0.07, release);
    }

    /// <summary>Three soft voices, slightly out of tune with each other, that swell and fade slowly.</summary>
    public static double[] Pad(double hertz, double seconds)
    {
        const double release = 0.7;
        (double Tuning, double Level)[] voices = [(0.9971, 0.25), (1, 0.6), (1.0037, 0.25)];
        var overtones =
            from voice in voices
            from n in Enumerable.Range(1, 5)
            select new Overtone(n * voice.Tuning, voice.Level / (n * n), Decay: 6);
        return Wave.Ring(hertz, seconds + release / 2, overtones).Faded(attack: 0.5, release);
    }

    /// <summary>A plucked bass, with overtones enough to be heard through small speakers.</summary>
    public static double[] Bass(double hertz, double seconds)
    {
        const double release = 0.16;
        Overtone[] overtones = [new(1, 1, 1.1), new(2, 0.5, 0.6), new(3, 0.2, 0.35), new(4, 0.08, 0.2)];
        return Wave.Ring(hertz, seconds + release / 2, overtones).Faded(attack: 0.012, release);
    }

    /// <summary>A hollow block, rapped; it falls silent within the seconds given.</summary>
    public static double[] WoodBlock(double hertz, double seconds) =>
        Wave.Ring(hertz, seconds, [new(1, 1, 0.03), new(2.4, 0.25, 0.012), new(4.1, 0.08, 0.006)])
            .Faded(attack: 0.002, release: seconds / 2);

    /// <summary>Seeds in a gourd; the pitch is the middle of their hiss.</summary>
    public static double[] Shaker(double hertz, double seconds) =>
        Wave.Noise(seconds, _ => hertz, focus: 1.5)
            .Shaped(time => 4 * Math.Exp(-time / 0.03))
            .Faded(attack: 0.015, release: seconds / 2);
}
