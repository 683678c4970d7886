/*
 * Tests how a stage in play shows its board: models, water, crops, arrows, camera, sky and
 * weather. InStage opens a real stage. Taps then go through the screen, and the scene is compared
 * with the map data behind it, where a cell lies 3 units from the next. Timed tests take hold of a
 * model's parts before an animation replaces them, then measure one step after another from where
 * the last ended. Helpers at the end look up models by tile id, list what is visible and trace
 * lines of sight.
 */
using ExtraConfigs;
using Game.Sorvel;
using static Tests.StagePlay;

namespace Tests;

public sealed class BoardViewTests
{
    const string LargestStage = "StageData_Lv5";

    [Fact]
    public void Each_end_is_named_and_has_an_arrow_that_bobs_over_it()
    {
        using var game = InStage(LargestStage);
        var parts = game.Stage.sorvelBoard3D.Object.Children;
        var ends = game.Stage.sorvelMapData.endPosList.Select(end => new Vector3(3 * end.X, 0, 3 * end.Y)).ToHashSet();
        var arrows = parts.Where(part => part.Name == "powerup_arrow_1").ToList();

        Assert.Equal(ends, parts.Where(part => part.Name == "SorvelEnd").Select(part => part.Position).ToHashSet());
        // Height is set to 0 for the comparison because the arrows are in motion. The two waits
        // then see them low, near 2, and high, near 3.
        Assert.Equal(ends, arrows.Select(arrow => arrow.Position with { Y = 0 }).ToHashSet());
        game.WaitUntil(() => arrows.TrueForAll(arrow => arrow.Position.Y < 2.01f), seconds: 2);
        game.WaitUntil(() => arrows.TrueForAll(arrow => arrow.Position.Y > 2.95f), seconds: 2.5);
    }

    [Fact]
    public void Taps_slide_a_tile_by_the_direction_rule_and_one_move_at_a_time()
    {
        using var game = InStage("StageData_Lv2");
        var board = game.Stage.sorvelMapData;
        var tile = board.FindCanSorvel()[0];
        // A second Tapper runs beside the one in the game and must be asked exactly once for each
        // tap that counts, or their memories of the ways taken would part.
        var rule = new Tapper();

        for (var tap = 0; tap < 6; tap++)
        {
            var target = SorvelMapData.Step(tile.X, tile.Y, rule.Choose(tile, board)!.Value);
            game.TapTile(tile.Cell);
            game.Wait(seconds: 0.4);
            // This tap lands on the target while the tile is still on its way and has to be
            // ignored. If it counted, the tile would end elsewhere or a seventh swoosh would
            // sound.
            game.TapTile(target);
            game.WaitForMove();

            Assert.Equal(target, tile.Cell);
            Assert.Equal(new(3 * target.X, 0, 3 * target.Y), ModelOf(game, tile).Object.Position);
        }

        Assert.Equal(6, game.Voices.Count(voice => voice.Clip == "SFX_Movement_Swoosh_Fast_2"));
    }

    [Fact]
    public void After_every_move_the_board_shows_what_its_model_says()
    {
        using var game = InStage(LargestStage);
        var board = game.Stage.sorvelMapData;

        foreach (var cell in Solver.Solve(board))
        {
            game.TapTile(cell);
            game.WaitForMove();
            Assert.Equal(ChipCounts(board), ShownCounts());
            foreach (var tile in board.tiles.Values)
            {
                var model = ModelOf(game, tile);
                var walls = int.PopCount(SorvelUtil.Shape4ToShape9(tile.Shape));
                Assert.Equal(new(3 * tile.X, 0, 3 * tile.Y), model.Object.Position);
                // The outline marks exactly the tiles that can be moved now, so a move may also
                // change it on tiles that stayed where they were.
                Assert.Equal(!tile.IsBlock && board.FindEmpty(tile).Count > 0, model.outline!.Active);
                Assert.Equal(walls, Visible(model.Row1).Count);
                // The parts of the tile's grid that are not wall carry water when it is wet. A
                // straight pipe has 6 walls and 3 parts of water.
                Assert.Equal(tile.TileStatus == TileStatus.Wet ? 9 - walls : 0, Visible(model.Water).Count);
                Assert.Equal(tile.TileDecorates.Count, Crops(model).Count);
            }
        }
    }

