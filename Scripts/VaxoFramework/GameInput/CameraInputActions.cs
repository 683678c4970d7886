/*
 * Builds an input action map from embedded JSON and hands out its actions as properties, so that
 * input code can subscribe to them and switch them on one by one or all together. GameInputHandler
 * does so: its Enable turns on Click, Zoom and Rotate, the start of a press turns on ClickPos, and
 * Drag comes on only once the press's first ray allows it. Each instance parses a map of its own,
 * so switching one leaves another alone.
 */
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
    /// <summary>
    /// The constructor looks actions up by these names and the bindings refer to them too, so a
    /// rename must reach all three places. The processors shape what GameInputHandler sums against
    /// its drag threshold of 1: a mouse delta of (3, 4) arrives as (0.6, 0.8) and adds 1.4, enough
    /// for a drag at once, while a touch delta of (0.2, 0.1) arrives as (0.4, 0.2) and adds 0.6.
    /// </summary>
    const string Description = """
        {
          "name": "CameraInputActions",
          "maps": [{
            "name": "DragCamera",
            "actions": [
              { "id": "f3934be0-2693-4767-b3bc-cee5e516bf3d", "name": "click", "type": "Button",
                "expectedControlType": "Button", "initialStateCheck": true },
              { "id": "f284ab94-01de-4e43-9f60-6a32217d9e05", "name": "drag", "type": "Value",
                "expectedControlType": "Delta", "initialStateCheck": true },
              { "id": "71455fb6-1199-495e-9d9e-c81978abf495", "name": "zoom", "type": "Value",
                "expectedControlType": "Delta", "initialStateCheck": true, "processors": "NormalizeVector2" },
              { "id": "ce5f98bf-28de-4d74-8683-d6e1ea11819b", "name": "rotate", "type": "Value",
                "expectedControlType": "Delta", "initialStateCheck": true },
              { "id": "99880a8a-209a-4de1-a379-5b66d5ad6ec0", "name": "test", "type": "Button",
                "expectedControlType": "Button", "initialStateCheck": false },
              { "id": "109f3ad3-a8bb-4bcc-99ba-51c4883479de", "name": "clickPos", "type": "Value",
                "expectedControlType": "Vector2", "initialStateCheck": true }
            ],
            "bindings": [
              { "id": "b30e2347-889a-4303-8eb0-26c1426abda7", "action": "drag", "path": "<Mouse>/delta",
                "processors": "NormalizeVector2" },
              { "id": "570569a3-fb16-450a-b3ff-632975887fcc", "action": "drag", "path": "<Touchscreen>/delta",
                "processors": "ScaleVector2(x=2,y=2)" },
              { "id": "3acfb339-ddd6-409a-8e64-214c4c37f10b", "action": "drag", "path": "2DVector", "name": "2D Vector",
                "parts": { "up": "<Keyboard>/w", "down": "<Keyboard>/s", "left": "<Keyboard>/a", "right": "" } },
              { "id": "85bac70a-0015-49c4-b630-e422c2840749", "action": "click", "path": "<Mouse>/press" },
              { "id": "cb573b37-fdd8-4763-b69d-25add08affbd", "action": "click", "path": "<Touchscreen>/touch*/Press" },
              { "id": "5bd3599e-53b8-4595-a4c0-950e4534d158", "action": "zoom", "path": "<Mouse>/scroll" },
              { "id": "b1e7091f-4cd8-4193-80fd-fd1464b960ed", "action": "rotate", "path": "2DVector", "name": "2D Vector",
                "parts": { "left": "<Keyboard>/q", "right": "<Keyboard>/e" }, "processors": "NormalizeVector2" },
              { "id": "0af9a89b-5231-4d30-ba6d-004238a3869a", "action": "test", "path": "<Mouse>/press" },
              { "id": "74afb0da-7fa1-4772-8113-cee13147e10d", "action": "clickPos", "path": "<Mouse>/position" },
              { "id": "11924ab9-a365-47e8-a11d-c85691b9380d", "action": "clickPos", "path": "<Touchscreen>/position" }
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

    /// <summary>
    /// Normalised, so a scroll of (0, 3) arrives as (0, 1), the same size as a pinch step from
    /// TouchInputHandler.
    /// </summary>
    public InputAction Zoom { get; }

    /// <summary>
    /// Q gives (-1, 0) and E gives (1, 0); GameInputHandler passes on X alone.
    /// </summary>
    public InputAction Rotate { get; }

    public InputAction Test { get; }

    public InputAction ClickPos { get; }

    /// <summary>
    /// Turns on Drag and ClickPos as well, which GameInputHandler keeps off between presses by
    /// enabling actions singly.
    /// </summary>
    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>The engine holds on to an action only while it is on.</summary>
    public void Dispose() => Disable();
}
