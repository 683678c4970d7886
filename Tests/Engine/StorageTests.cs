/*
 * Checks that saved data outlasts stops, full disks, damaged files and odd things standing in its
 * place. Groups of texts go through DataFolder.WriteTogether, which keeps a journal of what it
 * could not finish, and single values go through Preferences. Relaunch ends the run and starts
 * another on the same folder, so what a test reads after it comes from disk. Entries lists what
 * lies there.
 */
namespace Tests;

public sealed class StorageTests : IDisposable
{
    readonly TestHost host = TestHost.Empty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Texts_written_together_land_together_after_any_stop()
    {
        FileText[] first = [new("first", ["A", "A.bak"]), new("first", ["B"])];
        FileText[] second = [new("second", ["A", "A.bak"]), new("second", ["B"])];
        using (var disk = new SmallDisk(DataFolder.Location))
        {
            DataFolder.WriteTogether(first);

            // A full disk: nothing is written, and no draft is left.
            disk.Fill();
            Assert.Throws<IOException>(() => DataFolder.WriteTogether(second));
            Assert.Equal(["A", "A.bak", "B"], Entries());
            disk.Free();

            // One file cannot be written: the others are, and until the group is finished its journal is read in place of
            // the file, in this run and the next.
            using (var held = File.Open(DataFolder.PathOf("B"), FileMode.Open, FileAccess.Read, FileShare.None))
            {
                // One result for each text, null where it was written: A and its backup succeed,
                // and B fails because it is held open without sharing.
                Assert.Equal([false, true], DataFolder.WriteTogether(second).Select(failure => failure is not null));

                // A later group does not drop what this one could not finish.
                DataFolder.WriteTogether([new("third", ["C"])]);
                Relaunch();
                // The held file still has the old text, while the journal already answers with the
                // new one.
                Assert.Equal(("first", "second"), (new StreamReader(held).ReadToEnd(), DataFolder.Journalled("B")));
            }

            // With B free again, the launch finishes the group and removes the journal.
            Relaunch();
            Assert.Equal(["second", "second", "second", "third"], new[] { "A", "A.bak", "B", "C" }.Select(DataFolder.ReadText));
            Assert.Null(DataFolder.Journalled("B"));
            Assert.Equal(["A", "A.bak", "B", "C"], Entries());
        }
    }

    /// <summary>
    /// Torn, misshapen and misdirected journals. Several also hold a good entry or name, A, which
    /// must not be written either: a journal is carried out whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("""[{"Text":"second","Names":["A"]}""")]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("\"second\"")]
    [InlineData("""{"Text":"second","Names":["A"]}""")]
    [InlineData("[null]")]
    [InlineData("[[]]")]
    [InlineData("""[{"Text":null,"Names":["A"]}]""")]
    [InlineData("""[{"Text":7,"Names":["A"]}]""")]
    [InlineData("""[{"Names":["A"]}]""")]
    [InlineData("""[{"Text":"second"}]""")]
    [InlineData("""[{"Text":"second","Names":[]}]""")]
    [InlineData("""[{"Text":"second","Names":[null]}]""")]
    [InlineData("""[{"Text":"second","Names":{"A":1}}]""")]
    [InlineData("""[{"Text":"second","Names":["A"]},null]""")]
    [InlineData("""[{"Text":"second","Names":["../A"]}]""")]
    [InlineData("""[{"Text":"second","Names":["A","preferences.json"]}]""")]
    [InlineData("""[{"Text":"second","Names":["saving.journal.tmp"]}]""")]
    [InlineData("""[{"Text":"second","Names":[".lock"]}]""")]
    public void A_journal_that_is_torn_of_another_shape_or_names_other_files_is_kept_aside_and_writes_nothing(string journal)
    {
        // A holds "first", so a journal carried out by mistake would show as "second".
        DataFolder.WriteTogether([new("first", ["A"])]);
        File.WriteAllText(DataFolder.PathOf("saving.journal"), journal);

        Relaunch();

        Assert.Equal(("first", null), (DataFolder.ReadText("A"), DataFolder.Journalled("A")));
        Assert.Equal(journal, File.ReadAllText(DataFolder.PathOf("saving.journal.damaged1")));
        Assert.Equal(["A", "saving.journal.damaged1"], Entries());
        Assert.False(File.Exists(Path.Combine(DataFolder.Location, "..", "A")));
    }

