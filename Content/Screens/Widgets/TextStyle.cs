namespace Content;

/// <summary>How a text is set. A rim keeps white letters readable on any ground.</summary>
sealed record TextStyle(float Size, Color Color, Color Rim = default)
{
    public static readonly TextStyle Title = new(64, Color.White, Color.Rgb(0x96352A));
    public static readonly TextStyle Heading = new(52, Palette.Ink);
    public static readonly TextStyle Body = new(44, Palette.Ink);
    public static readonly TextStyle Note = new(40, Palette.Earth);
    public static readonly TextStyle Caption = new(34, Palette.Ink);
    public static readonly TextStyle Light = new(40, Palette.Parchment);
    public static readonly TextStyle Figure = new(48, Color.White, Palette.Ink);

    /// <summary>The words on a button.</summary>
    public static TextStyle On(Tone tone) => tone switch
    {
        Tone.Green => Figure with { Rim = Color.Rgb(0x37701F) },
        Tone.Red => Figure with { Rim = Title.Rim },
        _ => Figure with { Color = Palette.Ink, Rim = default },
    };
}
