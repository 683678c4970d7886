/*
 * Builds a loop of 16 bars, about 29 seconds, by playing six parts into one Song. The marimba has
 * bars 1 to 8 and the flute 9 to 16, over harp, bass and percussion throughout. The parts draw on
 * the song's one run of random numbers, so reordering the calls alters their timing and touch.
 */
namespace Synth;

/// <summary>A brisk dance in E minor, called by the marimba and answered by the flute.</summary>
static class BattleBgm
{
    const string Em = "E2 B2 G3 B3 E4";
    const string G = "G2 D3 G3 B3 D4";
    const string Am = "A2 E3 A3 C4 E4";
    /// <summary>
    /// Figures pick notes by place, so the root stands first even above the second note: the bass
    /// plays B2, then F#2.
    /// </summary>
    const string B = "B2 F#2 F#3 B3 D#4";
    const string C = "C3 G2 G3 C4 E4";
    const string D = "D3 A2 F#3 A3 D4";

    const string Call = """
        E5 - B4 E5 G5 - F#5 E5 | G5 - E5 C5 E5 - -  . | D5 -  B4 D5 G5 - A5 B5 | A5  - F#5 D5  F#5 - - .
        E5 - B4 E5 G5 - A5  B5 | C6 - B5 A5 G5 - E5 - | A5 G5 E5 C5 E5 - A5 -  | F#5 - D#5 F#5 B5  - - .
        """;

    const string Answer = """
        G5 - - E5 G5 - C6 - | A5 - - F#5 A5 - D6 - | B5  - A5  G5 D5 - G5  - | E5 - - - -  - .  .
        E5 - - C5 E5 - A5 - | G5 - - E5  G5 - C6 - | B5  - F#5 -  D#5 - F#5 - | E5 - - - B4 - .  .
        """;

    public static Recording Record()
    {
        string[] chords = [Em, C, G, D, Em, C, Am, B, C, D, G, Em, Am, C, B, Em];

        var song = new Song(bars: 16, beatsPerBar: 4, beatsPerMinute: 132);
        song.Play(new(Instruments.Marimba, 0.9, Pan: 0.15), fromBar: 1, Call);
        song.Play(new(Instruments.Flute, 0.55, Pan: 0.1), fromBar: 9, Answer);
        song.Accompany(new(Instruments.Harp, 0.22, Pan: -0.4), fromBar: 1, chords, ". 3+4+5 . 4+5 . 3+4+5 . 4");
        song.Accompany(new(Instruments.Bass, 0.5), fromBar: 1, chords, "1 - . 1 2 - 1 .");
        // Accompany would read the 5 of E5 as a chord note, so percussion goes through Repeat.
        song.Repeat(new(Instruments.WoodBlock, 0.3, Pan: -0.2), fromBar: 1, chords.Length, ". . E5 . . . E5 B4");
        song.Repeat(new(Instruments.Shaker, 0.13, Pan: 0.5), fromBar: 1, chords.Length, "A7 C8 A7 C8 A7 C8 A7 C8");
        return song.Record();
    }
}
