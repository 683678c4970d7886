/*
 * Runs saving and loading against real files in the test game's data folder: damaged, locked or on
 * a full disk. Barns hands out the current Barn and Store saves a change to it, while the named
 * records go straight through DataManager. Relaunch starts the game again on the same folder; with
 * orderly: false nothing is written on the way out, so the next launch sees only what had already
 * reached the disk. SetAside lists the damaged files that were kept.
 */
using VaxoFramework.Data;
using VaxoFramework.Managers;

namespace Tests;

public sealed class SavedRecordTests
{
    /// <summary>
    /// The name is made of the record's type, an underscore and the record's own name, so record
    /// "17" of the same type lies in Barn_17.bin. The last good copy adds .bak.
    /// </summary>
    const string FileName = "Barn_.bin";

    [Fact]
    public void A_record_reaches_its_file_at_the_next_tick()
    {
        using var game = TestGame.Bare();
        var barn = Barns.GetData();
        barn.stock[7] = 3;
        barn.Save();
        // Save only queues the record; the ticker writes it within the next second.
        Assert.False(File.Exists(game.PathOf(FileName)));

        game.Wait(seconds: 1);

        Assert.NotEqual(0, barn.Version);
        // Fields with no value are written as null, and the enum as its number, Monday being 1.
        Assert.Equal(
            $$"""{"Open":1,"stock":{"7":3},"owner":null,"Version":{{barn.Version}}}""",
            game.TextOf(FileName));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    public void An_orderly_quit_writes_the_queue_even_when_paused(bool orderly, int kept)
    {
        using var game = TestGame.Bare();
        Store(game, 2);
        // Stops the ticker, so the 5 stays in the queue. An orderly quit has to write it; after
        // any other the 2 from the file is all that is left.
        Time.Scale = 0;
        Store(game, 5);

        game.Relaunch(orderly);

        Assert.Equal(kept, Barns.GetData().stock[1]);
    }

    /// <summary>
    /// The first three are not valid JSON, the next four are JSON of the wrong shape or type, and
    /// the last two lack the record's own fields. Each must count as damage, rather than pass as an
    /// empty record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"stock\":{\"1\":")]
    [InlineData("\0\u0001 noise")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"Version\":\"new\"}")]
    [InlineData("{\"stock\":null}")]
    [InlineData("{}")]
    [InlineData("{\"Version\":12,\"other\":1}")]
    public void An_unreadable_record_is_set_aside_and_its_last_good_copy_used(string damage)
    {
        using var game = TestGame.Bare();
        Store(game, 2);
        Store(game, 5);
        game.Plant(FileName, damage).Relaunch();

        // The value is 5 and not 2, so the copy holds the latest save and not the one before it.
        Assert.Equal(5, Barns.GetData().stock[1]);
        Assert.Contains(game.LogLines, line => line.Contains($"{FileName} cannot be read"));
        Assert.Contains(game.LogLines, line => line.Contains($"The last good copy of {FileName} is used"));

        // The recovery must already be on disk, because this quit writes nothing. The next save
        // must not set a second file aside.
        game.Relaunch(orderly: false);
        Assert.Equal(5, Barns.GetData().stock[1]);
        Store(game, 8);
        Assert.Equal([damage], SetAside(game));
    }

    [Fact]
    public void Without_a_good_copy_a_new_record_is_used_and_no_damaged_file_replaces_another()
    {
        using var game = new TestGame { EmptyScenes = true }.Plant(FileName, "first").Plant($"{FileName}.bak", "copy").Launch();
        Assert.Empty(Barns.GetData().stock);

        game.Plant(FileName, "second").Relaunch();
        Assert.Empty(Barns.GetData().stock);
        Store(game, 1);
        Store(game, 2);

        // Both the file and its copy were unreadable at the first launch and the file again at the
        // second. All three texts survive, so a file set aside never overwrites an earlier one.
        Assert.Equal(["copy", "first", "second"], SetAside(game));
    }

    [Fact]
    public void Nonsense_is_left_out_once_and_the_file_kept_as_it_was()
    {
        const string nonsense = """{"stock":{"1":4,"2":-9},"unknown":true}""";
        using var game = new TestGame { EmptyScenes = true }.Plant(FileName, nonsense).Launch();

        // The file can be read, but Mend drops cargo 2 for its negative count. The unknown field
        // is ignored, and Open keeps its default because the file does not mention it.
        Assert.Equal([1], Barns.GetData().stock.Keys);
        Assert.Equal(DayOfWeek.Monday, Barns.GetData().Open);
        Assert.Contains(game.LogLines, line => line.Contains(FileName) && line.Contains("cargo 2"));

        // The mended record must have been written already; if the old file were read again, it
        // would be set aside twice.
        game.Relaunch(orderly: false);
        Assert.Equal([1], Barns.GetData().stock.Keys);
        Assert.Equal([nonsense], SetAside(game));
    }

    [Fact]
    public void Nonsense_in_both_copies_stays_in_place_until_what_is_sound_of_it_can_be_written()
    {
        const string nonsense = """{"stock":{"1":4,"2":-9}}""";
        using var game = new TestGame { EmptyScenes = true }.Plant(FileName, nonsense).Plant($"{FileName}.bak", nonsense);
        using var disk = new SmallDisk(game.DataFolder);
        // Filled before the launch, so the mended record cannot be written. The originals are then
        // the only source and may not be moved until there is room.
        disk.Fill();
        game.Launch();

        Assert.Equal([1], Barns.GetData().stock.Keys);
        Assert.Equal((nonsense, nonsense), (game.TextOf(FileName), game.TextOf($"{FileName}.bak")));
        Assert.Empty(SetAside(game));

        disk.Free();
        game.Relaunch(orderly: false);
        Assert.Equal([1], Barns.GetData().stock.Keys);
        Assert.Equal([nonsense, nonsense], SetAside(game));
    }

