using Game.Sorvel;

namespace Tests;

/// <summary>Plays the puzzle as a player does, through the real ray casts.</summary>
public static class StagePlay
{
    const float TileTop = 2;

    extension(TestGame game)
    {
        /// <summary>The stage that is running.</summary>
        public SorvelGame Stage => Shown<SorvelGame>().Single();

        public TestGame OpenStage(string name)
        {
            game.ChangeScene(SorvelScenes.Puzzle, new SorvelGameStarterParam { StageName = name });
            return game;
        }

        public void TapTile(Vector2Int cell) => game.Click(PointOfCell(cell));

        public void WaitForMove() => game.WaitUntil(() => !game.Stage.sorvelBoard3D.tileMoving);

        /// <summary>Makes every move of a win, and returns as the last one begins.</summary>
        public void PlayToLastTap()
        {
            foreach (var cell in Solver.Solve(game.Stage.sorvelMapData))
            {
                game.WaitForMove();
                game.TapTile(cell);
                Assert.True(game.Stage.sorvelBoard3D.tileMoving, $"The tile at {cell} did not answer at once.");
            }
        }

        /// <summary>Waits until the win popup has come to rest.</summary>
        public void WaitForWinPopup()
        {
            game.WaitUntil(() => Shown<WinPopup>().Any());
            game.Wait(seconds: 0.6);
        }
    }

    /// <summary>A game in which only the puzzle's scene has anything in it.</summary>
    public static TestGame PuzzleOnly(Action<AssetCatalog>? alterCatalog = null) => TestGame.Bare(catalog =>
    {
        catalog.AddScene(SorvelScenes.Puzzle, () => [new SceneObject("Starter").With(new SorvelGameStarter())]);
        alterCatalog?.Invoke(catalog);
    });

    public static TestGame InStage(string name, Action<AssetCatalog>? alterCatalog = null) =>
        PuzzleOnly(alterCatalog).OpenStage(name);

    /// <summary>The crops that have left the board for the bag.</summary>
    public static List<SceneObject> FlyingCrops() =>
        [.. Scenes.Roots.SelectMany(root => root.Subtree()).Where(found => found.Layer == Layers.UI && IsCrop(found))];

    public static bool IsCrop(SceneObject part) => part.Name.StartsWith("Decorate_");

    /// <summary>Where the middle of a cell is on the screen.</summary>
    public static Vector2 PointOfCell(Vector2Int cell) => Camera.Main!.WorldToScreen(TopOf(cell)).AsVector2();

    /// <summary>The middle of the top of the tile in a cell.</summary>
    public static Vector3 TopOf(Vector2Int cell) => new(cell.X * SorvelTile3D.CellSize, TileTop, cell.Y * SorvelTile3D.CellSize);
}
