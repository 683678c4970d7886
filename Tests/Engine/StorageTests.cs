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
        DataFolder.WriteTogether(first);

        // A full disk: nothing is written, and no draft is left.
        File.CreateSymbolicLink(DataFolder.PathOf("saving.journal.tmp"), "/dev/full");
        Assert.Throws<IOException>(() => DataFolder.WriteTogether(second));
        Assert.Equal(["A", "A.bak", "B"], Directory.GetFileSystemEntries(DataFolder.Location).Select(Path.GetFileName).Order());

        // One file cannot be written: the others are, and the next run finishes the group.
        using (File.Open(DataFolder.PathOf("B"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Equal([false, true], DataFolder.WriteTogether(second).Select(failure => failure is not null));

            // A later group does not drop what this one could not finish.
            DataFolder.WriteTogether([new("third", ["C"])]);
        }

        Assert.Equal("first", DataFolder.ReadText("B"));
        Relaunch();
        Assert.Equal(["second", "second", "second", "third"], new[] { "A", "A.bak", "B", "C" }.Select(DataFolder.ReadText));
        Assert.False(DataFolder.Exists("saving.journal"));
    }

    [Theory]
    [InlineData("""[{"Text":"second","Names":["A"]}""")]
    [InlineData("""[{"Text":"second","Names":["../A"]}]""")]
    [InlineData("""[{"Text":"second","Names":["preferences.json"]}]""")]
    [InlineData("""[{"Text":null,"Names":["A"]}]""")]
    public void A_journal_that_is_torn_or_names_other_files_is_kept_aside_and_writes_nothing(string journal)
    {
        DataFolder.WriteTogether([new("first", ["A"])]);
        File.WriteAllText(DataFolder.PathOf("saving.journal"), journal);

        Relaunch();

        Assert.Equal("first", DataFolder.ReadText("A"));
        Assert.Equal(journal, File.ReadAllText(DataFolder.PathOf("saving.journal.damaged1")));
        Assert.False(File.Exists(Path.Combine(DataFolder.Location, "..", "A")));
    }

    [Fact]
    public void Only_plain_files_of_a_sane_size_are_read()
    {
        File.CreateSymbolicLink(DataFolder.PathOf("Link"), "/dev/zero");
        Directory.CreateDirectory(DataFolder.PathOf("Folder"));
        File.WriteAllText(DataFolder.PathOf("Empty"), "");
        using (var large = File.Create(DataFolder.PathOf("Large")))
            large.SetLength(DataFolder.LargestFile + 1);

        foreach (var name in (string[])["Link", "Folder", "Empty", "Large"])
            Assert.Throws<InvalidDataException>(() => DataFolder.ReadText(name));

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

        Relaunch();

        Assert.Equal((3, "中文"), (Preferences.GetInt("volume"), Preferences.GetString("language")));
    }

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

    void Relaunch()
    {
        Run.Quit();
        var catalog = new AssetCatalog();
        catalog.AddScene("Empty", () => []);
        host.Start(catalog, "Empty");
    }
}