    [Fact]
    public void Water_follows_the_slide_then_the_crops_revive_and_then_they_fly_to_the_bag()
    {
        using var game = InStage("StageData_Lv1");
        var (board, hud) = (game.Stage.sorvelMapData, game.Stage.sorvelGameUi!);
        game.PlayToLastTap();
        var watered = board.ChangedPipes.First(tile => tile is { TileStatus: TileStatus.Wet, TileDecorates.Count: > 0 });
        var model = ModelOf(game, watered);
        // Taken before the water arrives, since reviving replaces these objects and does not
        // recolour them. Their destruction is what marks the later steps.
        var (dryWall, dryCrop) = (Visible(model.Row1)[0], Crops(model)[0]);

        // The steps add up: water appears at 0.5 seconds, still flat, the walls change at 0.8, the
        // crops at 1.1, and the crops fly at 2.0.
        TakesSeconds(game, 0.5, () => Visible(model.Water).Count > 0);
        Assert.Equal(0, Visible(model.Water)[0].LocalScale.Y);
        TakesSeconds(game, 0.3, () => dryWall.IsDestroyed);
        TakesSeconds(game, 0.3, () => dryCrop.IsDestroyed);
        Assert.Equal("SFX_Chest_Open_1", game.Voices[^1].Clip);
        TakesSeconds(game, 0.9, () => FlyingCrops().Count > 0);
        Assert.Equal(board.CargoCount().Values.Sum(), FlyingCrops().Count);

        game.WaitUntil(() => FlyingCrops().Count == 0, seconds: 0.85);
        Assert.True(hud.bagIcon.Object.Active);
        TakesSeconds(game, 0.5, () => Shown<WinPopup>().Count > 0);
        game.Wait(seconds: 0.4);
        Assert.False(hud.bagIcon.Object.Active);
    }

    [Fact]
    public void A_tile_that_is_cut_off_drains_and_then_wilts_in_silence()
    {
        using var game = InStage(LargestStage);
        var board = game.Stage.sorvelMapData;
        // Taps at random until a move dries a tile that bears crops. The wait comes before the
        // tap, so the loop ends with the last slide only just begun and the times below count from
        // there.
        for (var tap = 0; tap < 200 && CutOff() is null; tap++)
        {
            game.WaitForMove();
            game.TapTile(Rng.Pick(board.FindCanSorvel()).Cell);
        }

        var model = ModelOf(game, CutOff()!);
        var (wetWall, water, wetCrop) = (Visible(model.Row1)[0], Visible(model.Water)[0], Crops(model)[0]);
        // Counted after the tap, so the sound of the slide is not included. What is added later
        // must equal the number of tiles that became wet, as the dried ones make no sound.
        var sounds = game.Voices.Count;

        TakesSeconds(game, 0.5 + 0.3, () => water.IsDestroyed);
        Assert.True(wetWall.IsDestroyed);
        TakesSeconds(game, 0.3, () => wetCrop.IsDestroyed);
        // The wet crop has shrunk to half its size by the time it is removed.
        Assert.Equal(new(0.5f), wetCrop.LocalScale);
        Assert.False(game.Stage.sorvelBoard3D.tileMoving);
        Assert.Equal(board.ChangedPipes.Count(tile => tile.TileStatus == TileStatus.Wet), game.Voices.Count - sounds);
        Assert.Equal(ChipCounts(board), ShownCounts());

        TileData? CutOff() => board.ChangedPipes.Find(tile => tile is { TileStatus: TileStatus.Dry, TileDecorates.Count: > 0 });
    }

