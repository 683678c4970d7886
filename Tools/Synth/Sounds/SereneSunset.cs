/*
 * Builds a loop of 32 bars, about 65 seconds, in four sections of eight. The music box has the
 * tune in the first, second and fourth, the flute in the third. Each section has its own array of
 * eight chords, which harp, pad and bass share, so a change of harmony reaches all three. At three
 * beats to a bar, every bar needs six words, or Play throws.
 */
namespace Synth;

/// <summary>A slow waltz in D major for music box and flute, with one minor chord near the end as the light goes.</summary>
static class SereneSunset
{
    /// <summary>
    /// With four notes to a chord, figures can use the digits 1 to 4; a 5 would run past the array.
    /// </summary>
    const string D = "D3 A3 D4 F#4";
    const string Em7 = "E2 G3 D4 E4";
    const string FSharpM = "F#2 A3 C#4 F#4";
    const string G = "G2 B3 D4 G4";
    const string Gm = "G2 Bb3 D4 G4";
    const string A = "A2 A3 C#4 E4";
    const string Bm = "B2 B3 D4 F#4";

    const string Theme = "F#5 - - - A5 - | E5 - - - C#5 - | D5 - - E5 G5 - | F#5 - - - - - | G5 - - - B5 -";
    const string Question = "F#5 - - E5 D5 - | B4 - D5 - G5 F#5 | E5 - - - - -";
    const string Answer = "B5 - - A5 G5 - | E5 - - D5 C#5 - | D5 - - - - -";
    /// <summary>
    /// Only the first note differs from Answer: Bb5 agrees with the Bb3 of Gm, which replaces G in
    /// bar 30.
    /// </summary>
    const string Dusk = "Bb5 - - A5 G5 - | E5 - - D5 C#5 - | D5 - - - - -";

    const string Middle = """
        B4 - D5 -  F#5 - | A5  - - -  F#5 - | G5 - B5 - D6 - | A5 - - - - .
        B5 - -  A5 G5  - | F#5 - - E5 D5  - | B4 - D5 - G5 - | E5 - - - - .
        """;

    /// <summary>
    /// Fits under both Answer and Dusk, since the D5 of its sixth bar belongs to G and Gm alike.
    /// </summary>
    const string UnderTheme = """
        D5 - - - - - | C#5 - - - A4 - | B4 - - - -  - | A4  - B4 - D5 -
        B4 - - - - - | D5  - - - -  - | A4 - - - G4 - | F#4 - -  - .  .
        """;

    public static Recording Record()
    {
        string[] theme = [D, FSharpM, G, D, Em7];
        string[] question = [.. theme, Bm, G, A];
        string[] answer = [.. theme, G, A, D];
        string[] middle = [Bm, FSharpM, G, D, Em7, Bm, G, A];
        string[] dusk = [.. theme, Gm, A, D];

        var musicBox = new Voice(Instruments.MusicBox, 0.85, Pan: 0.15);
        var flute = new Voice(Instruments.Flute, 0.48, Pan: -0.15);
        var lowFlute = flute with { Level = 0.22 };
        var harp = new Voice(Instruments.Harp, 0.32, Pan: -0.4);
        var softHarp = harp with { Level = 0.2 };
        var pad = new Voice(Instruments.Pad, 0.11, Pan: 0.4);
        var bass = new Voice(Instruments.Bass, 0.36);

        var song = new Song(bars: 32, beatsPerBar: 3, beatsPerMinute: 88);
        song.Play(musicBox, fromBar: 1, $"{Theme} | {Question} | {Theme} | {Answer}");
        // The rests leave beat one to the bass; the harp's notes fall on beats two and three.
        song.Accompany(harp, fromBar: 1, question, ". . 2 - 3 -");
        song.Accompany(softHarp, fromBar: 9, answer, ". . 2+3 - 3+4 -");
        song.Play(lowFlute, fromBar: 9, UnderTheme);

        song.Play(flute, fromBar: 17, Middle);
        song.Accompany(harp, fromBar: 17, middle, ". 2 3 4 3 2");

        song.Play(musicBox, fromBar: 25, $"{Theme} | {Dusk}");
        song.Play(lowFlute, fromBar: 25, UnderTheme);
        song.Accompany(harp, fromBar: 25, dusk, ". 2 3 - 4 -");

        song.Accompany(pad, fromBar: 1, [.. question, .. answer, .. middle, .. dusk], "2+3+4 - - - - -");
        song.Accompany(bass, fromBar: 1, [.. question, .. answer, .. middle, .. dusk], "1 - - - - .");
        return song.Record();
    }
}
