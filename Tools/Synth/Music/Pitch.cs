/*
 * Counts the semitones from C0 up to a note, then doubles 440 Hz for every twelve above A4, or
 * halves it for every twelve below.
 */
namespace Synth;

/// <summary>Turns the names of notes, such as "A4", "F#5" and "Bb3", into hertz.</summary>
static class Pitch
{
    /// <summary>
    /// A letter's index is its semitones above C: E is 4, F 5, B 11.
    /// </summary>
    const string Octave = "C.D.EF.G.A.B";
    const double A4 = 440;

    public static double Of(string note) => A4 * Math.Pow(2, (double)(Semitone(note) - Semitone(nameof(A4))) / Octave.Length);

    /// <summary>
    /// Bb3 is B3, 11 + 36 = 47, less 1.
    /// </summary>
    static int Semitone(string note) => note switch
    {
        [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave] =>
            Octave.IndexOf(letter) + (octave - '0') * Octave.Length,
        [var letter, '#', var octave] => Semitone($"{letter}{octave}") + 1,
        [var letter, 'b', var octave] => Semitone($"{letter}{octave}") - 1,
        _ => throw new FormatException($"\"{note}\" is not a note."),
    };
}