    [Fact]
    public void While_nothing_can_be_written_play_goes_on_and_then_saving_resumes()
    {
        using var game = new TestGame { EmptyScenes = true };
        using var disk = new SmallDisk(game.DataFolder);
        game.Launch();
        Store(game, 2);
        disk.Fill();

        // Both saves fail, yet play goes on and the log complains once, not twice. The file and
        // its copy still hold the 2.
        Store(game, 5);
        Store(game, 6);
        Assert.False(DataManager.GetInst().CanSave);
        Assert.Single(game.LogLines, line => line.Contains($"{FileName} cannot be saved now"));
        Assert.Equal(game.TextOf(FileName), game.TextOf($"{FileName}.bak"));
        Assert.Contains("""{"1":2}""", game.TextOf(FileName));

        disk.Free();
        // Nothing calls Save again: the waiting record is retried by itself, with the latest
        // value, 6.
        game.Wait(seconds: 1);
        Assert.True(DataManager.GetInst().CanSave);
        Assert.Contains(game.LogLines, line => line.Contains($"{FileName} is saved again"));
        game.Relaunch(orderly: false);
        Assert.Equal(6, Barns.GetData().stock[1]);
        Assert.Empty(SetAside(game));
    }

    [Fact]
    public void A_named_record_can_shrink_and_outlives_a_torn_write()
    {
        using var game = TestGame.Bare();
        var records = DataManager.GetInst();
        records.Save("17", new Barn { owner = "Someone with a long name" });
        // The shorter text must replace the whole file; leftover bytes of the longer name would
        // make it unreadable.
        records.Save("17", new Barn { owner = "Al" });
        records.Load<Barn>("17", out var shrunk);
        Assert.Empty(SetAside(game));

        // Imitates such leftovers. The load must then fall back on the copy, which also holds
        // "Al".
        File.AppendAllText(game.PathOf("Barn_17.bin"), "ng name\"}");
        records.Load<Barn>("17", out var torn);

        Assert.Equal(("Al", "Al"), (shrunk?.owner, torn?.owner));
    }

    [Fact]
    public void A_write_that_was_cut_off_is_finished_at_the_next_launch()
    {
        using var game = new TestGame { EmptyScenes = true };
        using var disk = new SmallDisk(game.DataFolder);
        game.Launch();
        var (records, file) = (DataManager.GetInst(), game.PathOf("Barn_17.bin"));
        records.Save("17", new Barn { owner = "Al" });

        // The file cannot be written, and then nothing can.
        game.Plant("Barn_17.bin", "{\"torn");
        // While the file is held open, saving Bea throws, but her record must be kept elsewhere.
        // Cy then finds no room at all, and his failed save must not destroy what was kept of Bea,
        // which the next launch puts in place.
        using (File.Open(file, FileMode.Open, FileAccess.Write, FileShare.None))
        {
            Assert.Throws<IOException>(() => records.Save("17", new Barn { owner = "Bea" }));
            disk.Fill();
            Assert.Throws<IOException>(() => records.Save("17", new Barn { owner = "Cy" }));
            disk.Free();
        }

        game.Relaunch(orderly: false);
        DataManager.GetInst().Load<Barn>("17", out var kept);
        Assert.Equal("Bea", kept?.owner);
    }

    [Fact]
    public void A_fault_in_a_records_own_code_is_no_damage_to_its_file()
    {
        const string saved = """{"stock":{"1":4}}""";
        using var game = new TestGame { EmptyScenes = true }.Plant("Shed_.bin", saved).Plant("Shed_.bin.bak", saved).Launch();

        // Both files are sound and only Mend throws. The exception has to reach the caller, since
        // treating it as damage would set good files aside.
        Assert.Throws<InvalidOperationException>(() => DataManager.GetInst().Load<Shed>("", out _));

        Assert.Equal((saved, saved), (game.TextOf("Shed_.bin"), game.TextOf("Shed_.bin.bak")));
        Assert.Empty(DataManager.GetInst().Lost);
        Assert.Empty(SetAside(game));
    }

    /// <summary>
    /// Changes the record and waits long enough for one tick to write it. While Time.Scale is zero
    /// the change stays in the queue.
    /// </summary>
    static void Store(TestGame game, int count)
    {
        Barns.GetData().stock[1] = count;
        Barns.GetData().Save();
        game.Wait(seconds: 1);
    }

    /// <summary>
    /// Returns contents in sorted order, so the tests depend neither on the names of the set-aside
    /// files nor on their order.
    /// </summary>
    static string[] SetAside(TestGame game) =>
        [.. game.DamagedFiles().Select(File.ReadAllText).Order()];

    sealed class Barns : LogicDataManagerSingelton<Barns, Barn>;

    /// <summary>A record whose code has a bug.</summary>
    sealed class Shed : LogicData
    {
        public Dictionary<int, int> stock = [];

        public override void Mend(List<string> leftOut) => throw new InvalidOperationException("A bug.");
    }

    sealed class Barn : LogicData
    {
        public Dictionary<int, int> stock = [];
        public string? owner = null;

        public DayOfWeek Open { get; set; } = DayOfWeek.Monday;

        /// <summary>
        /// Drops negative counts and names each in leftOut, which ends up in the log. Zero is kept.
        /// </summary>
        public override void Mend(List<string> leftOut)
        {
            foreach (var (id, _) in stock.Where(entry => entry.Value < 0))
            {
                // Removing during the enumeration is allowed for a Dictionary in modern .NET;
                // adding an entry here would make the loop throw.
                stock.Remove(id);
                leftOut.Add($"cargo {id}");
            }
        }
    }
}
