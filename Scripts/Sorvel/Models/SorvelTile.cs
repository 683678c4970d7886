using VaxoFramework.Managers;
using VaxoFramework.Utils;

namespace Game.Sorvel;

/// <summary>The model of a tile: nine ground cubes, and over each of them a wall cube or a stretch of channel.</summary>
public sealed partial class SorvelTile : Component
{
    public const int rowSize = 3;

    const float startX = -1, startZ = 1;
    const float offsetX = 1, offsetZ = -1;
    const int LayerCount = 2;
    const float HalfCube = 0.5f;

    /// <summary>How far a crop stands back from the mouth of a channel beside it, in cubes, and how small it is there.</summary>
    const float MouthClearance = 0.15f, BesideMouthScale = 0.8f;

    /// <summary>Holds the water cubes.</summary>
    public SceneObject Water = null!;

    /// <summary>Holds the ground cubes.</summary>
    public SceneObject Row0 = null!;

    /// <summary>Holds the wall cubes.</summary>
    public SceneObject Row1 = null!;

    /// <summary>Marks the tile as movable.</summary>
    public SceneObject? outline;

    OrderedDictionary<int, SceneObject> upperRowTransforms = [];
    List<SceneObject> waterTransforms = [];
    List<SceneObject> decorates = [];
    List<EffectController> effects = [];
    SortedDictionary<int, DecorateItem> tileDecorates = [];
    float tileSize;
    int shape;
    bool initBorderDec;
    bool outlined;

    public async Task LoadModel(
        int shape, TileGroup group, TileStatus tileStatus, float tileSize, SortedDictionary<int, DecorateItem> tileDecorates)
    {
        (this.tileDecorates, this.shape, this.tileSize) = (tileDecorates, shape, tileSize);

        var collider = Object.GetOrAdd<BoxCollider>();
        collider.Size = new Vector3(rowSize, LayerCount, rowSize) * tileSize;
        collider.Center = Vector3.UnitY * tileSize;

        Water = SceneObject.Create(nameof(Water), Object);
        Row0 = SceneObject.Create(nameof(Row0), Object);
        Row1 = SceneObject.Create(nameof(Row1), Object);
        for (var i = 0; i < SorvelUtil.SubCellCount; i++)
            (await AddressableManager.CreateRequired(group.DryModelName, Row0)).LocalPosition = CubePos(i);

        await LoadUpperRow(group, tileStatus, showTile: true);
        await LoadDecorate(tileStatus, active: true);

        // A rebuilt tile no longer stands at the origin, and may have been outlined while it loaded.
        outline = await AddressableManager.CreateRequired("TileOutline", Object, active: false);
        outline.LocalPosition = Vector3.Zero;
        outline.Active = outlined;
    }

    /// <summary>Makes new wall and water cubes. The old ones are the caller's to destroy.</summary>
    public async Task LoadUpperRow(TileGroup group, TileStatus tileStatus, bool showTile)
    {
        (upperRowTransforms, waterTransforms) = ([], []);
        var wet = tileStatus == TileStatus.Wet;
        var wallKey = wet ? group.WetModelName : group.DryModelName;

        for (var i = 0; i < SorvelUtil.SubCellCount; i++)
        {
            var place = CubePos(i) with { Y = tileSize };
            if (SorvelUtil.IsSolid(shape, i))
            {
                var wall = await AddressableManager.CreateRequired(wallKey, Row1, Object.ToWorld(place), showTile);
                wall.Name = $"Tile_{i}";
                upperRowTransforms[i] = wall;
            }
            else
            {
                var water = await AddressableManager.CreateRequired("WaterCube", Water, active: false);
                water.LocalPosition = place;
                waterTransforms.Add(water);
                water.Active = showTile && wet;
            }
        }
    }

    /// <summary>Makes new crops, each with a hidden effect. The old ones are the caller's to destroy.</summary>
    public async Task LoadDecorate(TileStatus tileStatus, bool active)
    {
        (decorates, effects) = ([], []);
        var wet = tileStatus == TileStatus.Wet;

        foreach (var (subCell, entry) in tileDecorates)
        {
            var item = await AddressableManager.LoadRequired<DecorateItem>(entry.Name);
            var crop = await AddressableManager.CreateRequired(wet ? item.WetModelName : item.DryModelName, Object);
            crop.Name = $"Decorate_{subCell}";
            crop.LocalPosition = CubePos(subCell) + Vector3.UnitY * (tileSize + HalfCube);
            StandBackFromMouths(crop, subCell);
            decorates.Add(crop);
            crop.Active = active;
            effects.Add(await CreateEffect(wet ? "GrowEff" : "DryEff", crop));
        }
    }

    /// <summary>Scatters dressing over the wall cubes, on the first call only.</summary>
    public void LoadBorderDec(BorderDecScripConfig decConfig)
    {
        if (initBorderDec)
            return;

        initBorderDec = true;
        foreach (var wall in upperRowTransforms.Values)
        {
            if (Rng.Value < decConfig.Rate)
                Rng.Pick(decConfig.DecList).Instantiate(wall);
        }
    }

    /// <summary>The place of a sub-cell's ground cube.</summary>
    public Vector3 CubePos(int idx) =>
        new Vector3(startX + offsetX * (idx % rowSize), 0, startZ + offsetZ * (idx / rowSize)) * tileSize;

    public void ChangeOutlineActive(bool active)
    {
        outlined = active;
        outline?.Active = active;
    }

    /// <summary>Rebuilds the wall and water cubes at once, leaving the crops as they are.</summary>
    public void ChangeUpperRowStatus(TileGroup group, TileStatus tileStatus)
    {
        DestroyAll([.. upperRowTransforms.Values, .. waterTransforms]);
        LoadUpperRow(group, tileStatus, showTile: true).Forget();
    }

    async Task<EffectController> CreateEffect(string key, SceneObject crop)
    {
        var effect = await AddressableManager.CreateRequired<EffectController>(key, Object, active: false);
        effect.Object.LocalPosition = crop.LocalPosition;
        return effect;
    }

    /// <summary>
    /// Draws a crop that flanks the mouth of a channel back from it, and smaller, for a tall one would still hide the mouth
    /// behind it: so the openings of a tile show between its crops. The crop itself stays on its sub-cell, where it swells,
    /// withers and flies from; only what it shows moves.
    /// </summary>
    void StandBackFromMouths(SceneObject crop, int subCell)
    {
        var away = -TowardMouths(subCell);
        if (away == Vector3.Zero)
            return;

        var clearance = Vector3.Normalize(away) * MouthClearance * tileSize;
        foreach (var shown in crop.Children)
        {
            shown.LocalPosition = shown.LocalPosition * BesideMouthScale + clearance;
            shown.LocalScale *= BesideMouthScale;
        }
    }

    /// <summary>The way from a corner to the mouths of the channels beside it, added up; none for other sub-cells.</summary>
    Vector3 TowardMouths(int subCell)
    {
        var place = CubePos(subCell) / tileSize;
        var toward = Vector3.Zero;
        foreach (var direction in Direction.All)
        {
            // The mouth is the middle of the tile's side. A sub-cell on that side, but for the mouth itself, is a corner.
            var mouth = new Vector3(SorvelMapData.DirectionOffset[direction].X, 0, SorvelMapData.DirectionOffset[direction].Y);
            var isOpen = shape != TileData.Wall && (shape >> direction & 1) != 0;
            if (isOpen && Vector3.Dot(place, mouth) > 0)
                toward += mouth - place;
        }

        return toward;
    }

    static void DestroyAll(IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts)
            part.Destroy();
    }
}
