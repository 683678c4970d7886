/*
 * Launches games with altered catalogs or tables and checks the start-up log, the ticker, the
 * failures that end a run and the changes between scenes. A failed start leaves its message in
 * Run.Failure and among the errors, and the game is not entered. The scene tests put a
 * NotingStarter into the new scene, which writes the parameter it was started with into a list.
 */
using Content;
using VaxoFramework.Bootstarts;
using VaxoFramework.Managers;

namespace Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_managers_start_in_four_phases_and_then_the_game_is_entered()
    {
        using var game = TestGame.Bare();
        string[][] groups =
        [
            ["EventManager", "UIManager"],
            ["ConfigManager", "DataManager", "LoadSceneManager", "LocalizationManager", "AudioManager"],
        ];

        // The order of the clauses is the expected order: a whole group finishes PreInitialize
        // before any of it starts Initialize, and the second group waits for the first. That makes
        // (2 + 5) managers × 2 steps × 2 moments = 28 lines.
        var expected =
            from managers in groups
            from step in (string[])["PreInitialize", "Initialize"]
            from manager in managers
            from moment in (string[])["start", "end"]
            select $"[IManager] VaxoFramework.Managers.{manager} {step} {moment}.";
        Assert.Equal([.. expected, "[GameManager] EnterGame()..."], game.LogLines);
    }

    [Fact]
    public void The_ticker_counts_game_time_and_outlives_a_failing_client()
    {
        using var game = TestGame.Bare();
        var ticks = 0;
        // The counter goes up before the throw, so each call leaves one error and raises the
        // count.
        GameManager.Instance.AddTicker(() => throw new InvalidOperationException($"tick {++ticks}"));

        game.Wait(seconds: 0.9);
        Assert.Equal(0, ticks);
        // At 2.1 seconds in all, two ticks have passed, the second after the first had already
        // thrown. The three seconds at scale zero must add none.
        game.Wait(seconds: 1.2);
        Time.Scale = 0;
        game.Wait(seconds: 3);

        Assert.Equal(2, game.TakeErrors().Count);
    }

    /// <summary>
    /// The tables are malformed, missing (null text), or readable but impossible to play on. The
    /// entry with key 1 and a huge id shows that levels go by id and not by key; levels 1 and 3
    /// leave a gap at 2; a range from 9 to 2 is upside down.
    /// </summary>
    [Theory]
    [InlineData("CargoConfig.json", "{\n\"1\": { \"id\": \"one\" }\n}", "line 2")]
    [InlineData("GuideConfig.json", null, "Could not find")]
    [InlineData("PlayerLvConfig.json", "{}", "no level from 1")]
    [InlineData("PlayerLvConfig.json", """{ "1": { "id": 2147483647, "exp": 2147483647 } }""", "no level from 1")]
    [InlineData("PlayerLvConfig.json", """{ "1": { "id": 1, "exp": 5 }, "3": { "id": 3, "exp": 0 } }""", "level 2")]
    [InlineData("OrderItemConfig.json", """{ "1": { "id": 1, "orderId": 1, "cargoLv": 1, "minNum": 1, "maxNum": 2 } }""",
        "order 2")]
    [InlineData("OrderItemConfig.json", """{ "1": { "id": 1, "orderId": 1, "cargoLv": 1, "minNum": 9, "maxNum": 2 } }""",
        "9 to 2")]
    [InlineData("CargoConfig.json", "{}", "no crop grows from level 1")]
    [InlineData("BuildableTilePlaceConfig.json", """{ "1": { "id": 1, "tileId": -7, "x": 0, "y": 0, "z": 0 } }""", "piece -7")]
    public void A_table_that_cannot_be_read_or_played_on_ends_the_run_and_is_named(string file, string? text, string where)
    {
        using var game = new TestGame { EmptyScenes = true };
        var tables = Directory.CreateDirectory(game.PathOf("Packaged/Jsons")).FullName;
        // Copies the shipped tables into the test's own folder, so that spoiling one leaves the
        // shared set alone. PackagedFolder is read here and may be redirected only afterwards.
        foreach (var shipped in Directory.GetFiles(Path.Combine(game.PackagedFolder, "Jsons")))
            File.Copy(shipped, Path.Combine(tables, Path.GetFileName(shipped)));
        game.PackagedFolder = game.PathOf("Packaged");
        File.Delete(Path.Combine(tables, file));
        if (text is not null)
            File.WriteAllText(Path.Combine(tables, file), text);

        game.Launch().Wait(seconds: 1);

        Assert.Contains(file, Run.Failure);
        Assert.Contains(where, Run.Failure);
        Assert.Contains(Run.Failure, game.TakeErrors());
        Assert.DoesNotContain("[GameManager] EnterGame()...", game.LogLines);
    }

    [Fact]
    public void A_missing_canvas_ends_the_run_too()
    {
        // Bare also launches the game, so the failure is already set when it returns.
        using var game = TestGame.Bare(catalog => catalog.Remove("GameCanvas"));

        Assert.Contains("GameCanvas", Run.Failure);
        Assert.NotEmpty(game.TakeErrors());
    }

    [Fact]
    public void Tables_are_also_read_from_a_url()
    {
        // The same folder written as a file: address, which sends the reading through the path for
        // URLs.
        using var game = new TestGame { EmptyScenes = true, PackagedFolder = new Uri(GameContent.DataFolder).AbsoluteUri };

        game.Launch();

        Assert.NotEmpty(ExtraConfigs.CargoConfig.DataMap);
    }

    [Fact]
    public void A_later_scene_gets_its_own_parameter_and_gives_up_its_own_cameras()
    {
        List<string> started = [];
        using var game = TestGame.Bare(catalog => catalog.AddScene("Next", () =>
            [new SceneObject("--- Cameras ---"), new SceneObject("Starter").With(new NotingStarter(started))]));

        game.ChangeScene("Next", "parcel");
        // Passes no parameter, so the starter must get its fallback "nothing" and not the "parcel"
        // of the scene before.
        game.ChangeScene("Next");

        Assert.Equal(["parcel", "nothing"], started);
        Assert.Null(Find("--- Cameras ---"));
        Assert.NotNull(Find("GameCameras/UiCamera"));
    }

    /// <summary>
    /// With 0 the second request comes in the same frame as the first, with 1 a frame later. Either
    /// way the first scene's starter may not run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Of_two_scene_changes_in_a_row_the_later_holds(int framesBetween)
    {
        List<string> started = [];
        using var game = TestGame.Bare(catalog =>
            catalog.AddScene("Next", () => [new SceneObject("Starter").With(new NotingStarter(started))]));

        // Asked of the manager directly, because game.ChangeScene would first wait for the scene
        // to be loaded.
        Run.Invoke(() => LoadSceneManager.GetInst().ChangeScene("Next", "first"));
        game.Step(framesBetween);
        game.ChangeScene("Next", "second");

        Assert.Equal(["second"], started);
    }

    sealed class NotingStarter(List<string> started) : GameManagerStarter
    {
        protected override void GameStarted() => started.Add(LoadSceneManager.GetInst().GetSceneParam("nothing"));
    }
}
