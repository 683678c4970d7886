using VaxoFramework.Input;

namespace Game.Sorvel.BuildTile;

/// <summary>Moves the lobby's camera by drag, wheel, keys and gestures.</summary>
public class LobbyInputHandler(ScreenFreeLook screenFreeLook) : GameInputHandler(null, blockByUi: true)
{
    // The target moves against the drag, so that the ground follows the pointer.
    protected override void OnDrag0(Vector2 delta) => screenFreeLook.Move(-delta);

    protected override void OnRotate0(float angle) => screenFreeLook.Rotate(angle);

    protected override void OnZoom0(Vector2 delta) => screenFreeLook.Zoom(delta.Y);
}
