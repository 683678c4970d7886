using System.Buffers.Binary;
using VaxoFramework.Managers;

namespace Content;

/// <summary>Every Ogg file of this folder, by its name without the extension.</summary>
static class SoundAssets
{
    const int SampleCountOffset = 6;
    const int SampleRateOffset = 12;

    static ReadOnlySpan<byte> PageStart => "OggS\0"u8;

    static ReadOnlySpan<byte> FormatHeaderStart => "\u0001vorbis"u8;

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var path in Directory.GetFiles(Path.Combine(GameContent.Folder, "Sounds"), "*.ogg").Order())
            catalog.Add(Path.GetFileNameWithoutExtension(path), () => new AudioClip(path, SecondsOf(File.ReadAllBytes(path))));
        catalog.AddTemplate(AudioManager.OneShotKey, OneShot);
    }

    // Such a sound keeps its template's volume, so it is the template that heeds the player's sound level.
    static SceneObject OneShot() => new SceneObject(AudioManager.OneShotKey).With(
        new AudioSource { Volume = (float)AudioManager.GetInst().GameVolume().Sound / AudioManager.MaxLevel });

    // Each page says how many samples there have been up to its end, so nothing has to be decoded.
    static float SecondsOf(ReadOnlySpan<byte> ogg)
    {
        var samples = BinaryPrimitives.ReadInt64LittleEndian(ogg[(ogg.LastIndexOf(PageStart) + SampleCountOffset)..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(ogg.IndexOf(FormatHeaderStart) + SampleRateOffset)..]);
        return (float)samples / rate;
    }
}
