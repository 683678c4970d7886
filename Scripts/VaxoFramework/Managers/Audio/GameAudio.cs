namespace VaxoFramework.Managers;

/// <summary>Where a sound plays. Game sounds share the interface's source; on <see cref="other"/> nothing plays.</summary>
public enum SoundSource
{
    ui,
    bgm,
    game,
    other,
}

/// <summary>One of the framework's own sounds.</summary>
public abstract class GameAudio
{
    public virtual SoundSource SourceType() => SoundSource.ui;

    /// <summary>The asset key of its clip.</summary>
    public abstract string Clip();
}

sealed class ClickSound : GameAudio
{
    public override string Clip() => throw new NotImplementedException("The click has no clip.");
}

sealed class SettingChangeSound : GameAudio
{
    public override string Clip() => "Setting";
}

sealed class OpenUISound : GameAudio
{
    public override string Clip() => "SFX_UI_Swipe_Whistle_2";
}

sealed class CloseUISound : GameAudio
{
    public override string Clip() => "SFX_UI_Button_Click_Close_2";
}

sealed class OpenPopupSound : GameAudio
{
    public override string Clip() => "SFX_UI_Button_Click_Open_2";
}

sealed class ClosePopupSound : GameAudio
{
    public override string Clip() => "SFX_UI_Button_Click_Close_2";
}

sealed class MainMenuBgm : GameAudio
{
    public override SoundSource SourceType() => SoundSource.bgm;

    public override string Clip() => Rng.Pick(AudioManager.Bgms);
}

sealed class BattleBgm : GameAudio
{
    public override SoundSource SourceType() => SoundSource.bgm;

    public override string Clip() => "BattleBgm";
}
