namespace Synth;

/// <summary>The short sounds. Their notes are G, A, B, D and E alone, which belong to the key of every tune.</summary>
static class Effects
{
    public static Recording Tick() => Recording.Effect((0, 1, Knock("A5")));

    public static Recording OpenPopup() => Recording.Effect((0, 0.7, Knock("D5")), (0.06, 1, Knock("A5")));

    public static Recording ClosePopup() => Recording.Effect((0, 0.8, Knock("D5")), (0.06, 1, Knock("G4")));

    /// <summary>A breathy whistle, upwards.</summary>
    public static Recording TurnScreen()
    {
        const double seconds = 0.24;
        var (from, to) = (Pitch.Of("A4"), Pitch.Of("E5"));
        double PitchAt(double time) => double.Lerp(from, to, Wave.Ease(time / seconds));

        return Recording.Effect(
            (0, 1, Wave.Glide(seconds, PitchAt).Faded(attack: 0.08, release: 0.16)),
            (0, 6, Wave.Noise(seconds, time => 2 * PitchAt(time), focus: 2).Faded(attack: 0.08, release: 0.16)));
    }

    /// <summary>A low rush that slows as the tile does, and is over when the tile stops.</summary>
    public static Recording SlideTile()
    {
        const double seconds = 0.46;
        var rush = Wave.Noise(seconds, time => double.Lerp(820, 260, time / seconds), focus: 1.6);
        return Recording.Effect((0, 0.12, Knock("G3")), (0, 1, rush.Faded(attack: 0.06, release: 0.4)));
    }

    /// <summary>Water welling up in a channel; cheerful enough to stand for a filled order too.</summary>
    public static Recording Bubbles() => Recording.Effect(
        (0, 1, Bubble("D4")),
        (0.07, 0.85, Bubble("A4")),
        (0.15, 0.75, Bubble("G4")),
        (0.21, 0.65, Bubble("D5")));

    public static Recording Coin(string first, string second) =>
        Recording.Effect((0, 0.7, Chime(first, 0.12)), (0.06, 1, Chime(second, 0.36)));

    /// <summary>A lid knocked open, a sweep up the harp, and a glitter of bells.</summary>
    public static Recording Win() => Recording.Effect(
    [
        (0, 1, Knock("G3")),
        .. Run(Instruments.Harp, "G3 D4 G4 B4 D5 G5", at: 0.06, gap: 0.06, hold: 0.5, level: 0.7),
        .. Run(Instruments.MusicBox, "B5 D6 G6", at: 0.44, gap: 0.1, hold: 0.5, level: 0.6),
    ]);

    /// <summary>A little fanfare that lands on a wide, warm chord.</summary>
    public static Recording LevelUp() => Recording.Effect(
    [
        .. Run(Instruments.Marimba, "D5 D5 E5", at: 0, gap: 0.13, hold: 0, level: 0.9),
        .. Run(Instruments.Harp, "G3 D4 B4", at: 0.42, gap: 0.012, hold: 0.8, level: 0.5),
        .. Run(Instruments.Flute, "B4 D5 G5", at: 0.42, gap: 0, hold: 0.6, level: 0.3),
        .. Run(Instruments.MusicBox, "G5 B5 D6 E6 G6", at: 0.42, gap: 0.11, hold: 0.5, level: 0.45),
    ]);

    static double[] Knock(string note) => Instruments.WoodBlock(Pitch.Of(note), seconds: 0.14);

    static double[] Chime(string note, double seconds) =>
        Wave.Ring(Pitch.Of(note), seconds, [new(1, 1, 0.11), new(2, 0.12, 0.06), new(2.76, 0.1, 0.03)])
            .Faded(attack: 0.002, release: seconds / 2);

    // A bubble's pitch climbs as it nears the surface, and that is what the ear takes for water.
    static double[] Bubble(string note)
    {
        const double secondsPerOctave = 0.09;
        var hertz = Pitch.Of(note);
        return Wave.Glide(seconds: 0.13, time => hertz * Math.Pow(2, time / secondsPerOctave))
            .Shaped(time => Math.Exp(-time / 0.04))
            .Faded(attack: 0.005, release: 0.05);
    }

    static IEnumerable<(double At, double Level, double[] Wave)> Run(
        Instrument instrument, string notes, double at, double gap, double hold, double level) =>
        notes.Split(' ').Select((note, i) => (at + i * gap, level, instrument(Pitch.Of(note), hold)));
}
