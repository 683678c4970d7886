namespace Synth;

/// <summary>An instrument's place in the mix. The pan runs from -1, left, to 1, right.</summary>
sealed record Voice(Instrument Instrument, double Level, double Pan = 0);

/// <summary>
/// A loop that voices are played into. A score is a run of bars, parted by "|" or by line ends, with one word to a quaver:
/// a note ("F#5"), several at once ("G4+B4"), "-" to hold the last, or "." to rest. Bars are counted from 1.
/// </summary>
sealed class Song(int bars, int beatsPerBar, double beatsPerMinute)
{
    const int QuaversPerBeat = 2;
    const string Hold = "-", Rest = ".";
    const double RoomLevel = 0.55;
    const int RightRoomDelay = 34;

    // A player leans on the beats, and is never quite even in time or in touch.
    const double BeatStress = 0.9, OffbeatStress = 0.78;
    const float LooseSeconds = 0.005f, LooseTouch = 0.07f;

    readonly SeededRandom random = new(1);
    readonly double[] left = Silence(bars * beatsPerBar, beatsPerMinute);
    readonly double[] right = Silence(bars * beatsPerBar, beatsPerMinute);

    int QuaversPerBar => beatsPerBar * QuaversPerBeat;

    double QuaverSeconds => (double)left.Length / Wave.Rate / (bars * QuaversPerBar);

    public void Play(Voice voice, int fromBar, string score)
    {
        var words = score.Split(['|', '\n']).SelectMany(WordsOfBar).ToArray();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is Hold or Rest)
                continue;

            var quavers = 1 + words.Skip(i + 1).TakeWhile(word => word == Hold).Count();
            foreach (var note in words[i].Split('+'))
                Sound(voice, note, (fromBar - 1) * QuaversPerBar + i, quavers);
        }
    }

    /// <summary>Plays a one-bar figure on each chord in turn. Its digits pick a chord's notes, 1 being the lowest.</summary>
    public void Accompany(Voice voice, int fromBar, string[] chords, string figure) =>
        Play(voice, fromBar, string.Join('|', chords.Select(chord => Spell(figure, chord.Split(' ')))));

    /// <summary>Plays the same bar over and over.</summary>
    public void Repeat(Voice voice, int fromBar, int times, string bar) =>
        Play(voice, fromBar, string.Join('|', Enumerable.Repeat(bar, times)));

    public Recording Record() => Recording.Loop(InRoom(left, extraDelay: 0), InRoom(right, RightRoomDelay));

    static double[] Silence(int beats, double beatsPerMinute) =>
        new double[Wave.Samples(TimeSpan.FromMinutes(beats / beatsPerMinute).TotalSeconds)];

    static string Spell(string figure, string[] chord) =>
        string.Concat(figure.Select(sign => char.IsDigit(sign) ? chord[sign - '1'] : sign.ToString()));

    static double[] InRoom(double[] dry, int extraDelay) =>
        [.. dry.Zip(Reverb.Of(dry, extraDelay), (direct, room) => direct + room * RoomLevel)];

    string[] WordsOfBar(string bar)
    {
        var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length == QuaversPerBar ? words : throw new FormatException($"\"{bar}\" is not {QuaversPerBar} quavers.");
    }

    void Sound(Voice voice, string note, int start, int quavers)
    {
        var wave = voice.Instrument(Pitch.Of(note), quavers * QuaverSeconds);
        var at = start * QuaverSeconds + random.Range(0, LooseSeconds);
        var stress = start % QuaversPerBar == 0 ? 1 : start % QuaversPerBeat == 0 ? BeatStress : OffbeatStress;
        var level = voice.Level * stress * (1 + random.Range(-LooseTouch, LooseTouch));
        var (toRight, toLeft) = Math.SinCos((voice.Pan + 1) * Math.PI / 4);
        left.Add(wave, at, level * toLeft);
        right.Add(wave, at, level * toRight);
    }
}
