using ExtraConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The label that floats over a room.</summary>
public sealed class RoomMapUi : UIItem
{
    public Label nameTxt = null!;

    SceneObject room = null!;
    MeshRenderer floor = null!;

    public bool Shown
    {
        get;
        set => Object.Active = field = value;
    }

    public void LoadRoom(BuildableRoom buildableRoom)
    {
        (room, floor) = (buildableRoom.Object, buildableRoom.Object.Require<MeshRenderer>());
        nameTxt.Text = BuildableRoomConfig.findById(buildableRoom.RoomData.RoomId)!.name;
        room.Add(new UiPin(Follow));
    }

    void Follow()
    {
        if (Shown && this.Exists())
            UIManager.GetInst().SetWorldUiPos(room, Object, new(0, Lift(Camera.Main!)));
    }

    // A small room is seen smaller than its name, which would hide what stands in it: the name rests on its far edge.
    float Lift(Camera camera)
    {
        var (middle, bounds) = (camera.WorldToScreen(room.Position).Y, floor.Bounds);
        var top = middle;
        for (var corner = 0; corner < Bounds.CornerCount; corner++)
            top = Math.Max(top, camera.WorldToScreen(bounds.Corner(corner)).Y);
        var label = (UiRect)Object;
        return (top - middle) / Canvas.Scale + label.Size.Y * label.LocalScale.Y / 2;
    }
}
