/*
 * Keeps one shared set of colours for the lobby's models, so that a change here shows wherever the
 * colour is read, from walls and tiles to the smoke. Models derive lighter and darker tones with
 * Shade.
 */
namespace Content;

/// <summary>The colours that the settlement is built in.</summary>
static class Paints
{
    public static readonly Color Sand = Color.Rgb(0xF2DDA4);
    public static readonly Color Plaster = Color.Rgb(0xFFF1D6);
    public static readonly Color Trim = Color.Rgb(0xFFFBF2);
    public static readonly Color Timber = Color.Rgb(0x7A4B2C);
    public static readonly Color Plank = Color.Rgb(0xD39C5F);
    public static readonly Color Masonry = Color.Rgb(0xD9D1C0);
    public static readonly Color Rubble = Color.Rgb(0xB3ADA3);
    public static readonly Color Brick = Color.Rgb(0xCB6A4B);
    public static readonly Color Terracotta = Color.Rgb(0xE8683F);
    public static readonly Color Red = Color.Rgb(0xD9473A);
    public static readonly Color Slate = Color.Rgb(0x5578A6);
    public static readonly Color Teal = Color.Rgb(0x37A39A);
    public static readonly Color Iron = Color.Rgb(0x3F4A58);
    public static readonly Color Glass = Color.Rgb(0x6FB9DE);
    public static readonly Color Lamplight = Color.Rgb(0xFFE48F);
    public static readonly Color Pink = Color.Rgb(0xFF8FB1);

    /// <summary>
    /// Must stay below Trim and Pink, since static fields are filled in textual order. Flowers
    /// picks by remainder of the length, so entries may be added.
    /// </summary>
    public static readonly Color[] Blossoms = [Trim, Pink, Palette.Gold, Color.Rgb(0xB08CF0), Color.Rgb(0xFF6A55)];
}
