/*
 * Raises Clicked for a click only if the control is interactable at the release.
 */
namespace Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable
{
    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    protected override void OnPointerClick()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