    [Fact]
    public void Tiles_that_are_merged_on_a_built_board_are_rebuilt_and_outlined_in_place()
    {
        using var game = InStage("StageData_Lv2");
        var board = game.Stage.sorvelMapData;
        // Looks for a movable tile with another loose tile right behind it. Such a pair can still
        // slide in that direction, so both halves must keep their outline.
        var (leader, follower) = (
            from tile in board.FindCanSorvel()
            from direction in board.FindEmpty(tile).Keys
            let behind = board.FindNeighborByDir(tile.X, tile.Y, Direction.Opposite(direction))
            where behind is { IsBlock: false }
            select (tile, behind)).First();

        Run.Invoke(() => game.Stage.CreateMergeTile([leader.Cell, follower.Cell]));
        game.Step();

        var model = ModelOf(game, follower);
        Assert.Equal("RaftCubeDry", model.Row0.Children[0].Name);
        Assert.True(model.outline!.Active);
        Assert.Equal(model.Object.Position, model.outline.Position with { Y = 0 });
        // A second collider would mean that the rebuild had left the old one in place.
        Assert.Single(model.Object.GetBelow<BoxCollider>());
    }

    [Theory]
    [InlineData("GuideStage")]
    [InlineData(LargestStage)]
    public void The_whole_board_is_in_view_and_clear_of_the_HUD_in_a_window_of_any_shape(string stage)
    {
        using var game = InStage(stage);
        var board = game.Stage.sorvelMapData;

        foreach (var size in (Vector2[])[new(1280, 800), new(450, 800), new(800, 800), new(1900, 600)])
        {
            Screen.Size = size;
            game.Step(2);
            var points = board.tiles.Values.Select(tile => PointOfCell(tile.Cell)).ToList();
            // The spread of the whole board as a share of the window. It may pass 1, up to 1.1,
            // because the meadow at the edge can be cut off.
            var extent = (points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min)) / size;
            var hud = game.Stage.sorvelGameUi!;

            // A narrow window crops the bare meadow, which is no part of the play.
            var play = board.tiles.Values.Where(tile => tile.TileType != TileType.Block);
            points = [.. play.Select(tile => PointOfCell(tile.Cell))];
            Assert.All(points, point => Assert.True(Screen.SafeArea.Contains(point)));
            Assert.DoesNotContain(points, hud.cargoContent.ScreenArea.Contains);
            Assert.DoesNotContain(points, hud.exitBtn.Rect.ScreenArea.Contains);
            Assert.InRange(Math.Max(extent.X, extent.Y), 0.6f, 1.1f);
        }
    }

    [Fact]
    public void No_crop_hides_a_mouth_of_its_tile_whatever_the_shape_the_water_and_the_window()
    {
        using var game = InStage(LargestStage);
        var views = game.Stage.sorvelBoard3D.tiles.Values.Where(view => view.data.TileType == TileType.Normal).ToList();
        var crops = CargoConfig.findAll([]).Select(cargo => Assets.Load<DecorateItem>(cargo.name)!).ToList();

        // Begins at 1 because a shape of 0 has no mouth to hide. The fifteen shapes, dry and wet,
        // give 30 looks, and each is seen in a wide and a tall window.
        var looks = from shape in Enumerable.Range(1, Direction.AllBits)
                    from status in (TileStatus[])[TileStatus.Dry, TileStatus.Wet]
                    select (shape, status);
        foreach (var (shape, status) in looks)
        {
            // Every tile of the board takes the shape, with a crop on every bank and crops of every kind, the tallest too.
            foreach (var view in views)
            {
                var banks = Enumerable.Range(0, SorvelUtil.SubCellCount).Where(subCell => SorvelUtil.IsSolid(shape, subCell));
                (view.data.Shape, view.data.TileStatus) = (shape, status);
                // The remainder runs through the kinds of crop again when there are more banks
                // than kinds.
                view.data.TileDecorates = new(banks.ToDictionary(subCell => subCell, subCell => crops[subCell % crops.Count]));
                view.ReloadModel();
            }

            game.Step(2);
            foreach (var size in (Vector2[])[new(1280, 800), new(450, 800)])
            {
                Screen.Size = size;
                game.Step();
                foreach (var view in views)
                    AssertMouthsSeen(view, Camera.Main!.Object.Position);
            }
        }

        // Points on the bed of each mouth: at the rim and further in, along the middle and toward either bank.
        static void AssertMouthsSeen(SorvelTile3D view, Vector3 eye)
        {
            // How far the rim of a tile lies from its middle, and how high its channels' beds are drawn.
            const float Rim = 1.4f, BedHeight = 1.68f;
            var points = from inward in (float[])[0.1f, 0.4f] from aside in (float[])[-0.2f, 0, 0.2f] select (inward, aside);

            // Makes sure that the crops are really there, since the checks below would pass on a
            // tile without crops.
            Assert.Equal(view.data.TileDecorates.Count, view.Object.Children.Count(IsCrop));
            foreach (var direction in Direction.All.Where(view.data.ConnectToDir))
            {
                var (outward, across) = (Level(direction), Level(Direction.Clockwise(direction)));
                foreach (var (inward, aside) in points)
                {
                    // Starts from the middle of the tile and goes outward to 1.3 or 1.0 units,
                    // then up to 0.2 to either side, and lifts the point to the bed.
                    var mouth = view.Object.Position + outward * (Rim - inward) + across * aside + Vector3.UnitY * BedHeight;
                    var hiding = view.Object.Children.Where(IsCrop).FirstOrDefault(crop => Hides(crop, eye, mouth));
                    Assert.True(hiding is null, $"{hiding?.Name} of a tile of shape {view.data.Shape} at {view.data.Cell} hides "
                        + $"its mouth toward {direction} in a window of {Screen.Size}.");
                }
            }
        }
    }

    [Fact]
    public void A_drag_pans_the_camera_within_bounds_and_moves_no_tile()
    {
        using var game = InStage(LargestStage);
        var movable = PointOfCell(game.Stage.sorvelMapData.FindCanSorvel()[0].Cell);
        var camera = Shown<VirtualCamera>().Single().Object;
        // The main camera keeps a fixed distance from the virtual one, so this offset must still
        // hold after the drags.
        var eyeOffset = Camera.Main!.Object.Position - camera.Position;
        Assert.Equal(new(10.5f, 20, -6), camera.Position);

        // Even a drag of three pixels that begins on a movable tile is no tap and must not slide
        // it.
        game.Drag(movable, movable + new Vector2(3, 3));
        Assert.False(game.Stage.sorvelBoard3D.tileMoving);

        // The camera moves against the pointer. Both long drags go far beyond what the board
        // allows, so they end exactly on the two opposite corners of the camera's range.
        game.Drag(movable, movable + new Vector2(2000, 2000), steps: 2000);
        Assert.Equal(new(0, 20, -12), camera.Position);
        game.Drag(movable, movable - new Vector2(5000, 5000), steps: 5000);
        Assert.Equal(new(21, 20, 16), camera.Position);
        Assert.Equal(0, Vector3.Distance(camera.Position + eyeOffset, Camera.Main.Object.Position), precision: 3);
    }

    [Fact]
    public void A_tap_anywhere_on_the_ground_of_a_tile_reaches_that_tile()
    {
        using var game = InStage(LargestStage);
        var camera = Camera.Main!;

        foreach (var tile in game.Stage.sorvelBoard3D.tiles.Values.Where(tile => !tile.data.IsBlock))
        {
            var banks = tile.tile.Row1.Children.Select(bank => (bank, bank.Require<MeshRenderer>().Mesh!.Vertices.ToArray()));
            foreach (var (bank, vertices) in banks)
            {
                var top = vertices.Max(vertex => vertex.Position.Y);
                foreach (var vertex in vertices.Where(vertex => vertex.Position.Y == top))
                {
                    // A little inside the bank, since the halves of a pair touch.
                    var seen = camera.WorldToScreen(bank.ToWorld(vertex.Position * new Vector3(0.95f, 1, 0.95f)));
                    // Casts a ray back through the screen point where the corner is seen. The
                    // first thing hit must be the tile itself and not a neighbour that stands in
                    // front.
                    Assert.Same(tile.Object, Physics.Raycast(camera.RayThrough(seen.AsVector2()))?.Object);
                }
            }
        }
    }

    [Fact]
    public void Clouds_cross_the_sky_and_go_and_weather_grows_with_the_board()
    {
        using var game = InStage(LargestStage);
        var sky = Shown<Sky>().Single();
        sky.rate = 1;
        game.Wait(seconds: 1.1);
        // Stops new clouds after the first second, so that the cloud can be followed and the sky
        // can become empty.
        sky.rate = 0;
        var cloud = sky.Object.Children[^1];

        game.Wait(seconds: 13);
        Assert.InRange(cloud.Position.X, 21 / 2f, 21);
        game.Wait(seconds: 6);
        Assert.Empty(sky.Object.Children);

        var weather = game.Stage.weatherEff!;
        foreach (var key in WeatherEff.Effects)
        {
            Run.Invoke(() => weather.LoadEff(default, 5, key).Forget());
            var (rate, shape) = (weather.particle!.EmissionRate, weather.particle.ShapeScale);
            Run.Invoke(() => weather.LoadEff(default, 7, key).Forget());
            // Both values grow in proportion to the size, and 7 / 5 = 1.4.
            Assert.Equal((rate * 1.4f, shape * 1.4f), (weather.particle.EmissionRate, weather.particle.ShapeScale));
        }
    }

    /// <summary>The level step toward a direction of the board.</summary>
    static Vector3 Level(int direction) =>
        new(SorvelMapData.DirectionOffset[direction].X, 0, SorvelMapData.DirectionOffset[direction].Y);

    /// <summary>Whether a triangle of the crop lies on the line of sight from the eye to the point.</summary>
    static bool Hides(SceneObject crop, Vector3 eye, Vector3 point)
    {
        // The direction has length 1, which makes the value along the ray below a true distance
        // that can be compared with the distance to the point.
        var (sight, distance) = (Vector3.Normalize(point - eye), Vector3.Distance(point, eye));
        var corners = crop.GetBelow<MeshRenderer>().SelectMany(renderer =>
        {
            var vertices = renderer.Mesh!.Vertices.ToArray();
            return renderer.Mesh.Indices.ToArray().Select(index => renderer.Object.ToWorld(vertices[index].Position));
        });

        // Three indices in a row make one triangle. The usual intersection of ray and triangle
        // follows: u and v place the hit within the triangle, and along is how far it lies from
        // the eye.
        foreach (var triangle in corners.Chunk(3))
        {
            var (ab, ac) = (triangle[1] - triangle[0], triangle[2] - triangle[0]);
            var across = Vector3.Cross(sight, ac);
            var determinant = Vector3.Dot(ab, across);
            var fromA = eye - triangle[0];
            var turned = Vector3.Cross(fromA, ab);
            // A triangle parallel to the sight has a determinant of 0. The division then gives
            // infinity or no number, and the comparisons below reject both.
            var (u, v) = (Vector3.Dot(fromA, across) / determinant, Vector3.Dot(sight, turned) / determinant);
            var along = Vector3.Dot(ac, turned) / determinant;
            // The last two conditions drop triangles behind the eye and those beyond the point,
            // which cannot cover it.
            if (u >= 0 && v >= 0 && u + v <= 1 && along > 0 && along < distance)
                return true;
        }

        return false;
    }

    static void TakesSeconds(TestGame game, double seconds, Func<bool> condition)
    {
        var start = Time.Now;
        game.WaitUntil(condition);
        // The condition is seen only at whole frames, so the time may be off by up to one and a
        // half of them in either direction.
        Assert.Equal(seconds, Time.Now - start, tolerance: 1.5 * FrameSeconds);
    }

    /// <summary>
    /// Goes through the cargo of the whole board and not just what is wet, since a crop without
    /// water still has a chip that reads 0.
    /// </summary>
    static IEnumerable<string> ChipCounts(SorvelMapData board) =>
        board.AllCargos.Values.Select(crop => $"{board.CargoCount().GetValueOrDefault(crop.CargoId)}");

    static IEnumerable<string> ShownCounts() => Shown<CollectCargoItem>().Select(chip => chip.countTxt.Text);

    /// <summary>
    /// Found by id and not by cell, so it gives the right model after the tile has moved.
    /// </summary>
    static SorvelTile ModelOf(TestGame game, TileData tile) => game.Stage.sorvelBoard3D.tiles[tile.Id].tile;

    /// <summary>
    /// Leaves out children that are destroyed but still listed, as well as those that are switched
    /// off.
    /// </summary>
    static List<SceneObject> Visible(SceneObject parent) => [.. parent.Children.Where(child => child.Exists() && child.Active)];

    static List<SceneObject> Crops(SorvelTile model) => Visible(model.Object).FindAll(IsCrop);
}
