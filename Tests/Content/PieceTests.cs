/*
 * Checks the building pieces against the rules of the tile map, first on bare maps and then in a
 * running lobby. The bare tests make pieces with a helper and ask the map whether they fit, or
 * cast rays at a model. The lobby tests pick the outermost ground cell, build next to it through
 * the map's own methods, let game time pass, and compare the meshes shown before and after. They
 * look tiles up by their object names, which hold the cell's coordinates.
 */
using ExtraConfigs;
using Game.Sorvel.BuildTile;
using VaxoFramework.Data;
using VaxoFramework.Utils;
using static Tests.Pieces;

namespace Tests;

public sealed class PieceTests
{
    static readonly Vec3Int East = new(1, 0, 0);

    [Fact]
    public void Ground_extends_the_shore_and_everything_else_stands_on_ground()
    {
        // The nine meadows fill x and z from 0 to 2 at height 0; cell 5, for instance, goes to x
        // 2, z 1.
        using var game = TestGame.Bare();
        var map = new BuildableTileMapData();
        foreach (var cell in Enumerable.Range(0, 9))
            map.Place(Meadow, cell % 3, 0, cell / 3);

        Assert.All(BuildableTileConfig.findAll([]), row =>
        {
            // A row without a shape makes no demand on its neighbours, and that is what marks it
            // as ground here.
            var isGround = string.IsNullOrEmpty(row.shape);
            // Cell (3, 0, 1) touches the square's eastern edge, so ground must fit there and other
            // pieces must not. Cell (1, 1, 1) below lies over the middle, where the answers swap.
            Assert.Equal(isGround, map.CheckCanBuild(Piece(row.id, new(3, 0, 1)), East));
            Assert.Equal(!isGround, map.CheckCanBuild(Piece(row.id, new(1, 1, 1)), Settlements.Up));
        });
    }

    [Fact]
    public void Each_building_can_be_tapped_on_every_cell_that_it_covers_and_on_no_other()
    {
        using var game = TestGame.Bare();

        Assert.All(BuildableTileConfig.Require(BuildableTileConfig.TILE_TYPE, (int)BuildableTileTypeEnum.Building), row =>
        {
            var building = Assets.Load<Template>(row.model)!.Instantiate(null);
            // Rays fall from height 9 onto the cells from -3 to 3 on both axes. With x outermost
            // the hits come out sorted by x, then z, which matches the ordered list they are
            // compared with.
            var tapped =
                from x in Enumerable.Range(-3, 7)
                from z in Enumerable.Range(-3, 7)
                where Physics.Raycast(new(new(x, 9, z), -Vector3.UnitY))?.Object.Tag == BuildableItem.PartTag
                select (x, z);

            // A piece may cover several heights of one column, which a ray from above meets once,
            // hence Distinct.
            Assert.Equal(Piece(row.id, new(0, 0, 0)).PlaceTiles.Select(cell => (cell.X, cell.Z)).Distinct().Order(), tapped);
            Assert.NotNull(building.Get<BuildableBuilding>());
            // The model must go before the next row is tried, or its parts would answer the next
            // rays.
            building.Destroy();
        });
    }

    [Fact]
    public void The_first_island_is_sound_and_could_have_been_built_by_the_rules()
    {
        using var game = TestGame.Bare();
        var island = SavedJson.Read<BuildableTileMapData>(Assets.Load<TextAsset>("LobbyMap")!.Text);
        var rebuilt = new BuildableTileMapData();

        // Records marked as sub tiles are skipped, since placing the main piece has to bring them
        // back for the comparison below to hold. Pieces are placed in the order the map lists
        // them, so each must be allowed by those before it.
        foreach (var record in island.Tiles.Values.Where(record => !record.SubTile))
        {
            var piece = Piece(record.ConfigId, record.CenterPosition!, record.Rotation);
            Assert.True(rebuilt.CheckCanBuild(piece, record.MainPosition.Y == 0 ? East : Settlements.Up), record.Key());
            rebuilt.SetBuildable(record.CenterPosition!, piece);
        }

        // Comparing the written text covers the whole saved form of the tiles, and the id counter
        // is compared apart from it.
        Assert.Equal(SavedJson.Write(rebuilt.Tiles), SavedJson.Write(island.Tiles));
        Assert.Equal(rebuilt.InstIdGen, island.InstIdGen);
        Assert.True(island.IsConnected());
    }

