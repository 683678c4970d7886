namespace Engine;

/// <summary>A sprite, or without one a box of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle, as an icon wants, where otherwise it is stretched.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Rounds the box of an image without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When set, it is drawn in place of the sprite.</summary>
    public BlendMaterial? Material { get; set; }

    internal override void Draw(in Brush brush)
    {
        if (Material is not null)
            Material.Draw(brush, Rect.Area, Color);
        else if (Sprite is not null)
            brush.Picture(Rect.Area, Sprite, Color, KeepsAspect);
        else if (!KeepsAspect)
            brush.Box(Rect.Area, Color, CornerRadius);
    }
}
