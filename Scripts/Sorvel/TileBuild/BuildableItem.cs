using VaxoFramework.Managers;
using VaxoFramework.Util;
using VaxoFramework.Utils;

namespace Game.Sorvel.BuildTile;

/// <summary>The outline of a piece that is being placed or removed.</summary>
public enum BuildableBuildingStatisEnum
{
    None,
    Red,
    Green,
}

/// <summary>The parts that a piece is built from; so far there are none.</summary>
public enum BuildPart;

/// <summary>A piece as it stands in the scene.</summary>
public class BuildableItem : Component
{
    /// <summary>Marks a part of a model whose collider stands for the whole piece.</summary>
    public const string PartTag = "Tile";

    /// <summary>The colours in which the lobby says yes and no.</summary>
    public static readonly Color Allowed = GameUtil.HexToColor("64C864"), Refused = GameUtil.HexToColor("C86464");

    /// <summary>The steps to the six cells that share a face with one.</summary>
    public static readonly IReadOnlyList<Vec3Int> Offsets =
        [new(0, 1, 0), new(0, 0, 1), new(0, -1, 0), new(0, 0, -1), new(1, 0, 0), new(-1, 0, 0)];

    const float OutlineWidth = 4;
    const float HopHeight = 0.5f;
    const float RiseSeconds = 0.3f;
    const float FallSeconds = 0.2f;
    const float FirstScale = 0.2f;

    public SceneObject model = null!;

    Outline? outline;

    public BuildableItemData ItemData { get; private set; } = null!;

    public void SetItemData(BuildableItemData itemData)
    {
        ItemData = itemData;
        SetItemData0();
    }

    public void Rotate(int rotate)
    {
        ItemData.Rotation = rotate;
        Object.LocalRotation = BuildTileUtils.QuarterTurns(rotate);
    }

    /// <summary>Starts the hop with which a new piece appears, and answers it.</summary>
    public async Task<Sequence> PlayAni()
    {
        var smoke = await AddressableManager.CreateAssetAsync<EffectController>("SmokeCircleBright", Object);
        var hop = new Sequence().Append(model.TweenLocalY(HopHeight, RiseSeconds)).Append(model.TweenLocalY(0, FallSeconds));
        if (smoke.Exists())
            smoke.PlayEffect();
        return new Sequence().Append(hop).Join(model.TweenScale(FirstScale, RiseSeconds + FallSeconds).From());
    }

    public void ChangeOutlineStatus(BuildableBuildingStatisEnum statisEnum)
    {
        outline ??= Object.Add(new Outline { Width = OutlineWidth });
        outline.Visible = statisEnum != BuildableBuildingStatisEnum.None;
        outline.Color = statisEnum == BuildableBuildingStatisEnum.Green ? Allowed : Refused;
    }

    /// <summary>Tells this piece of the four neighbours of each of its cells and, if asked, tells them of it.</summary>
    public void ChangeByNeighbors(List<BuildableItem?[]> neighbors, bool neighborCheckThis)
    {
        foreach (var (side, neighbor) in neighbors.SelectMany(sides => sides.Index()))
        {
            ChangeByNeighbor(neighbor, side);
            if (neighborCheckThis)
                neighbor?.ChangeByNeighbor(this, BuildTileUtils.Opposite(side));
        }
    }

    /// <summary>A piece, or none, now stands on that side, as the map counts sides.</summary>
    public virtual void ChangeByNeighbor(BuildableItem? neighbor, int direction)
    {
    }

    public virtual void LoadItemModel()
    {
    }

    /// <summary>Sets the piece up, once it has its record.</summary>
    protected virtual void SetItemData0()
    {
    }

    /// <summary>Called once a second while the piece is on the map.</summary>
    public virtual void Tick()
    {
    }
}