    [Fact]
    public void A_shore_goes_once_its_new_neighbour_has_landed_and_returns_when_that_is_demolished()
    {
        using var game = TestGame.InLobby();
        var map = Find("TileMap")!.Require<BuildableTileMap>();
        // The tuple ranks the lowest layer first and the largest x second: (4, 0, 2) gives (0, 4)
        // and beats (9, 1, 2) with (-1, 9). Nothing on that layer lies further east, so the next
        // cell is free.
        var edge = map.MapData.Tiles.Values.Select(record => record.MainPosition).MaxBy(cell => (-cell.Y, cell.X))!;
        SceneObject TileAt(int x) => map.Object.Find($"Tile_{x}_0_{edge.Z}")!;
        // Looks the mesh up anew on each call, because the renderer's mesh is what changes.
        Mesh? Shore() => TileAt(edge.X).GetBelow<MeshRenderer>().First().Mesh;
        var open = Shore();

        Run.Invoke(() => map.CreateBuildable(Meadow, new(edge.X + 1, 0, edge.Z), rotation: 1));
        // The old shore must still be there after 0.3 seconds and be gone after 0.6, so the change
        // waits for the landing.
        game.Wait(seconds: 0.3);
        Assert.Same(open, Shore());
        game.Wait(seconds: 0.3);
        Assert.NotSame(open, Shore());

        Run.Invoke(() => map.DestroyBuildable(TileAt(edge.X + 1).Require<BuildableItem>()));
        game.Step();
        // One step after the demolition the very same mesh object must be back, not just an equal
        // one.
        Assert.Same(open, Shore());
    }

    [Fact]
    public void Nothing_grows_beneath_a_floor_until_the_floor_is_demolished_and_what_grows_beside_one_stays()
    {
        using var game = TestGame.InLobby();
        var map = Find("TileMap")!.Require<BuildableTileMap>();
        var edge = map.MapData.Tiles.Values.Select(record => record.MainPosition).MaxBy(cell => (-cell.Y, cell.X))!;
        SceneObject TileAt(int x, int y = 0) => map.Object.Find($"Tile_{x}_{y}_{edge.Z}")!;
        Mesh Ground(int x) => TileAt(x).GetBelow<MeshRenderer>().First().Mesh!;
        foreach (var x in (int[])[edge.X + 1, edge.X + 2])
            Run.Invoke(() => map.CreateBuildable(Flowers, new(x, 0, edge.Z), rotation: 0));
        game.Wait(seconds: 0.6);
        // Both beds are measured before anything stands on them, and serve as the reference for
        // the two cases.
        var (open, beside) = (Ground(edge.X + 1), Ground(edge.X + 2));

        // The mound acts as the floor over the first bed, while the lamp stands over the second
        // and must leave its flowers alone.
        Run.Invoke(() => map.CreateBuildable(Mound, new(edge.X + 1, 1, edge.Z), rotation: 0));
        Run.Invoke(() => map.CreateBuildable(Lamp, new(edge.X + 2, 1, edge.Z), rotation: 0));
        game.Wait(seconds: 0.6);

        // A crop bed is a little smaller than its cell, and all the flowers grow within its rim.
        Assert.DoesNotContain(Ground(edge.X + 1).Vertices.ToArray(), corner =>
            corner.Position.Y > 0.01f && Math.Max(Math.Abs(corner.Position.X), Math.Abs(corner.Position.Z)) < 0.4f);
        Assert.NotEqual(open.Indices.Length, Ground(edge.X + 1).Indices.Length);
        Assert.Equal(beside.Indices.Length, Ground(edge.X + 2).Indices.Length);

        Run.Invoke(() => map.DestroyBuildable(TileAt(edge.X + 1, 1).Require<BuildableItem>()));
        game.Step();
        Assert.Same(open, Ground(edge.X + 1));
    }

    /// <summary>
    /// Makes a piece outside any map. The id, cell and rotation are set before InitDataFromConfig,
    /// which works from them.
    /// </summary>
    static BuildableItemData Piece(int id, Vec3Int cell, int rotation = 0)
    {
        var piece = new BuildableItemData { ConfigId = id, CenterPosition = cell, Rotation = rotation };
        piece.InitDataFromConfig();
        return piece;
    }
}
