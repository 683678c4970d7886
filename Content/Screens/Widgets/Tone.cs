namespace Content;

/// <summary>The colour of a button.</summary>
enum Tone
{
    Cream,
    Gold,
    Green,
    Red,
    Blue,
}
