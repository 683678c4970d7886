using System.Text;
using System.Text.RegularExpressions;
using Game.Sorvel;
using Game.Sorvel.BuildTile;

namespace Tests;

/// <summary>What happens to the game from outside: kills, damaged files and a full disk.</summary>
public sealed class MishapTests
{
    const string Village = "mmmm/mms./..../....";

    static readonly Dictionary<string, Func<string, byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut short"] = text => Encoding.UTF8.GetBytes(text[..(text.Length / 2)]),
        ["noise"] = text => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(code => (byte)code)], text.Length),
        ["of another shape"] = _ => """[{"Gold":"much"}]"""u8.ToArray(),
        ["negative"] = text => WithNumbers(text, -7),
        ["enormous"] = text => WithNumbers(text, int.MaxValue),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void With_any_one_record_damaged_the_game_can_be_played_and_the_file_is_kept(string damage)
    {
        using var game = Established();
        Run.Quit();
        var sound = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllText);
        var oneOfEachKind = Directory.GetFiles(game.DataFolder, "*.bin").DistinctBy(path => path[..path.LastIndexOf('_')]);

        foreach (var (path, withItsCopy) in oneOfEachKind.SelectMany(_ => (bool[])[false, true], (path, both) => (path, both)))
        {
            Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
            foreach (var (name, text) in sound)
                File.WriteAllText(name, text);
            var damaged = Damages[damage](sound[path]);
            File.WriteAllBytes(path, damaged);
            if (withItsCopy)
                File.WriteAllBytes($"{path}.bak", damaged);

            game.Launch();
            var player = new Player();
            Assert.True(player.OpenStage(level: 1) && player.Win() && player.GoHome(), $"{path} stops the game.");
            Assert.True(Player.Fillable() is null || player.FillOrder(), $"{path} stops the orders.");
            Run.Quit();

            Assert.Empty(game.TakeErrors());
            var kept = game.DamagedFiles().Select(File.ReadAllBytes);
            Assert.True(kept.Any(damaged.SequenceEqual), $"{path} was not kept.");
        }
    }

    [Fact]
    public void On_a_full_disk_play_goes_on_and_all_of_it_is_saved_once_there_is_room()
    {
        using var game = Established();
        var before = Progress.SavedIn(game.DataFolder);
        var drafts = Array.ConvertAll(Directory.GetFiles(game.DataFolder, "*_.bin"), path => $"{path}.tmp");
        Array.ForEach(drafts, draft => File.CreateSymbolicLink(draft, "/dev/full"));

        var player = new Player();
        Assert.True(player.OpenStage(level: 1) && player.FollowGuide() && player.Win());
        Assert.True(player.Build(Pieces.Mound, new(2, 0, 0)));
        game.Wait(seconds: 2);
        var played = Progress.Now();
        Assert.Equal(before, Progress.SavedIn(game.DataFolder));
        Assert.All(game.TakeErrors(), error => Assert.Contains("No space left", error));

        Array.ForEach(drafts, File.Delete);
        game.Wait(seconds: 1);
        game.Relaunch(orderly: false);
        Assert.Equal(played, Progress.Now());
    }

    [Fact]
    public void Killed_in_the_middle_of_saving_the_game_loses_no_more_than_its_last_second()
    {
        using var game = Established();
        using var display = new VirtualDisplay();
        var progress = Progress.Now();
        var mounds = LobbyPlay.Map.Tiles.Values.Where(piece => piece.ConfigId == Pieces.Mound).ToList();

        foreach (var writes in (int[])[1, 4, 20, 45])
        {
            Run.Quit();
            var before = mounds.ConvertAll(SecondsInFile);
            KillAfter(writes, display, game.DataFolder);
            var secondsPlayed = mounds.Select(SecondsInFile).Zip(before, (now, then) => now - then).Max();

            game.Launch();

            Assert.Equal(progress, Progress.Now());
            foreach (var (mound, then) in mounds.Zip(before))
                Assert.True(BuildingData.Of<BuildingBehaviourMoundsData>(mound).Progress - then >= secondsPlayed - 1);
        }

        int SecondsInFile(BuildableItemData mound)
        {
            var text = game.TextOf($"{nameof(BuildingBehaviourMoundsData)}_{mound.InstId}.bin");
            return int.TryParse(Regex.Match(text, @"(?<=""Progress"":)\d+").Value, out var seconds) ? seconds : 0;
        }
    }

    [Fact]
    public void Killed_during_its_first_save_the_game_can_be_played()
    {
        using var game = new TestGame();
        using var display = new VirtualDisplay();
        KillAfter(writes: 1, display, game.DataFolder);

        game.UseGuide = true;
        game.Launch();

        Assert.True(new Player().OpenStage(level: 1));
    }

    /// <summary>A game that has saved a record of every kind.</summary>
    static TestGame Established()
    {
        var game = Settlements.Visit(Village, gold: 100, prepare: _ => OrderDataManager.GetInst());
        game.UseGuide = true;
        game.Relaunch();
        Shown<BuildableBuildingShop>()[0].ChangeCargo();
        game.Wait(seconds: 3);
        return game;
    }

    /// <summary>Runs the real executable, and kills it the moment that it has written to its records so many times.</summary>
    static void KillAfter(int writes, VirtualDisplay display, string folder)
    {
        using var watcher = new FileSystemWatcher(folder, "*.bin*") { NotifyFilter = NotifyFilters.Size };
        using var process = new GameProcess(display, ["--data-dir", folder, "--size", "320x200"]);
        watcher.Changed += (_, _) =>
        {
            if (--writes == 0)
                process.Kill();
        };
        watcher.EnableRaisingEvents = true;
        Assert.Equal(GameProcess.Killed, process.WaitForExit());
    }

    static byte[] WithNumbers(string json, int number) =>
        Encoding.UTF8.GetBytes(Regex.Replace(json, @"(?<=[:\[])-?\d+", $"{number}"));
}
