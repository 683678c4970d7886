/*
 * Harms the game's saved data from outside and checks that progress survives, or that there is
 * still a game to play. The tests start from Established, except the one about a first save; they
 * then break a record, lock a file, fill the disk or kill the process, launch again, and compare
 * Progress.Now, what is in memory, with Progress.SavedIn, what the files give. A quit that is not
 * orderly writes nothing more, so it shows that the files or the journal were complete already.
 * The kill tests run the real executable on the data folder while no game runs in the test's
 * process, which then launches on what is left.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using ExtraConfigs;
using Game.Sorvel;
using Game.Sorvel.BuildTile;
using VaxoFramework.Data;
using VaxoFramework.Managers;

namespace Tests;

/// <summary>What happens to the game from outside: kills, damaged files and a full disk.</summary>
public sealed class MishapTests
{
    const string Village = "mmmm/mms./..../....";

    /// <summary>
    /// Holds values that are not valid UTF-8 too. The noise is drawn from it with a fixed seed, so
    /// each run plants the same bytes.
    /// </summary>
    static readonly byte[] AllBytes = [.. Enumerable.Range(0, 256).Select(code => (byte)code)];

    /// <summary>Each does something to a file, given its sound text.</summary>
    static readonly Dictionary<string, Action<string, string>> Damages = new()
    {
        ["gone"] = (path, _) => File.Delete(path),
        ["emptied"] = (path, _) => File.WriteAllBytes(path, []),
        ["fieldless"] = (path, _) => File.WriteAllText(path, "{}"),
        ["cut short"] = (path, text) => File.WriteAllText(path, text[..(text.Length / 2)]),
        ["noise"] = (path, text) => File.WriteAllBytes(path, new Random(1).GetItems<byte>(AllBytes, text.Length)),
        ["of another shape"] = (path, _) => File.WriteAllText(path, """[{"Gold":"much"}]"""),
        ["negative"] = (path, text) => File.WriteAllText(path, WithNumbers(text, -7)),
        ["enormous"] = (path, text) => File.WriteAllText(path, WithNumbers(text, int.MaxValue)),
        ["a folder"] = (path, _) => Directory.CreateDirectory(Path.Combine(path, "inside")),
        ["endless"] = (path, _) => File.CreateSymbolicLink(path, "/dev/zero"),
    };

    /// <summary>
    /// Only the names go to the theory, which looks the action up again, so that each case shows up
    /// under a readable name.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>What a record makes sense of by leaving it out, rather than losing the record.</summary>
    static readonly string[] Mendable = ["negative", "enormous"];

    /// <summary>
    /// Goes through one file of each kind of record, and for each damages the file, its backup, and
    /// then both. With one copy left, the launch must give back what was held; with none, the game
    /// must still let a field be won and an order be filled.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damage_to_one_copy_of_a_record_loses_nothing_and_to_both_leaves_a_game_to_play(string damage)
    {
        using var game = Established();
        Run.Quit();
        // Read after the quit, so that these texts include whatever the quit itself wrote. Each
        // round is restored from them.
        var sound = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllText);
        // Cutting at the last underscore gives the kind: BuildingBehaviourMoundsData_10.bin and a
        // mound with another number count as one, and PlayerData_.bin stands for itself. The
        // pattern leaves out the .bak files.
        var oneOfEachKind = Directory.GetFiles(game.DataFolder, "*.bin").DistinctBy(path => path[..path.LastIndexOf('_')]);
        string[][] copies = [[""], [".bak"], ["", ".bak"]];

        foreach (var (path, suffixes) in oneOfEachKind.SelectMany(_ => copies, (path, suffixes) => (path, suffixes)))
        {
            var where = $"{Path.GetFileName(path)} damaged in {string.Join(" and ", suffixes.Select(suffix => $"'{suffix}'"))}";
            Restore(game.DataFolder, sound);
            foreach (var suffix in suffixes)
            {
                // The path must be free first, because neither a folder nor a link can be made
                // where a file stands. The damage to a backup is also worked out from the main
                // file's text.
                File.Delete(path + suffix);
                Damages[damage](path + suffix, sound[path]);
            }

            game.Launch();
            // With both copies damaged there is nothing left to compare with, so what is held is
            // checked only when one copy is sound.
            if (suffixes.Length == 1)
                Assert.True(Held(path, sound) is null, $"{where}: {Held(path, sound)}");

            var player = new Player();
            Assert.True(player.OpenStage(level: 1) && player.Win() && player.GoHome(), $"{where} stops the game.");
            Assert.True(Player.Fillable() is null || player.FillOrder(), $"{where} stops the orders.");

            // A record that neither copy gives is lost, and the player is told where what it held is kept.
            var lost = DataManager.GetInst().Lost.SingleOrDefault(record => record.File == Path.GetFileName(path));
            // Compares two truths, so a loss told without need fails as much as one kept quiet.
            // Both copies emptied must be told; both negative must not, as the record is mended;
            // both gone must not, as nothing is left to keep.
            Assert.True(
                (lost is not null) == (suffixes.Length == 2 && damage != "gone" && !Mendable.Contains(damage)),
                $"{where}: {(lost is null ? "nothing is" : "a loss is")} told.");
            Assert.True(lost is null || lost.KeptAs.Count == 2, $"{where}: {lost?.KeptAs.Count} copies are kept.");
            Run.Quit();

            Assert.Empty(game.TakeErrors());
            // Each damaged copy must have been set aside, even where the other copy or mending
            // saved the record. A deleted file leaves nothing to set aside.
            if (damage != "gone")
                Assert.True(game.DamagedEntries().Length >= suffixes.Length, $"{where} was not kept.");
        }
    }

    [Fact]
    public void A_player_whose_record_neither_copy_gives_is_told_once_in_their_language_where_it_is_kept()
    {
        using var game = Established();
        Run.Invoke(() => LocalizationManager.GetInst().ChangeLanguage("ChineseSimplified"));
        Run.Quit();
        // Neither text parses, one being cut off and the other no JSON, so the record is lost in
        // both copies.
        game.Plant("PlayerData_.bin", "{\"Lv\":").Plant("PlayerData_.bin.bak", "noise");

        game.Launch();
        Assert.Equal(Told(), Find("SaveNotice/LossBanner/Text")?.Get<Label>()?.Text);
        Run.Invoke(() => LocalizationManager.GetInst().ChangeLanguage("English"));
        game.Step();
        // Told looks its terms up anew at each call, so the same expectation now holds the English
        // text, and the banner has to have followed the change.
        Assert.Equal(Told(), Find("SaveNotice/LossBanner/Text")?.Get<Label>()?.Text);
        Assert.Equal(1, PlayerDataManager.GetData().Lv);

        game.Wait(seconds: SaveNotice.LossSeconds);
        Assert.Null(Find("SaveNotice/LossBanner"));
        // The second launch must find nothing lost: the notice belongs to the launch that met the
        // damage, while the files set aside stay.
        game.Relaunch(orderly: false);
        Assert.Empty(DataManager.GetInst().Lost);
        // Sorted, so that the order in which the folder lists the two files does not matter.
        Assert.Equal(["noise", "{\"Lv\":"], game.DamagedFiles().Select(File.ReadAllText).Order());

        static string Told() => LocalizationManager.GetString(SaveNotice.ProgressLostTerm) + LocalizationManager.GetString(
            SaveNotice.KeptAsTerm, new() { ["files"] = "PlayerData_.bin.damaged1, PlayerData_.bin.bak.damaged1" });
    }

    [Fact]
    public void While_nothing_can_be_saved_play_goes_on_the_player_is_told_and_all_of_it_is_saved_once_it_can_be()
    {
        using var game = Established();
        using var disk = new SmallDisk(game.DataFolder);
        // The files' state before the disk fills up. It must still be there, whole, after the
        // failed saves below.
        var before = Progress.SavedIn(game.DataFolder);
        disk.Fill();

        var player = new Player();

        // The guides of a first visit lead through an order and into the first field.
        Assert.True(player.FollowGuide() && player.OpenStage(level: 1) && player.Win());
        Assert.True(player.Build(Pieces.Mound, new(2, 0, 0)));
        Run.Invoke(() => LocalizationManager.GetInst().ChangeLanguage("ChineseSimplified"));
        // Long enough for more than one of the saves that come every second, which gives the
        // single log line below its point: repeated failures are logged once.
        game.Wait(seconds: 2);
        var played = Progress.Now();
        Assert.Equal(before, Progress.SavedIn(game.DataFolder));
        Assert.Equal(LocalizationManager.GetString(SaveNotice.Term), Find("SaveNotice/Banner/Text")?.Get<Label>()?.Text);
        Assert.Single(game.LogLines, line => line.Contains("PlayerData_.bin cannot be saved now"));

        disk.Free();
        game.Wait(seconds: 1);
        Assert.Null(Find("SaveNotice/Banner"));
        // Without an orderly quit nothing is written on the way out, so what comes back must have
        // been saved in the second after the disk was freed.
        game.Relaunch(orderly: false);
        Assert.Equal((played, "ChineseSimplified"), (Progress.Now(), LocalizationManager.GetInst().CurrentLanguage()));
        // A failed save must not leave its half-written temporary file behind.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
    }

    /// <summary>
    /// Locks one of the three records that a delivery changes and goes on delivering across
    /// launches, so that the journal alone carries what that file cannot take.
    /// </summary>
    [Theory]
    [InlineData("PlayerData_.bin")]
    [InlineData("OrderData_.bin")]
    [InlineData("CargoLogicData_.bin")]
    public void A_delivery_is_whole_however_long_one_of_its_records_cannot_be_written(string unwritable)
    {
        using var game = Established();
        var player = WinAFieldAndStockUp();
        // Lets the win and the stock reach the files first, so that only the deliveries meet the
        // lock.
        game.Wait(seconds: 1);

        // Launch after launch, what the last delivery left is read from its journal, so that it is neither lost nor paid twice.
        using (File.Open(game.PathOf(unwritable), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // Each round delivers on top of a state that was itself read from the journal, so an
            // entry applied twice or dropped would show in the next comparison.
            for (var launch = 0; launch < 3; launch++)
            {
                Assert.True(player.FillOrder());
                var delivered = Progress.Now();
                game.Relaunch();
                Assert.Equal(delivered, Progress.Now());
                player = new Player();
            }
        }

        var last = Progress.Now();
        // The lock is gone, and this quit writes nothing, so it is the launch that has to carry
        // the journal into the files and then delete it.
        game.Relaunch(orderly: false);
        Assert.Equal((last, last), (Progress.Now(), Progress.SavedIn(game.DataFolder)));
        Assert.False(File.Exists(game.PathOf("saving.journal")));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("deleted, and then a language chosen")]
    [InlineData("taken away with its disk")]
    public void A_data_folder_that_vanishes_during_play_is_made_again_with_everything_in_it(string how)
    {
        using var game = Established();
        // Stays null when the folder is merely deleted; a using declaration accepts null and then
        // disposes nothing.
        using var disk = how == "taken away with its disk" ? new SmallDisk(game.DataFolder) : null;
        Run.Invoke(() => LocalizationManager.GetInst().ChangeLanguage("ChineseSimplified"));
        var before = Progress.Now();
        // Names and not paths, listed before the folder goes, to check at the end that each file
        // was written again and not just those that play changed.
        var files = Directory.GetFiles(game.DataFolder).Select(path => Path.GetFileName(path)).ToList();
        if (disk is not null)
            disk.Dispose();
        else
            Directory.Delete(game.DataFolder, recursive: true);

        // Whatever writes first makes the folder again, and the rest follows.
        if (how.Contains("language"))
            Run.Invoke(() => LocalizationManager.GetInst().ChangeLanguage("ChineseSimplified"));
        Assert.True(new Player().Build(Pieces.Mound, new(2, 0, 0)));
        // A little over the second between two saves, so at least one falls within it.
        game.Wait(seconds: 1.1);
        var played = Progress.Now();
        game.Relaunch(orderly: false);

        // Proves that the mound changed the progress; otherwise the next check could pass with the
        // state from before the loss.
        Assert.NotEqual(before, played);
        Assert.Equal((played, "ChineseSimplified"), (Progress.Now(), LocalizationManager.GetInst().CurrentLanguage()));
        Assert.All(files, name => Assert.True(File.Exists(game.PathOf(name)), $"{name} is gone."));
    }

    [Fact]
    public void One_record_that_cannot_be_written_holds_back_no_other()
    {
        using var game = Established();
        var lobby = game.PathOf("LobbyData_.bin");
        var lobbyBefore = game.TextOf("LobbyData_.bin");
        var player = WinAFieldAndStockUp();

        // The game runs in this same process, where FileShare.None makes its own attempts to open
        // the file fail until the block ends.
        using (File.Open(lobby, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.True(player.Build(Pieces.Mound, new(2, 0, 0)) && player.FillOrder());
            game.Wait(seconds: 2);
            Assert.True(Find("SaveNotice/Banner")?.Active);
            Assert.Single(game.LogLines, line => line.Contains("LobbyData_.bin cannot be saved now"));
        }

        // No frame has passed since, so nothing has been written.
        Assert.Equal(lobbyBefore, File.ReadAllText(lobby));
        var saved = Progress.SavedIn(game.DataFolder);
        // The map is the part that the locked lobby file holds, so it is taken from the saved side
        // and drops out of the comparison. The rest must be saved already.
        Assert.Equal(Progress.Now() with { Map = saved.Map }, saved);

        game.Wait(seconds: 1);
        Assert.Null(Find("SaveNotice/Banner"));
        Assert.Contains(game.LogLines, line => line.Contains("LobbyData_.bin is saved again"));
        Assert.Equal(Progress.Now(), Progress.SavedIn(game.DataFolder));
    }

    /// <summary>
    /// Stops a delivery before each of its file writes in turn by locking the files still to come,
    /// then checks that the next launch finds it whole, or finds none of it when even the journal
    /// had no room.
    /// </summary>
    [Fact]
    public void A_delivery_cut_off_at_any_write_is_whole_or_not_there_at_the_next_launch()
    {
        using var game = Established();
        WinAFieldAndStockUp();
        game.Wait(seconds: 1);
        Run.Quit();
        using var disk = new SmallDisk(game.DataFolder);
        var sound = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllText);
        // In the order in which a delivery writes them, since the loop lets the first so many
        // through and locks the others.
        string[] writes =
        [
            "OrderData_.bin", "OrderData_.bin.bak", "CargoLogicData_.bin", "CargoLogicData_.bin.bak",
            "PlayerData_.bin", "PlayerData_.bin.bak",
        ];

        // From a disk too full for the journal, through a stop after each write, to one after the last.
        for (var done = -1; done <= writes.Length; done++)
        {
            Restore(game.DataFolder, sound);
            game.Launch();
            var before = Progress.Now();
            // At -1 and at 0 all six files are locked, and -1 also fills the disk; at 2 both
            // copies of the orders can be written and four files are locked; at 6 none is.
            var stops = writes.Skip(Math.Max(done, 0))
                .Select(name => File.Open(game.PathOf(name), FileMode.Open, FileAccess.Read, FileShare.None)).ToList();
            if (done < 0)
                disk.Fill();

            Assert.True(new Player().FillOrder());
            var delivered = Progress.Now();
            game.Wait(seconds: 1.1);
            Run.Quit(orderly: false);
            // Both obstacles go before the launch, which has to be able to finish the journal.
            stops.ForEach(stop => stop.Dispose());
            disk.Free();

            game.Launch();
            // Once the journal is written the delivery counts, even if no record was. Only the
            // full disk, at -1, takes the game back to before it.
            Assert.Equal(done < 0 ? before : delivered, Progress.Now());
            Assert.Equal(Progress.Now(), Progress.SavedIn(game.DataFolder));
            Run.Quit(orderly: false);
        }
    }

    [Fact]
    public void A_quit_just_after_a_delivery_keeps_it()
    {
        using var game = Established();
        WinAFieldAndStockUp();
        var order = Player.Fillable()!;
        game.Click("OrderBtn");
        game.Wait(seconds: 1);

        // No wait follows, so the delivery cannot count on the save of the next second and the
        // quit has to keep it.
        game.Click($"OrderItem_{order.Id}/CollectBtn");
        game.Relaunch();

        Assert.DoesNotContain(order.Id, OrderDataManager.GetData().Orders.Keys);
        Assert.Equal(Progress.Now(), Progress.SavedIn(game.DataFolder));
    }

    [Fact]
    public void A_table_that_lacks_a_row_that_a_record_needs_stops_the_game_and_costs_nothing()
    {
        using var game = Established();
        Run.Quit();
        var saved = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllText);
        var shipped = game.PackagedFolder;
        // This copy lies inside the data folder, but the listings below take only the files
        // directly in it, so the tables are not mistaken for records.
        var tables = Directory.CreateDirectory(game.PathOf("Packaged/Jsons")).FullName;
        foreach (var table in Directory.GetFiles(Path.Combine(shipped, "Jsons")))
            File.Copy(table, Path.Combine(tables, Path.GetFileName(table)));
        var cargo = JsonNode.Parse(File.ReadAllText(Path.Combine(tables, "CargoConfig.json")))!.AsObject();
        // The established game's cargo record has an entry for this row, as the last assertion
        // shows, so the launch cannot do without it.
        cargo.Remove("1");
        File.WriteAllText(Path.Combine(tables, "CargoConfig.json"), cargo.ToJsonString());

        game.PackagedFolder = game.PathOf("Packaged");
        game.Launch().Wait(seconds: 2);
        Assert.Contains("cargo 1", Run.Failure);
        Assert.Contains(Run.Failure, game.TakeErrors());
        Run.Quit();
        var after = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllText);
        // Lists the names of changed or new files, so that a failure shows which they are; a new
        // file has no earlier text and counts as changed. The count after it catches deleted ones.
        Assert.Equal([], after.Where(file => saved.GetValueOrDefault(file.Key) != file.Value).Select(file => file.Key));
        Assert.Equal(saved.Count, after.Count);

        game.PackagedFolder = shipped;
        game.Launch();
        Assert.Null(Run.Failure);
        Assert.Equal(Progress.SavedIn(game.DataFolder), Progress.Now());
        Assert.Contains("\"1\":", game.TextOf("CargoLogicData_.bin"));
    }

    /// <summary>
    /// A moment of the real executable, and a call on a file at which it is killed: the first so many such calls go through.
    /// A save is the lobby's every second; a journal is finished, and a record that both copies hold nonsense of is mended, at
    /// launch.
    /// </summary>
    public static TheoryData<string, string, string, int> Kills => new()
    {
        { "a save", "openat", "saving.journal.tmp", 1 },
        { "a save", "pwrite64", "saving.journal.tmp", 1 },
        { "a save", "rename", "saving.journal.tmp", 1 },
        { "a save", "pwrite64", FirstMound, 1 },
        { "a save", "openat", $"{FirstMound}.bak", 2 },
        { "a save", "unlink", "saving.journal", 1 },
        { "a save", "openat", "saving.journal.tmp", 4 },
        { "finishing a journal", "pwrite64", "OrderData_.bin", 1 },
        { "finishing a journal", "ftruncate", "CargoLogicData_.bin.bak", 1 },
        { "finishing a journal", "unlink", "saving.journal", 1 },
        { "mending", "openat", "PlayerData_.bin.damaged1", 1 },
        { "mending", "openat", "saving.journal.tmp", 1 },
        { "mending", "rename", "saving.journal.tmp", 1 },
        { "mending", "pwrite64", "PlayerData_.bin", 1 },
    };

    /// <summary>The first of the village's mounds that is saved.</summary>
    static string FirstMound => $"{nameof(BuildingBehaviourMoundsData)}_10.bin";

    /// <summary>
    /// Kills the executable at one call on one file, then launches in the test's process. Whatever
    /// the step, memory and files must agree on one whole state.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void Killed_at_any_step_of_writing_the_game_finds_all_of_a_moment_or_none(
        string moment, string call, string file, int nth)
    {
        using var game = Established();
        using var display = new VirtualDisplay();
        // Listed while the map is loaded. The list outlives the quit, and its ids lead to the
        // mounds' files afterwards.
        var mounds = LobbyPlay.Map.Tiles.Values.Where(piece => piece.ConfigId == Pieces.Mound).ToList();
        var expected = moment == "finishing a journal" ? DeliveredAsAJournal(game) : Progress.Now();

        // The journal stays only if nothing more is written, as after a kill.
        Run.Quit(orderly: moment != "finishing a journal");
        if (moment == "mending")
            expected = PlantNonsense(game, expected);
        var before = mounds.ConvertAll(SecondsInFile);

        KillAt(call, file, nth, display, game.DataFolder);
        game.Launch();

        Assert.Equal(expected, Progress.Now());
        Assert.Equal(expected, Progress.SavedIn(game.DataFolder));
        // A save covers all mounds together, so each must have gained the same seconds. Gains of
        // 1, 1 and 1 leave one distinct value; a save torn after the first mound would give 1, 0
        // and 0, which leaves two.
        if (moment == "a save")
            Assert.Single(mounds.Select(SecondsInFile).Zip(before, (now, then) => now - then).Distinct());
        Assert.Empty(game.TakeErrors());

        int SecondsInFile(BuildableItemData mound)
        {
            // Reads the number from the raw text, without the game's own reading and mending. A
            // text without one counts as zero.
            var text = game.TextOf($"{nameof(BuildingBehaviourMoundsData)}_{mound.InstId}.bin");
            return int.TryParse(Regex.Match(text, @"(?<=""Progress"":)\d+").Value, out var seconds) ? seconds : 0;
        }
    }

    [Fact]
    public void Killed_during_its_first_save_the_game_can_be_played()
    {
        using var game = new TestGame();
        using var display = new VirtualDisplay();
        // The folder has no saves yet, as the test's game has not been launched, so the kill falls
        // into the very first write of this record.
        KillAt("pwrite64", "PlayerData_.bin", 1, display, game.DataFolder);

        game.UseGuide = true;
        game.Launch();

        Assert.True(new Player().OpenStage(level: 1));
    }

    /// <summary>Leaves a delivery in a journal that could not write its last file. Answers what the journal holds.</summary>
    static Progress DeliveredAsAJournal(TestGame game)
    {
        var player = WinAFieldAndStockUp();
        game.Wait(seconds: 1);
        using (File.Open(game.PathOf("PlayerData_.bin"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.True(player.FillOrder());
            // Time for a save that writes the journal and the other files but stops at the locked
            // one, so the journal has to stay.
            game.Wait(seconds: 1.1);
            Assert.True(File.Exists(game.PathOf("saving.journal")));
        }

        return Progress.Now();
    }

    /// <summary>Puts a gold below nothing into both copies of the player's record. Answers what the game makes of it.</summary>
    static Progress PlantNonsense(TestGame game, Progress progress)
    {
        // Only the digits after the Gold field change, so the text still parses and the record can
        // be mended instead of lost. Both copies get it, or the backup would simply take over.
        var text = Regex.Replace(game.TextOf("PlayerData_.bin"), @"(?<=""Gold"":)\d+", "-5");
        game.Plant("PlayerData_.bin", text).Plant("PlayerData_.bin.bak", text);
        return progress with { Gold = 0 };
    }

    /// <summary>A game that has saved a record of every kind.</summary>
    static TestGame Established()
    {
        var game = Settlements.Visit(Village, gold: 100, prepare: _ => OrderDataManager.GetInst());
        game.UseGuide = true;
        game.Relaunch();
        // Changes something at a shop, so that the shops are among the records that the wait below
        // gets saved.
        Shown<BuildableBuildingShop>()[0].ChangeCargo();
        game.Wait(seconds: 3);
        return game;
    }

    /// <summary>
    /// Runs the real executable, and has a tracer kill it at a call on a file of its data folder, the first so many of those
    /// calls having gone through.
    /// </summary>
    static void KillAt(string call, string file, int nth, VirtualDisplay display, string folder)
    {
        // Forks are followed because the call may come from any of the game's threads. The path
        // and call filters make the count apply to that call on that file alone, and the tracer's
        // own output is thrown away.
        string[] tracer =
        [
            "strace", "--follow-forks", "--quiet=all", "--output=/dev/null", $"--trace-path={Path.Combine(folder, file)}",
            $"--trace={call}", $"--inject={call}:signal=KILL:when={nth}",
        ];
        using var process = new GameProcess(display, tracer, ["--data-dir", folder, "--size", "320x200"]);
        // 137 is 128 + 9, the number of SIGKILL. If the call never came, the game would run on and
        // this wait would fail.
        Assert.Equal(GameProcess.Killed, process.WaitForExit());
    }

    /// <summary>
    /// Changes a number only right after a colon or an opening bracket: with -7,
    /// {"a":100,"b":[1,2]} becomes {"a":-7,"b":[-7,2]}.
    /// </summary>
    static string WithNumbers(string json, int number) => Regex.Replace(json, @"(?<=[:\[])-?\d+", $"{number}");

    /// <summary>How what is in play differs from the sound text of a record's file, or null.</summary>
    static string? Held(string path, Dictionary<string, string> sound)
    {
        var name = Path.GetFileName(path);
        // A file without a number, such as PlayerData_.bin, is part of the whole progress and is
        // compared through it. A numbered one belongs to a single building and is compared by
        // itself below.
        if (!Regex.IsMatch(name, @"_\d+\.bin$"))
            return Progress.Now() == SoundProgress(sound) ? null : $"{Progress.Now()} in place of {SoundProgress(sound)}";

        var id = int.Parse(Regex.Match(name, @"_(\d+)\.bin$").Groups[1].Value);
        // Several tiles can carry the same id, so the sub-tiles are passed over to find the piece
        // itself.
        var piece = LobbyPlay.Map.Tiles.Values.First(record => record.InstId == id && !record.SubTile);
        var (now, then) = name.StartsWith(nameof(BuildableBuildingShopData))
            ? (Of(BuildingData.Of<BuildableBuildingShopData>(piece)), Of(SavedJson.Read<BuildableBuildingShopData>(sound[path])))
            : (Of(BuildingData.Of<BuildingBehaviourMoundsData>(piece)),
                Of(SavedJson.Read<BuildingBehaviourMoundsData>(sound[path])));
        // Growth is capped at 2 seconds in both texts, so a crop saved at 3 and now at 5 counts as
        // equal, while one that fell back to 0 does not.
        return now == then ? null : $"{now} in place of {then}";

        // A crop grows on while the game is played, but never goes back.
        static string Of(BuildingData record) => record switch
        {
            BuildableBuildingShopData shop => $"{shop.CargoCount} of cargo {shop.CargoId}",
            BuildingBehaviourMoundsData mound =>
                $"cargo {mound.CargoId}, {mound.moundsStatusEnum} for at least {Math.Min(mound.Progress, 2)} s",
            _ => "",
        };
    }

    static Progress SoundProgress(Dictionary<string, string> sound)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The ending picks the records without a number and leaves out buildings and backups. A
        // folder of their own lets Progress.SavedIn read the sound texts while the real folder is
        // damaged.
        foreach (var (path, text) in sound.Where(file => file.Key.EndsWith("_.bin")))
            File.WriteAllText(Path.Combine(folder, Path.GetFileName(path)), text);
        var progress = Progress.SavedIn(folder);
        Directory.Delete(folder, true);
        return progress;
    }

    /// <summary>Plays the first field to a win and home again, then fills the store with every crop.</summary>
    static Player WinAFieldAndStockUp()
    {
        var player = new Player();
        Assert.True(player.OpenStage(level: 1) && player.Win() && player.GoHome());
        // Added straight to the store, past the interface, so that a lack of crops does not keep
        // the tests from filling orders.
        Run.Invoke(() => CargoConfig.findAll([]).ForEach(cargo => CargoLogicDataManager.GetInst().AddCargo(cargo.id, 500)));
        return player;
    }

    /// <summary>Puts the folder back as it was, whatever now stands in it.</summary>
    static void Restore(string folder, Dictionary<string, string> files)
    {
        foreach (var entry in new DirectoryInfo(folder).GetFileSystemInfos())
        {
            // Only a real folder is emptied and deleted with what is in it. A link goes to the
            // other branch, which removes the link and leaves its target alone.
            if (entry is DirectoryInfo { LinkTarget: null } inner)
                inner.Delete(recursive: true);
            else
                entry.Delete();
        }

        foreach (var (path, text) in files)
            File.WriteAllText(path, text);
    }
}
