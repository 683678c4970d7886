/*
 * Checks language and volume settings from the stored preferences to what is shown and heard.
 * Tests plant a preferences file before Launch or change values in a running game, and then
 * relaunch without an orderly end to prove that the change was saved when it was made.
 * OpenSettings returns the popup after one further step, ready for its sliders to be used.
 */
using BaseConfigs;
using VaxoFramework.BaseUI;
using VaxoFramework.FrameworkUi;
using VaxoFramework.Managers;

namespace Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// A stored language wins over the system's. One without a row gives English even if the
    /// system's language has a row, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("", "ChineseSimplified", "ChineseSimplified")]
    [InlineData("English", "ChineseSimplified", "English")]
    [InlineData("", "French", "English")]
    [InlineData("Klingon", "ChineseSimplified", "English")]
    public void The_stored_or_system_language_holds_and_English_without_a_row(string stored, string system, string chosen)
    {
        using var game = new TestGame { EmptyScenes = true, SystemLanguage = system };
        game.Plant(Preferences.FileName, $$"""{"language":"{{stored}}"}""").Launch();

        Assert.Equal(chosen, LocalizationManager.GetInst().CurrentLanguage());
    }

    [Fact]
    public void A_change_of_language_shows_at_once_in_every_popup_and_survives_a_kill()
    {
        using var game = TestGame.Bare();
        var menu = game.Await(() => UIManager.GetInst().PushPopup<MenuPopup>("MenuPopup"));
        var title = menu.Object.Require<PopupComponet>().titleTxt;
        // Printable ASCII alone stands for English here, and the later pattern for Chinese, so the
        // test does not depend on the wording.
        Assert.Matches("^[ -~]+$", title.Text);

        game.Click("SettingsBtn");
        game.Wait(seconds: 0.6);
        var settings = Find("SettingsPopup")!.Require<SettingsPopup>();
        game.Click("ZhCnBtn");

        Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}+$", title.Text);
        Assert.Equal((BaseBtnStatus.Normal, BaseBtnStatus.Active), (settings.enUsBtn.btnStatus, settings.zhCnBtn.btnStatus));
        // Nothing gets a chance to save on the way out, so the language must already be on disk.
        game.Relaunch(orderly: false);
        Assert.Equal("zh", LocalizationManager.GetInst().currentLanguageCode);
    }

    /// <summary>
    /// The term is trimmed before the lookup, a placeholder is filled wherever it occurs, one
    /// without a parameter stays as written, and an unused parameter does no harm.
    /// </summary>
    [Theory]
    [InlineData(" greeting ", "Level 3, 3! {#other}")]
    [InlineData("absent", "null term absent")]
    [InlineData(null, "")]
    public void A_term_reads_with_its_parameters_filled_in(string? term, string text)
    {
        using var game = TestGame.Bare();
        new LocalizationTermEnConfig().LoadData("""{"1":{"term":"greeting","value":"Level {#lv}, {#lv}! {#other}"}}""");

        Assert.Equal(text, LocalizationManager.GetString(term, new() { ["lv"] = "3", ["unused"] = "4" }));
    }

    [Fact]
    public void Every_level_survives_opening_the_settings_and_moving_the_other_slider()
    {
        using var game = TestGame.Bare();
        var audio = AudioManager.GetInst();
        for (var level = 0; level <= 10; level++)
        {
            // The two levels add up to 10, so a mix-up of music and sound shows at every level but
            // 5.
            audio.SetVolume(level, 10 - level, needSave: true);
            var settings = OpenSettings(game);
            Assert.Equal((level, 10 - level), audio.GameVolume());

            settings.soundSlider.Value = 0.35f;
            // Moving one slider must not write back a rounded value for the other. A value of 0.35
            // gives level 3, not 4.
            Assert.Equal((level, 3), audio.GameVolume());
            Run.Invoke(settings.Close);
        }
    }

    [Fact]
    public void Stored_volumes_are_clamped_and_a_change_is_heard_at_once_and_kept()
    {
        using var game = new TestGame { EmptyScenes = true };
        game.Plant(Preferences.FileName, """{"musicVolume":99,"soundVolume":-4}""").Launch();
        Assert.Equal((10, 0), AudioManager.GetInst().GameVolume());
        Run.Invoke(AudioManager.GetInst().PlayBgm);
        var music = Assert.Single(game.Voices);
        // Music at the full level of 10 plays at 0.5, so level 5, set by a click in the slider's
        // middle, must give 0.25 on the voice already playing.
        Assert.Equal((true, 0.5f), (music.Loop, music.Volume));

        game.Click(OpenSettings(game).musicSlider.Object);

        Assert.Equal(0.25f, music.Volume);
        game.Relaunch(orderly: false);
        Assert.Equal((5, 0), AudioManager.GetInst().GameVolume());
    }

    [Fact]
    public void Overlapping_sounds_heed_the_sound_level_too()
    {
        using var game = TestGame.Bare();
        var audio = AudioManager.GetInst();
        foreach (var level in (int[])[10, 5, 0])
        {
            // The music level stays at 7, so a sound that took its volume from there would show up
            // in the result.
            audio.SetVolume(music: 7, level, needSave: true);
            Run.Invoke(() => audio.PlayGameSoundAndDestroy(audio.CoinAuidoNames[0]));
        }

        Assert.Equal([1, 0.5f, 0], game.Voices.Select(voice => voice.Volume));
    }

    static SettingsPopup OpenSettings(TestGame game)
    {
        var settings = game.Await(() => UIManager.GetInst().PushPopup<SettingsPopup>("SettingsPopup"));
        game.Step();
        return settings;
    }
}
