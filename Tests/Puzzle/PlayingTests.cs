/*
 * Plays whole stages through the game's own screens, from the first tap to the popup, the payment
 * and the way back to the lobby. A test opens a stage, makes the taps up to the last, which leaves
 * that move still running, and then waits for or interrupts what follows. Store and Shown read the
 * state of the running game, so they mean something only while its TestGame lives. Other tests
 * spoil an asset, a stage file or the random source first, and check how the game copes.
 */
using Content;
using Game.Sorvel;
using VaxoFramework.BaseUI;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Managers;
using static Tests.StagePlay;

namespace Tests;

public sealed class PlayingTests
{
    const string FirstStage = "StageData_Lv1";

    /// <summary>
    /// A fresh copy on each read, so a value kept in a variable can be compared with a later one.
    /// Crops with a count of 0 are left out, to match a harvest that does not list them.
    /// </summary>
    static Dictionary<int, int> Store => CargoLogicDataManager.GetData().Cargos.Where(cargo => cargo.Value > 0).ToDictionary();

    /// <summary>
    /// With the height of 800 set below, 1280 gives a wide window and 450 a tall one, so both
    /// shapes of the screen are played.
    /// </summary>
    [Theory]
    [InlineData("GuideStage", 1280)]
    [InlineData("StageData_Lv1", 450)]
    [InlineData("StageData_Lv2", 1280)]
    [InlineData("StageData_Lv3", 450)]
    [InlineData("StageData_Lv4", 1280)]
    [InlineData("StageData_Lv5", 1280)]
    [InlineData("StageData_Lv5", 450)]
    public void A_stage_is_won_by_clicks_and_pays_what_its_popup_shows(string stage, int windowWidth)
    {
        using var game = InStage(stage);
        Screen.Size = new(windowWidth, 800);
        game.Step();
        var board = game.Stage.sorvelMapData;
        Assert.False(board.IsWin());

        game.PlayToLastTap();
        game.WaitForMove();
        // Copied once the last tile has come to rest, so that what is paid later is held against
        // the finished board.
        var harvest = board.CargoCount().ToDictionary();
        game.WaitForWinPopup();

        var popup = Assert.Single(Shown<WinPopup>());
        // This is evaluated anew at each comparison, after the payment. It follows the order of
        // the board's crops and gives "0" for one that the store lacks: crops 3 and 1 with only
        // four of crop 3 stored give "4", "0".
        var counts = board.AllCargos.Values.Select(crop => $"{Store.GetValueOrDefault(crop.CargoId)}");
        Assert.NotEmpty(harvest);
        Assert.Equal(harvest, Store);
        Assert.Equal(counts, Counts(popup));
        Assert.Equal(counts, Counts(game.Stage.sorvelGameUi!));
        Assert.Equal(stage != SorvelGame.GuideStage, popup.nextBtn.Interactable);
    }

    [Fact]
    public void Playing_again_brings_one_fresh_board_and_one_fresh_HUD()
    {
        using var game = InStage(FirstStage);
        game.PlayToLastTap();
        game.WaitForWinPopup();

        // The second click must not start another game: that would show below in the number of the
        // game or in a second HUD.
        game.Click("NextBtn", times: 2);
        game.Wait(seconds: 0.3);
        game.WaitForLoading();

        Assert.Equal("Game_2", game.Stage.Object.Name);
        Assert.Same(game.Stage.sorvelGameUi, Assert.Single(Shown<SorvelGameUi>()));
        game.PlayToLastTap();
        game.WaitForWinPopup();
        game.Click("FinishBtn");
        game.WaitUntil(() => Scenes.CurrentName == SorvelScenes.Lobby);
    }

    [Fact]
    public void A_stage_pays_once_however_often_it_is_won()
    {
        using var game = InStage(FirstStage);
        game.PlayToLastTap();

        // The first call comes in mid-slide, as from the debug button; the move's own win follows it.
        Run.Invoke(game.Stage.Win);
        Run.Invoke(game.Stage.Win);
        // Long enough for the move's own win and the flying crops to finish, so that a second
        // payment would show in the store.
        game.Wait(seconds: 5);

        Assert.Equal(game.Stage.sorvelMapData.CargoCount().ToDictionary(), Store);
        Assert.Single(Shown<WinPopup>());
        Assert.Empty(FlyingCrops());
    }

    [Fact]
    public void Leaving_at_any_moment_of_the_last_move_brings_nothing_into_the_lobby_but_what_was_won()
    {
        using var game = PuzzleOnly();
        // Each round leaves one frame later than the last, while the move runs on behind the
        // question. The rounds end once the win popup comes up before the player has confirmed.
        for (var frames = 1; ; frames++)
        {
            // The same seed in each round gives the same board and the same last move, so only the
            // moment of leaving differs.
            Rng.Source = new SeededRandom(1);
            var stage = game.OpenStage(SorvelGame.GuideStage).Stage;
            game.PlayToLastTap();
            game.Click("ExitBtn");
            game.Step(frames);
            if (Shown<WinPopup>().Count > 0)
                break;

            // The win may or may not have paid by this frame. Either is accepted, but leaving must
            // not change it.
            var paid = Store;
            game.Click(Shown<ConfirmPopup>().Single().confirmBtn.Object);
            game.WaitForLoading();
            // A win that comes in after the stage was left must neither pay nor show anything in
            // the lobby.
            Run.Invoke(stage.Win);

            Assert.Equal(SorvelScenes.Lobby, Scenes.CurrentName);
            Assert.Empty(Shown<BaseUi>());
            Assert.Empty(FlyingCrops());
            Assert.Equal(paid, Store);
        }

        Assert.NotEmpty(Store);
    }

