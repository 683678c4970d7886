using System.ComponentModel;
using System.Diagnostics;

namespace Synth;

/// <summary>Writes Ogg Vorbis files by way of the <c>oggenc</c> program.</summary>
static class OggFile
{
    const int Quality = 4;

    public static void Write(string path, Recording sound)
    {
        using var encoder = StartEncoder(path, sound.Channels.Length);
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < sound.Length; i++)
            {
                foreach (var channel in sound.Channels)
                    input.Write(checked((short)Math.Round(channel[i] * short.MaxValue)));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static Process StartEncoder(string path, int channels)
    {
        // Left to itself the encoder draws a serial number at random, and an unchanged sound would become a changed file.
        string[] arguments =
        [
            "--quiet", "--serial=1", $"--quality={Quality}", $"--output={path}",
            "--raw", $"--raw-chan={channels}", $"--raw-rate={Wave.Rate}", "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("oggenc could not be started. It comes with the package vorbis-tools.", error);
        }
    }
}
