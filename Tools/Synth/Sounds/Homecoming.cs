/*
 * Builds a one-minute loop of 24 bars in three sections of eight. Each section has a melody, at
 * eight words to a bar, and an array of eight chords that harp, bass and, from bar 9, pad spell
 * out in their own figures. A part that runs past bar 24 comes round to bar 1 without an error, so
 * melodies and arrays must keep to their eight bars.
 */
namespace Synth;

/// <summary>A stroll in G major: the marimba sets out, the flute takes the middle, and they come home together.</summary>
static class Homecoming
{
    const string G = "G2 D3 G3 B3 D4";
    const string GOverB = "B2 D3 G3 B3 D4";
    const string Am7 = "A2 E3 G3 C4 E4";
    const string Bm = "B2 F#3 B3 D4 F#4";
    const string C = "C3 E3 G3 C4 E4";
    const string D = "D2 D3 A3 D4 F#4";
    /// <summary>
    /// The bass takes a chord's first note alone: F#2 here, where D gives it D2.
    /// </summary>
    const string DOverFSharp = "F#2 D3 F#3 A3 D4";
    const string Em = "E2 E3 G3 B3 E4";

    const string SettingOut = """
        B4 -  -  D5 G5 -  D5 -  | A4 -  -  D5 F#5 - D5 -  | G4 -  B4 -  E5 -  D5 B4 | E5 -  -  -  -  -  D5 C5
        B4 -  -  D5 G5 -  A5 B5 | A5 -  G5 -  E5  - C5 -  | E5 -  -  D5 C5 -  B4 C5 | A4 -  -  -  -  -  .  .
        """;

    const string Away = """
        E5 -  G5 -  C6 -  B5 G5 | A5 -  -  -  F#5 - D5 -  | D5 -  F#5 - B5 -  A5 F#5 | G5 -  -  -  E5 -  B4 -
        C5 -  E5 -  A5 -  G5 E5 | D5 -  G5 -  B5  - -  .  | C6 -  B5  - A5 -  G5 -   | A5 -  -  -  -  -  D5 C5
        """;

    /// <summary>
    /// The first five bars match SettingOut; the end differs, to close on G5 over the chord G
    /// instead of A4 over D.
    /// </summary>
    const string Home = """
        B4 -  -  D5 G5 -  D5 -  | A4 -  -  D5 F#5 - D5 -  | G4  - B4 -  E5 -  D5  B4 | E5 -  -  -  -  -  D5 C5
        B4 -  -  D5 G5 -  A5 B5 | A5 -  G5 -  E5  - G5 -  | F#5 - -  E5 D5 -  F#5 -  | G5 -  -  -  -  -  .  .
        """;

    const string UnderHome = """
        G4 -  -  -  B4 -  -  -  | F#4 - -  -  A4  - -  -  | E4 -  -  -  G4 -  -  -   | G4 -  A4 -  G4 -  E4 -
        G4 -  -  -  B4 -  D5 -  | C5  - -  -  -   - B4 -  | A4 -  -  -  -  -  C5 -   | B4 -  -  -  -  .  .  .
        """;

    /// <summary>
    /// Bars of rests keep the count, as a word's index sets its time. The notes fall where the
    /// flute holds or rests: D6 in bar 10 comes during its A5.
    /// </summary>
    const string Sparkle = """
        .  .  .  .  .  .  .  .  | .  .  D6 A6 .   . .  .  | .  .  .  .  .  .  .  .   | .  .  E6 B5 .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .   . D6 G6 | .  .  .  .  .  .  .  .   | .  .  F#6 D6 A5 . .  .
        """;

    public static Recording Record()
    {
        string[] settingOut = [G, DOverFSharp, Em, C, G, Am7, C, D];
        string[] away = [C, D, Bm, Em, Am7, GOverB, C, D];
        string[] home = [G, DOverFSharp, Em, C, G, Am7, D, G];

        var marimba = new Voice(Instruments.Marimba, 1, Pan: 0.15);
        var flute = new Voice(Instruments.Flute, 0.5, Pan: -0.1);
        var musicBox = new Voice(Instruments.MusicBox, 0.24, Pan: 0.5);
        var harp = new Voice(Instruments.Harp, 0.36, Pan: -0.35);
        var pad = new Voice(Instruments.Pad, 0.11, Pan: 0.35);
        var bass = new Voice(Instruments.Bass, 0.38);
        var shaker = new Voice(Instruments.Shaker, 0.1, Pan: 0.5);

        var song = new Song(bars: 24, beatsPerBar: 4, beatsPerMinute: 96);
        song.Play(marimba, fromBar: 1, SettingOut);
        // On the chord G this spells ". D3 B3 G3 D4 - B3 G3", leaving the downbeat to marimba and
        // bass.
        song.Accompany(harp, fromBar: 1, settingOut, ". 2 4 3 5 - 4 3");
        song.Accompany(bass, fromBar: 1, settingOut, "1 - - - - - - .");

        song.Play(flute, fromBar: 9, Away);
        song.Play(musicBox, fromBar: 9, Sparkle);
        song.Accompany(harp, fromBar: 9, away, "2 3 4 5 - 4 3 4");

        song.Play(marimba, fromBar: 17, Home);
        song.Play(flute with { Level = 0.24 }, fromBar: 17, UnderHome);
        song.Accompany(harp, fromBar: 17, home, ". 2 4 3 5 - 4 3");

        song.Accompany(pad, fromBar: 9, [.. away, .. home], "3+4+5 - - - - - - -");
        song.Accompany(bass, fromBar: 9, [.. away, .. home], "1 - - 1 1 - - .");
        // Fifteen bars from bar 9 end with bar 23, so the last bar has no shaker.
        song.Repeat(shaker, fromBar: 9, times: 15, ". . C8 . . . C8 A7");
        return song.Record();
    }
}
