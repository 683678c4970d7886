namespace Engine;

/// <summary>Something that is drawn in its rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a pointer over the rectangle stops here. Off by default, so that mere ornament blocks nothing.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Draw(in Brush brush);
}
