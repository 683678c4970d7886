namespace Engine;

/// <summary>Knows how wide letters are.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves for one character, as a fraction of the font size.</summary>
    float Advance(Font font, bool bold, System.Text.Rune character);
}
