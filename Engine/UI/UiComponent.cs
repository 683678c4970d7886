namespace Engine;

/// <summary>A component of a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Object;
}