    [Theory]
    [InlineData(FirstStage)]
    [InlineData("SorvelGameCamera")]
    [InlineData("WaterCube")]
    [InlineData("powerup_arrow_1")]
    [InlineData("Icons/Carrot")]
    public void A_stage_that_cannot_be_built_says_so_and_leads_back_to_the_lobby(string missing)
    {
        using var game = InStage(FirstStage, catalog => catalog.Remove(missing));
        game.Wait(seconds: 2);

        Assert.Contains(game.TakeErrors(), error => error.Contains(missing));
        // The load has to end even though it failed; confirming the message then leads to the
        // lobby.
        Assert.False(TestGame.IsLoading);
        game.Click(Assert.Single(Shown<ConfirmPopup>()).confirmBtn.Object);
        game.WaitUntil(() => Scenes.CurrentName == SorvelScenes.Lobby);
    }

    [Fact]
    public void A_stage_is_still_won_when_its_animations_cannot_be_built()
    {
        var broken = false;
        // It reads the flag at each call, so the stage is built with plain cubes and only what is
        // made after the flag is set fails.
        SceneObject Unreliable() => broken ? throw new InvalidOperationException("Out of order.") : new("Cube");
        using var game = InStage(FirstStage, catalog =>
        {
            catalog.AddTemplate("FieldCubeWet", Unreliable);
            catalog.Remove("CollectEff");
        });

        broken = true;
        game.PlayToLastTap();
        game.WaitForWinPopup();

        Assert.NotEmpty(game.TakeErrors());
        Assert.NotEmpty(Store);
    }

    [Fact]
    public void A_board_that_comes_out_won_is_drawn_again()
    {
        using var game = InStage(FirstStage);
        var stage = game.Stage.stageData;

        // With every spare tile fixed, the hole is often walled in and the scramble has nothing to slide.
        stage.MinBlockTileCount = stage.MaxBlockTileCount = 50;
        // Looks for a seed whose very first board comes out won; First throws if none from 0 to 99
        // does.
        var seed = Enumerable.Range(0, 100).First(seed =>
        {
            Rng.Source = new SeededRandom(seed);
            var board = new SorvelMapData();
            board.GenMapFromConfig(stage);
            return board.IsWin();
        });

        // The search has used up draws, so the seed is set again: the game then meets the won
        // board first and has to draw another.
        Rng.Source = new SeededRandom(seed);
        Run.Invoke(() => Shown<SorvelGameStarter>().Single().StartGame(FirstStage));

        Assert.False(game.Stage.sorvelMapData.IsWin());
    }

    [Fact]
    public void The_stage_list_opens_the_stages_that_the_level_allows()
    {
        using var game = PuzzleOnly();
        game.Await(() => UIManager.GetInst().PushPopup<StagePopup>(nameof(StagePopup)));
        game.Step();
        var entries = Shown<StageSelectItem>();

        // True means locked. The new player's level opens the first stage alone, so the click on
        // item 2, which is entries[1], must load nothing.
        Assert.Equal([false, true, true, true, true], entries.Select(entry => entry.lockImg.Object.Active));
        Assert.Equal("Lv.2", entries[1].lockLvTxt.Text);
        game.Click("StageSelectItem_2/SelectBtn");
        Assert.False(TestGame.IsLoading);

        game.Click("StageSelectItem_1/SelectBtn");
        game.WaitForLoading();
        Assert.Equal(FirstStage, game.Stage.stageData.Name);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("torn")]
    [InlineData("missing")]
    public void A_stage_that_cannot_be_read_keeps_its_place_in_the_list_and_says_so_when_chosen(string damage)
    {
        // The damage is done to a copy, because the other tests read the same data folder.
        var packaged = Directory.CreateTempSubdirectory("sorvel-packaged-").FullName;
        foreach (var file in Directory.GetFiles(GameContent.DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(packaged, Path.GetRelativePath(GameContent.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var stage = Path.Combine(packaged, "Stages", $"{FirstStage}.json");
        if (damage == "missing")
            File.Delete(stage);
        else
            File.WriteAllText(stage, damage == "torn" ? File.ReadAllText(stage)[..40] : "");
        using var game = new TestGame
        {
            EmptyScenes = true,
            PackagedFolder = packaged,
            AlterCatalog = catalog =>
                catalog.AddScene(SorvelScenes.Puzzle, () => [new SceneObject("Starter").With(new SorvelGameStarter())]),
        };
        game.PastTutorial().Launch();

        game.Await(() => UIManager.GetInst().PushPopup<StagePopup>(nameof(StagePopup)));
        game.Step();
        var entries = Shown<StageSelectItem>();
        // The names have to come through although the first stage cannot be read, or the later
        // entries would move up a place.
        Assert.Equal(
            Enumerable.Range(1, 5).Select(level => $"StageData_Lv{level}"),
            entries.Select(entry => entry.stageSelectItemParam.StageData.Name));
        Assert.Equal("A field that cannot be read", entries[0].stageNameTxt.Text);
        game.Click("StageSelectItem_1/SelectBtn");
        game.WaitUntil(() => Shown<ConfirmPopup>().Count > 0);

        Assert.Equal(LocalizationManager.GetString("txtStageFailed"), Shown<ConfirmPopup>().Single().infoTxt.Text);
        Assert.Contains(game.TakeErrors(), error => error.Contains(FirstStage));
        Directory.Delete(packaged, recursive: true);
    }

    /// <summary>
    /// Reads the chips in the order in which they lie below the screen, so the popup and the HUD
    /// can be held against the same list.
    /// </summary>
    static IEnumerable<string> Counts(UIItem screen) =>
        screen.Object.GetBelow<CollectCargoItem>().Select(chip => chip.countTxt.Text);
}
