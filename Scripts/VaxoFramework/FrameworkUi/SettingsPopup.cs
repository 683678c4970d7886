using VaxoFramework.BaseUI;
using VaxoFramework.Managers;

namespace VaxoFramework.FrameworkUi;

/// <summary>The language and the two volumes. Each change holds at once and is stored.</summary>
public sealed class SettingsPopup : BasePopup
{
    /// <summary>Keeps a slider that stands exactly on a level from being cut down to the one below by rounding.</summary>
    const float Slack = 0.001f;

    public BaseBtn enUsBtn = null!;
    public BaseBtn zhCnBtn = null!;
    public Slider soundSlider = null!;
    public Slider musicSlider = null!;
    public NavigatorBtns languageArea = null!;

    BaseBtn? CurrentLanguageBtn => LocalizationManager.GetInst().currentLanguageCode switch
    {
        LocalizationManager.EnglishCode => enUsBtn,
        LocalizationManager.ChineseCode => zhCnBtn,
        _ => null,
    };

    /// <summary>Marks the button of the current language.</summary>
    public void ChangeLanguage()
    {
        if (CurrentLanguageBtn is { } btn)
            languageArea.SelectBtn(btn);
    }

    protected override void InitComponent0()
    {
        enUsBtn.Button.Clicked += () => LocalizationManager.GetInst().ChangeLanguage(LocalizationManager.English);
        zhCnBtn.Button.Clicked += () => LocalizationManager.GetInst().ChangeLanguage(LocalizationManager.ChineseSimplified);
        soundSlider.ValueChanged += _ => StoreVolumes();
        musicSlider.ValueChanged += _ => StoreVolumes();
    }

    protected override Task Init0(object? param)
    {
        languageArea.InitNavBtn(CurrentLanguageBtn);

        // Quietly, or the first slider would store the second one's value before that is set.
        var (music, sound) = AudioManager.GetInst().GameVolume();
        soundSlider.SetValueQuietly((float)sound / AudioManager.MaxLevel);
        musicSlider.SetValueQuietly((float)music / AudioManager.MaxLevel);
        return Task.CompletedTask;
    }

    static int LevelOf(Slider slider) => (int)(slider.Value * AudioManager.MaxLevel + Slack);

    void StoreVolumes() => AudioManager.GetInst().SetVolume(LevelOf(musicSlider), LevelOf(soundSlider), needSave: true);
}
