namespace VaxoFramework.Input;

/// <summary>Hears every action of a <see cref="CameraInputActions"/>.</summary>
public interface IDragCameraActions
{
    void OnClick(Vector2 value);

    void OnDrag(Vector2 value);

    void OnZoom(Vector2 value);

    void OnRotate(Vector2 value);

    void OnTest(Vector2 value);

    void OnClickPos(Vector2 value);
}

/// <summary>One set of the actions by which the player points at a scene and moves its camera. All are off at first.</summary>
public sealed class CameraInputActions : IDisposable
{
    const string Description = """
        {
          "name": "CameraInputActions",
          "maps": [{
            "name": "DragCamera",
            "actions": [
              { "name": "click", "type": "Button", "expectedControlType": "Button", "initialStateCheck": true },
              { "name": "drag", "type": "Value", "expectedControlType": "Delta", "initialStateCheck": true },
              { "name": "zoom", "type": "Value", "expectedControlType": "Delta", "initialStateCheck": true,
                "processors": "NormalizeVector2" },
              { "name": "rotate", "type": "Value", "expectedControlType": "Delta", "initialStateCheck": true },
              { "name": "test", "type": "Button", "expectedControlType": "Button", "initialStateCheck": false },
              { "name": "clickPos", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true }
            ],
            "bindings": [
              { "action": "drag", "path": "<Mouse>/delta", "processors": "NormalizeVector2" },
              { "action": "drag", "path": "<Touchscreen>/delta", "processors": "ScaleVector2(x=2,y=2)" },
              { "action": "drag", "path": "2DVector",
                "parts": { "up": "<Keyboard>/w", "down": "<Keyboard>/s", "left": "<Keyboard>/a", "right": "" } },
              { "action": "click", "path": "<Mouse>/press" },
              { "action": "click", "path": "<Touchscreen>/touch*/Press" },
              { "action": "zoom", "path": "<Mouse>/scroll" },
              { "action": "rotate", "path": "2DVector", "processors": "NormalizeVector2",
                "parts": { "left": "<Keyboard>/q", "right": "<Keyboard>/e" } },
              { "action": "test", "path": "<Mouse>/press" },
              { "action": "clickPos", "path": "<Mouse>/position" },
              { "action": "clickPos", "path": "<Touchscreen>/position" }
            ]
          }]
        }
        """;

    readonly InputActionMap map = InputActionMap.FromJson(Description, "DragCamera");

    public CameraInputActions() =>
        (Click, Drag, Zoom, Rotate, Test, ClickPos) =
        (map["click"], map["drag"], map["zoom"], map["rotate"], map["test"], map["clickPos"]);

    public InputAction Click { get; }

    public InputAction Drag { get; }

    public InputAction Zoom { get; }

    public InputAction Rotate { get; }

    public InputAction Test { get; }

    public InputAction ClickPos { get; }

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>The engine holds on to an action only while it is on.</summary>
    public void Dispose() => Disable();
}
