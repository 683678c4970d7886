namespace VaxoFramework.Managers;

/// <summary>Plays the music, the sounds that cut each other short on one shared source, and those that overlap.</summary>
public sealed class AudioManager : IManager
{
    /// <summary>Volume levels run from 0 to this.</summary>
    public const int MaxLevel = 10;

    /// <summary>The key of the template that carries an overlapping sound.</summary>
    public const string OneShotKey = "AudioSourceObj";

    const string MusicKey = "musicVolume", SoundKey = "soundVolume", GameKey = "gameVolume";
    const float LoudestMusic = 0.5f;

    /// <summary>The menu tunes.</summary>
    public static readonly IReadOnlyList<string> Bgms = ["Homecoming", "SereneSunset"];

    public readonly IReadOnlyList<string> CoinAuidoNames =
        ["SFX_Player_Collect_Coin_1", "SFX_Player_Collect_Coin_2", "SFX_Player_Collect_Coin_3"];

    AudioSource bgm = null!, ui = null!, game = null!;

    public static AudioManager GetInst() => Registered<AudioManager>();

    public void SetVolume(int music, int sound, bool needSave)
    {
        bgm.Volume = (float)music / MaxLevel * LoudestMusic;
        ui.Volume = game.Volume = (float)sound / MaxLevel;
        if (!needSave)
            return;
        Preferences.SetInt(MusicKey, music);
        Preferences.SetInt(SoundKey, sound);
        Preferences.SetInt(GameKey, sound);
        Preferences.Save();
    }

    /// <summary>The stored levels.</summary>
    public (int Music, int Sound) GameVolume() => (StoredLevel(MusicKey), StoredLevel(SoundKey));

    public void PlaySound(string clipKey, SoundSource soundType) =>
        Play(soundType == SoundSource.game ? SoundSource.ui : soundType, clipKey).Forget();

    public void PlaySoundByType(SoundType type) => Play(GameAudioFactory.Create(type)).Forget();

    /// <summary>Starts one of the menu tunes, drawn at random.</summary>
    public void PlayBgm() => PlaySoundByType(SoundType.mainMenuBgm);

    public void PlayCoinAudio() => PlaySound(Rng.Pick(CoinAuidoNames), SoundSource.ui);

    /// <summary>Plays a sound over all others, on an object that lasts as long as the sound.</summary>
    public void PlayGameSoundAndDestroy(string name) => PlayOneShot(name).Forget();

    /// <summary>Plays a sound over all others, on an object that is left to its parent.</summary>
    public async Task<AudioSource> PlayGameSoundInScene(string name, SceneObject? parent)
    {
        var clip = await GetAudioClip(name);
        var source = await AddressableManager.CreateRequired<AudioSource>(OneShotKey, parent);
        source.Clip = clip;
        source.Play();
        return source;
    }

    public Task<AudioClip?> GetAudioClip(string? name) => AddressableManager.LoadAssetAsync<AudioClip>(name ?? "");

    protected override Task Initialize0()
    {
        bgm = SceneObject.Create("BgmSound", Object).Add(new AudioSource { Loop = true });
        ui = SceneObject.Create("UiSound", Object).Add<AudioSource>();
        game = SceneObject.Create("GameSound", Object).Add<AudioSource>();
        var (music, sound) = GameVolume();
        SetVolume(music, sound, needSave: false);
        return Task.CompletedTask;
    }

    static int StoredLevel(string key) => Math.Clamp(Preferences.GetInt(key, MaxLevel), 0, MaxLevel);

    async Task Play(GameAudio? audio)
    {
        if (audio is not null)
            await Play(audio.SourceType(), audio.Clip());
    }

    async Task Play(SoundSource on, string clipKey)
    {
        if (on is not (SoundSource.ui or SoundSource.bgm))
            return;
        var source = on == SoundSource.bgm ? bgm : ui;
        source.Clip = await GetAudioClip(clipKey);
        source.Play();
    }

    async Task PlayOneShot(string name)
    {
        var source = await PlayGameSoundInScene(name, Object);
        await Wait.RealMilliseconds((int)((source.Clip?.Length ?? 0) * 1000));
        source.Object.Destroy();
    }
}
