using VaxoFramework.Managers;

namespace VaxoFramework.Input;

/// <summary>The moment of a press at which a ray is cast.</summary>
public enum DragRaycastType
{
    clickEnd,
    dragEnd,
    dragging,
    clickStart,
}

/// <summary>
/// Turns the pointer into clicks, drags, zooms and turns of a 3D scene, for as long as that scene lasts. Both rays of a press,
/// at its start and at its end, go through the point where it began.
/// </summary>
public class GameInputHandler : IDisposable
{
    /// <summary>The summed movement from which a press is a drag.</summary>
    public const float dragThreshold = 1;

    /// <summary>Whether a press that begins over the interface is ignored.</summary>
    protected bool blockByUi;

    readonly CameraInputActions _inputActions;
    bool clicking;
    bool dragging;
    float dragDistance;
    Vector2 clickPos;
    bool metUi;

    /// <summary>The press has pinched or twisted, so its end is no click on what lay under the first finger.</summary>
    bool gestured;

    bool disposed;

    /// <summary>Without <paramref name="inputActions"/> it makes its own, which are off until <see cref="Enable"/>.</summary>
    public GameInputHandler(CameraInputActions? inputActions, bool blockByUi)
    {
        _inputActions = inputActions ?? new();
        _inputActions.Click.Started += OnClickStarted;
        _inputActions.Click.Canceled += OnClickEnd;
        _inputActions.ClickPos.Started += OnClickPosStart;
        _inputActions.Drag.Performed += OnDrag;
        _inputActions.Zoom.Performed += OnZoom;
        _inputActions.Rotate.Performed += OnRotate;
        _inputActions.ClickPos.Disable();
        this.blockByUi = blockByUi;

        var gestures = SceneObject.Create("Input").With(new SceneTie(this)).Add<TouchInputHandler>();
        gestures.OnZoom0 += OnZoom0;
        gestures.OnRotate0 += OnRotate0;
        gestures.OnZoom0 += _ => gestured = true;
        gestures.OnRotate0 += _ => gestured = true;
    }

    public void Enable()
    {
        if (disposed)
            return;
        _inputActions.Click.Enable();
        _inputActions.Zoom.Enable();
        _inputActions.Rotate.Enable();
    }

    /// <summary>Switches the actions off. Pinches and twists still arrive.</summary>
    public void Disable()
    {
        _inputActions.Disable();
        clicking = dragging = false;
    }

    public void Dispose()
    {
        disposed = true;
        clicking = false;
        _inputActions.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual bool OnDragRaycastHit(SceneObject hitObject, RaycastHit hit) => true;

    protected virtual bool OnDragEndRaycastHit(SceneObject hitObject, RaycastHit hit) => true;

    protected virtual bool OnClickEndRaycastHit(SceneObject hitObject, RaycastHit hit) => true;

    /// <summary>A press on an object. The answer says whether this press may drag.</summary>
    protected virtual bool OnClicStartRaycastHit(SceneObject hitObject, RaycastHit hit) => true;

    protected virtual void OnDrag0(Vector2 delta)
    {
    }

    protected virtual void OnRotate0(float angle)
    {
    }

    protected virtual void OnZoom0(Vector2 delta)
    {
    }

    void OnClickStarted(Vector2 _)
    {
        (clicking, dragDistance, metUi, gestured) = (true, 0, false, false);
        _inputActions.ClickPos.Enable();
    }

    void OnClickPosStart(Vector2 position)
    {
        clickPos = position;
        ChangeInputsToDraging(Raycast(DragRaycastType.clickStart));
    }

    void OnDrag(Vector2 delta)
    {
        // A second finger makes it a pinch or a twist.
        if (InputDevices.Touches is [_, { InProgress: true }, _, ..])
            return;
        dragDistance += Math.Abs(delta.X) + Math.Abs(delta.Y);
        OnDrag0(delta);
    }

    void OnClickEnd(Vector2 _)
    {
        _inputActions.Drag.Disable();
        _inputActions.ClickPos.Disable();
        InputEnd();
        clicking = false;
    }

    void OnZoom(Vector2 delta) => OnZoom0(delta);

    void OnRotate(Vector2 value) => OnRotate0(value.X);

    void InputEnd()
    {
        Raycast(gestured || dragDistance >= dragThreshold ? DragRaycastType.dragEnd : DragRaycastType.clickEnd);
        ChangeInputsToDraging(false);
    }

    void ChangeInputsToDraging(bool on)
    {
        if (!clicking)
            return;
        dragging = on;
        if (dragging)
            _inputActions.Drag.Enable();
        else
            _inputActions.Drag.Disable();
    }

    bool Raycast(DragRaycastType type)
    {
        // Remembered for the press, as what it began over may be gone by the release.
        metUi |= blockByUi && UIManager.GetInst().CheckUiOverlay(clickPos);
        if (metUi)
            return false;
        if (Physics.Raycast(Camera.Main!.RayThrough(clickPos)) is not { } hit)
            return true;

        var answer = type switch
        {
            DragRaycastType.clickEnd => OnClickEndRaycastHit(hit.Object, hit),
            DragRaycastType.dragEnd => OnDragEndRaycastHit(hit.Object, hit),
            DragRaycastType.dragging => OnDragRaycastHit(hit.Object, hit),
            DragRaycastType.clickStart => OnClicStartRaycastHit(hit.Object, hit),
            _ => true,
        };

        // The guide hears of a click once the scene has answered it, so that the parts that the object shows then say what the
        // click was: a game may take a part away from a click that was not the one a guide waits for.
        if (type == DragRaycastType.clickEnd)
            GuideManager.GetInst()?.ReportClick(hit.Object);
        return answer;
    }

    /// <summary>Ends the handler with its scene, so that it never hears the next one.</summary>
    sealed class SceneTie(GameInputHandler handler) : Component
    {
        protected override void OnDestroy() => handler.Dispose();
    }
}
