using ExtraConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>The label that floats over a room.</summary>
public sealed class RoomMapUi : UIItem
{
    public Label nameTxt = null!;

    SceneObject room = null!;

    public bool Shown
    {
        get;
        set => Object.Active = field = value;
    }

    public void LoadRoom(BuildableRoom buildableRoom)
    {
        room = buildableRoom.Object;
        nameTxt.Text = BuildableRoomConfig.findById(buildableRoom.RoomData.RoomId)!.name;
        room.Add(new UiPin(Follow));
    }

    void Follow()
    {
        if (Shown && this.Exists())
            UIManager.GetInst().SetWorldUiPos(room, Object, Vector2.Zero);
    }
}
