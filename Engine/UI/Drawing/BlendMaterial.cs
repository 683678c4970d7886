/*
 * Paints an image as two stretched pictures, the second over the first and faded by the progress
 * number, with textures and numbers looked up by name.
 */
namespace Engine;

/// <summary>An image material that fades from one texture to another. Its three parameters go by the names given here.</summary>
public sealed class BlendMaterial(string fromTexture, string toTexture, string progress)
{
    Dictionary<string, Sprite?> textures = [];
    Dictionary<string, float> floats = [];

    /// <summary>
    /// The copy gets dictionaries of its own, so setting its parameters leaves this material
    /// unchanged.
    /// </summary>
    public BlendMaterial Copy() => new(fromTexture, toTexture, progress) { textures = new(textures), floats = new(floats) };

    public void SetTexture(string name, Sprite? texture) => textures[name] = texture;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    internal void Draw(in Brush brush, Rect area, Color color)
    {
        // Added first, so that it lies beneath; an unset or null texture skips its layer.
        if (textures.GetValueOrDefault(fromTexture) is { } from)
            brush.Picture(area, from, color, keepsAspect: false);
        if (textures.GetValueOrDefault(toTexture) is { } to)
            brush.Picture(area, to, color.Fade(Math.Clamp(GetFloat(progress), 0, 1)), keepsAspect: false);
    }
}
