/*
 * Turns a SoundType into a new GameAudio, which supplies the clip key and the source to play it
 * on.
 */
namespace VaxoFramework.Managers;

/// <summary>The framework's own sounds.</summary>
public enum SoundType
{
    /// <summary>
    /// Has no arm in Create, so it gives null, as does a value outside the enum.
    /// </summary>
    none,
    click,
    settingChange,
    openUI,
    closeUI,
    openPopup,
    closePopup,
    /// <summary>
    /// Its Clip picks from AudioManager.Bgms on each call, so two calls may differ.
    /// </summary>
    mainMenuBgm,
    battleBgm,
}

/// <summary>Makes the description of each type of sound.</summary>
public static class GameAudioFactory
{
    public static GameAudio? Create(SoundType type) => type switch
    {
        SoundType.click => new ClickSound(),
        SoundType.settingChange => new SettingChangeSound(),
        SoundType.openUI => new OpenUISound(),
        SoundType.closeUI => new CloseUISound(),
        SoundType.openPopup => new OpenPopupSound(),
        SoundType.closePopup => new ClosePopupSound(),
        SoundType.mainMenuBgm => new MainMenuBgm(),
        SoundType.battleBgm => new BattleBgm(),
        _ => null,
    };
}
