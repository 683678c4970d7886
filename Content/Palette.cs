/*
 * Holds fixed colours that meshes and screens read directly, so a change here shows in both: Wood,
 * for one, paints the palisade's logs and the window boxes as well as the thumb of a scrolled
 * list.
 */
namespace Content;

/// <summary>The colours that the world and the screens share.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Rgb(0x8CC152);
    public static readonly Color Lush = Color.Rgb(0x5BA83F);
    public static readonly Color Straw = Color.Rgb(0xD9C07A);
    public static readonly Color Earth = Color.Rgb(0x8A5A3B);
    public static readonly Color Stone = Color.Rgb(0x9AA3AB);
    public static readonly Color Water = Color.Rgb(0x46B5E8);
    public static readonly Color Parchment = Color.Rgb(0xFFF4DC);
    public static readonly Color Wood = Color.Rgb(0xB9793F);
    public static readonly Color Ink = Color.Rgb(0x4A2F1B);
    public static readonly Color Gold = Color.Rgb(0xF7C23E);
}
