using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The preview that the buttons follow, and who hears the answer.</summary>
public sealed class BuildingConfirmParam
{
    /// <summary>Hears true when the player confirms, and false when they cancel.</summary>
    public required Action<bool> Callback { get; init; }

    public required SceneObject Building { get; init; }
}

/// <summary>The buttons beside a preview: confirm, cancel and the two turns.</summary>
public sealed class BuildingConfirm : UIItem
{
    static readonly Vector2 Offset = new(300, 0);

    public Button confirmBtn = null!, cancelBtn = null!, rotateRightBtn = null!, rotateLeftBtn = null!;

    Action<bool> callback = null!;
    SceneObject building = null!;
    MeshRenderer[] parts = [];

    /// <summary>How far the preview is seen to reach left and right of its middle, in the canvas's units.</summary>
    public (float Left, float Right) Clearance { get; private set; }

    public void OnClick(bool confirm) => callback(confirm);

    public void ChangeInteractable(bool interactable) => confirmBtn.Interactable = interactable;

    protected override void InitComponent0()
    {
        confirmBtn.Clicked += () => OnClick(true);
        cancelBtn.Clicked += () => OnClick(false);
        rotateRightBtn.Clicked += () => Turn(1);
        rotateLeftBtn.Clicked += () => Turn(-1);
    }

    protected override Task Init0(object? param)
    {
        var confirm = (BuildingConfirmParam)param!;
        (callback, building) = (confirm.Callback, confirm.Building);
        parts = [.. building.GetBelow<MeshRenderer>(includeInactive: true)];
        building.Add(new UiPin(Follow));
        return base.Init0(param);
    }

    static void Turn(int turns) => EventManager.GetInst().DispatchEvent((int)SorvelEventType.ClickBuildingRotateUi, turns);

    void Follow()
    {
        if (!this.Exists())
            return;

        UIManager.GetInst().SetWorldUiPos(building, Object, Offset);
        Clearance = Measure(Camera.Main!);
    }

    // Zoomed in, a piece is seen wider than any fixed distance from its middle.
    (float Left, float Right) Measure(Camera camera)
    {
        var middle = camera.WorldToScreen(building.Position).X;
        var (least, most) = (middle, middle);
        foreach (var part in parts)
        {
            var bounds = part.Bounds;
            for (var corner = 0; corner < Bounds.CornerCount; corner++)
            {
                var seen = camera.WorldToScreen(bounds.Corner(corner));
                if (seen.Z > 0)
                    (least, most) = (Math.Min(least, seen.X), Math.Max(most, seen.X));
            }
        }

        return ((middle - least) / Canvas.Scale, (most - middle) / Canvas.Scale);
    }
}
