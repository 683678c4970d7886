namespace Tests;

public sealed class StorageTests : IDisposable
{
    readonly TestHost host = TestHost.Empty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_write_to_a_full_disk_leaves_the_old_text_and_its_backup_whole()
    {
        DataFolder.WriteText("Record", "first", "Backup");
        DataFolder.WriteText("Record", "second", "Backup");
        File.CreateSymbolicLink(DataFolder.PathOf("Record.tmp"), "/dev/full");

        Assert.Throws<IOException>(() => DataFolder.WriteText("Record", "third", "Backup"));

        Assert.Equal(("second", "first"), (DataFolder.ReadText("Record"), DataFolder.ReadText("Backup")));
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
