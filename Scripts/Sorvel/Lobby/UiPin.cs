namespace Game.Sorvel;

/// <summary>
/// Places a piece of UI each frame from the object in the world that it follows. The UI cannot do so itself: it is switched off
/// while the object is behind the camera, and would never notice it come back.
/// </summary>
sealed class UiPin(Action place) : Component
{
    protected override void OnLateUpdate() => place();
}