    [Theory]
    [InlineData("saving.journal.tmp", "a folder")]
    [InlineData("saving.journal.tmp", "a link")]
    [InlineData("saving.journal.tmp", "a link to nowhere")]
    [InlineData("saving.journal.tmp", "a pipe")]
    [InlineData("preferences.json.tmp", "a folder")]
    [InlineData("preferences.json.tmp", "a link")]
    [InlineData("preferences.json.tmp", "a pipe")]
    public void What_stands_at_a_drafts_name_is_cleared_away_and_nothing_else_is(string draft, string obstacle)
    {
        // Ends like a draft but is none, so it has to stay.
        File.WriteAllText(DataFolder.PathOf("notes.tmp"), "mine");
        // Two of the links lead here: writing through one instead of removing it would change this
        // text.
        var aim = DataFolder.PathOf("aim");
        File.WriteAllText(aim, "kept");
        // The last case makes a pipe. Opening one to write waits for a reader, so a draft opened
        // there without clearing it away would hang.
        Action make = obstacle switch
        {
            "a folder" => () => Directory.CreateDirectory(DataFolder.PathOf(draft)),
            "a link" => () => File.CreateSymbolicLink(DataFolder.PathOf(draft), aim),
            "a link to nowhere" => () => File.CreateSymbolicLink(DataFolder.PathOf(draft), DataFolder.PathOf("nowhere")),
            _ => () => System.Diagnostics.Process.Start("mkfifo", [DataFolder.PathOf(draft)]).WaitForExit(),
        };

        // Both when the game finds it at launch and when it turns up during play.
        foreach (var relaunch in (bool[])[true, false])
        {
            // Made anew in each round, for the round before has cleared it away.
            make();
            if (relaunch)
                Relaunch();
            // The values differ by round, so the second cannot pass on what the first left.
            Preferences.SetInt("volume", relaunch ? 3 : 4);
            Preferences.Save();
            DataFolder.WriteTogether([new(relaunch ? "first" : "second", ["A"])]);

            Assert.False(Preferences.Unsaved);
            Assert.Equal(relaunch ? "first" : "second", DataFolder.ReadText("A"));
            Assert.False(DataFolder.Exists(draft));
        }

        Relaunch();
        Assert.Equal((4, "mine", "kept"), (Preferences.GetInt("volume"), File.ReadAllText(DataFolder.PathOf("notes.tmp")),
            File.ReadAllText(aim)));
    }

    [Fact]
    public void Only_plain_files_of_a_sane_size_are_read()
    {
        // This device never ends, so reading it to the end would not return.
        File.CreateSymbolicLink(DataFolder.PathOf("Link"), "/dev/zero");
        Directory.CreateDirectory(DataFolder.PathOf("Folder"));
        File.WriteAllText(DataFolder.PathOf("Empty"), "");
        using (var large = File.Create(DataFolder.PathOf("Large")))
            large.SetLength(DataFolder.LargestFile + 1);

        foreach (var name in (string[])["Link", "Folder", "Empty", "Large"])
            Assert.Throws<InvalidDataException>(() => DataFolder.ReadText(name));

        // The file starts with the three-byte UTF-8 mark, which must not come back as part of the
        // text.
        File.WriteAllText(DataFolder.PathOf("Marked"), "{}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal("{}", DataFolder.ReadText("Marked"));
    }

    [Fact]
    public void Saved_preferences_outlast_the_run_and_unsaved_ones_do_not()
    {
        Preferences.SetInt("volume", 3);
        Preferences.SetString("language", "中文");
        Preferences.Save();
        Preferences.SetInt("volume", 9);

        // Quitting must not save: the 9 set after the last save is lost, and 3 is read back.
        Relaunch();

        Assert.Equal((3, "中文"), (Preferences.GetInt("volume"), Preferences.GetString("language")));
    }

    /// <summary>
    /// Empty, torn, a list, a value of the wrong type and a number beyond the range of an int: each
    /// ends in the caller's fallback and not in an error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"volume\": 3")]
    [InlineData("[3]")]
    [InlineData("{ \"volume\": \"loud\" }")]
    [InlineData("{ \"volume\": 1e99 }")]
    public void Unreadable_preferences_give_the_defaults(string text)
    {
        DataFolder.WriteText(Preferences.FileName, text);

        Relaunch();

        Assert.Equal(10, Preferences.GetInt("volume", fallback: 10));
    }

    /// <summary>
    /// Leaves out names that begin with a dot and sorts the rest, since the file system promises no
    /// order.
    /// </summary>
    static string[] Entries() => [.. Directory.GetFileSystemEntries(DataFolder.Location).Select(Path.GetFileName)
        .Where(name => !name!.StartsWith('.')).Order()!];

    void Relaunch()
    {
        Run.Quit();
        var catalog = new AssetCatalog();
        catalog.AddScene("Empty", () => []);
        host.Start(catalog, "Empty");
    }
}
