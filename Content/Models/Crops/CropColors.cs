/*
 * Holds the base colours that the growing plants, the harvested produce and the seed markers
 * share, so that a crop stays recognisable from one form to the next.
 */
namespace Content;

/// <summary>The colours of the crops in good health.</summary>
static class CropColors
{
    public static readonly Color Carrot = Color.Rgb(0xFF8A1F);
    public static readonly Color Frond = Color.Rgb(0x2F9A3E);
    public static readonly Color Wheat = Color.Rgb(0xF5C543);
    public static readonly Color Stalk = Color.Rgb(0xC9A23A);
    public static readonly Color Cabbage = Color.Rgb(0xE2F7B5);
    public static readonly Color CabbageLeaf = Color.Rgb(0x3FA57E);
    /// <summary>
    /// The band around the harvested wheat uses this too, and changes with it.
    /// </summary>
    public static readonly Color Tomato = Color.Rgb(0xF0402F);
    public static readonly Color Eggplant = Color.Rgb(0x7B3FB5);
    public static readonly Color Petal = Color.Rgb(0xFFD426);
    public static readonly Color Seeds = Color.Rgb(0x5E381C);
    public static readonly Color Leaf = Color.Rgb(0x2F8F3F);
}
