using VaxoFramework.Util;

namespace VaxoFramework.Managers;

public sealed partial class UIManager
{
    EventSystem eventSystem = null!;
    Canvas graphicRaycaster = null!;
    Camera uiCamera = null!;
    float scalRadio_x, scalRadio_y;

    public void LoadSceneCamera() => graphicRaycaster.Camera = uiCamera =
        SceneObject.FindActive("UiCamera")?.Get<Camera>() ?? throw new InvalidOperationException("There is no 'UiCamera'.");

    /// <summary>Pins an element over an object in the world, and hides it while that is behind the camera.</summary>
    public void SetWorldUiPos(SceneObject worldObj, SceneObject uiElement, Vector2 offset = default) =>
        GameUtil.PlaceOverWorldObject(worldObj, uiElement, Camera.Main!, offset);

    /// <summary>Where an object in the world is seen, as a point of a rectangle, or else of <see cref="UIRoot"/>.</summary>
    public Vector3 WorldPosToUiPos(SceneObject worldObject, UiRect? uiParent = null) =>
        new((uiParent ?? UIRoot).ScreenToLocal(Camera.Main!.WorldToScreen(worldObject.Position).AsVector2()), 0);

    /// <summary>The point of the world, just in front of the main camera, that is seen where the element is.</summary>
    public Vector3 UiElementWorldPos(SceneObject uiElement) =>
        GameUtil.TransferObjectPos(uiElement.Position, uiCamera, Camera.Main!, depth: Camera.Main!.Lens.Near + 1);

    /// <summary>Whether something on the canvas catches a pointer at this screen point.</summary>
    public bool CheckUiOverlay(Vector2 screenPosition) => eventSystem.Covers(screenPosition);

    void UseSafeArea()
    {
        var area = Screen.SafeArea;
        (scalRadio_x, scalRadio_y) = (Canvas.LeastSize.X / area.Width, Canvas.LeastSize.Y / area.Height);
        (UIRoot.AnchorMin, UIRoot.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }
}
