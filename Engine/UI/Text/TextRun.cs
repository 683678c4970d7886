namespace Engine;

/// <summary>Characters of one style on one line.</summary>
/// <param name="Origin">The left end of the baseline.</param>
/// <param name="Color">Set by a tag; the command's colour already takes it into account.</param>
public readonly record struct TextRun(string Text, Font Font, float Size, bool Bold, Color? Color, Vector2 Origin, float Width);
