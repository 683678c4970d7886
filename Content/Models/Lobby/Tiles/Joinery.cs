using Game.Sorvel;
using Game.Sorvel.BuildTile;

namespace Content;

/// <summary>Gives a tile the shape that fits its surroundings, so that ground and walls join up.</summary>
/// <remarks>It watches the map: a piece is told only of its four sides, and a coast also depends on the corners.</remarks>
sealed class Joinery(LobbyTile tile) : Component
{
    // A shore that went before its new neighbour had landed would leave a hole to look into.
    const float LandingSeconds = 0.5f;

    BuildableTileMapData? map;
    (int LastId, int Cells) seen;
    double due = double.PositiveInfinity;

    /// <summary>One for each part of the tile.</summary>
    public MeshRenderer[] Renderers { get; } = [.. tile.Parts.Select(part => part.Renderer())];

    protected override void OnStart()
    {
        var piece = Object.Require<BuildableItem>();
        if (piece.ItemData is not { InstId: > 0 })
            return;

        map = Object.GetAbove<BuildableTileMap>()!.MapData;
        seen = (map.InstIdGen, map.Tiles.Count);
        if (piece.model.LocalScale == Vector3.One)
            Fit();
        else
            due = Time.Now + LandingSeconds;
    }

    protected override void OnUpdate()
    {
        if (map is null)
            return;

        if (seen != (map.InstIdGen, map.Tiles.Count))
        {
            due = Time.Now + (map.InstIdGen > seen.LastId ? LandingSeconds : 0);
            seen = (map.InstIdGen, map.Tiles.Count);
        }

        if (Time.Now >= due)
            Fit();
    }

    void Fit()
    {
        due = double.PositiveInfinity;
        var cell = Vector3.Round(Object.LocalPosition);
        var load = TileAt(Vector3.UnitY)?.Kind == TileKind.Wall ? Cover.Wall : Cover.Other;
        var around = new Surroundings(
            Neighbours.Where(offset => TileAt(offset)?.Kind == tile.Kind),
            Neighbours.Where(offset => TileAt(offset) == tile),
            RecordAt(Vector3.UnitY) is null ? Cover.None : load,
            cell.Y > 0 ? Footing.UpperLayer : Footing.Sea,
            Variant: (int)Math.Abs(cell.X + 3 * cell.Z + 2 * MathF.Floor(cell.X * cell.Z / 3)) % Surroundings.Variants,
            FloorAbove(cell));
        foreach (var (renderer, part) in Renderers.Zip(tile.Parts))
            renderer.Mesh = part.MeshFor(around);
        if (tile.Kind == TileKind.Wall)
            HugWall();
    }

    // The floor of the building that stands on the tile, turned and moved from the building's cell into the tile's frame.
    Rect FloorAbove(Vector3 cell)
    {
        var above = RecordAt(Vector3.UnitY);
        var placed = above is { SubTile: true, ParentTile: { } main } ? map!.GetTile(main) : above;
        if (placed is not { CenterPosition: { } centre })
            return default;
        var floor = LobbyModels.FloorOf(placed.BuildableTileConfig.model);
        if (floor.IsEmpty)
            return default;

        var toTile = Matrix4x4.CreateFromQuaternion(BuildTileUtils.QuarterTurns(placed.Rotation))
            * Matrix4x4.CreateTranslation(centre.X - cell.X, 0, centre.Z - cell.Z)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.LocalRotation));
        // What the turns and the step do to X and Z, the floor's two axes.
        var seen = floor.Transformed(new(toTile.M11, toTile.M13, toTile.M31, toTile.M33, toTile.M41, toTile.M43));

        // Rounded, so that the tiles under a building share their meshes.
        return Rect.Between(Round(seen.Min), Round(seen.Max));

        static Vector2 Round(Vector2 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3));
    }

    // A wall fills little of its cell, and the rest must not take the taps that are meant for the ground behind it.
    void HugWall()
    {
        var (wall, box) = (Renderers[0].Mesh!.Bounds, Object.Require<BoxCollider>());
        (box.Center, box.Size) = (wall.Center + LobbyModels.CellFloor, wall.Size);
    }

    LobbyTile? TileAt(Vector3 offset) => RecordAt(offset) is { SubTile: false } record
        ? LobbyModels.Tiles.GetValueOrDefault(record.BuildableTileConfig.model)
        : null;

    BuildableItemData? RecordAt(Vector3 offset)
    {
        var cell = Vector3.Round(Object.LocalPosition + Vector3.Transform(offset, Object.LocalRotation));
        return map!.GetTile(new((int)cell.X, (int)cell.Y, (int)cell.Z));
    }
}
