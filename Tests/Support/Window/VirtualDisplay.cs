using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard that it works through xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int ColourMapEntryBytes = 12;

    readonly Process server;
    readonly DirectoryInfo frames = Directory.CreateTempSubdirectory("sorvel-screen-");

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", "1400x900x24", "-fbdir", $"{frames}"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>The id of the game's window or of its message box; null while neither is shown.</summary>
    public string? Window => Xdotool("search", "--onlyvisible", "--name", "^Sorvel$") is [var first, ..] ? first : null;

    /// <summary>Clicks a pixel of the window, counted from its top left.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", Window!, $"{x}", $"{y}", "click", "1");

    /// <summary>Rests the mouse on a pixel of the window.</summary>
    public void Hover(int x, int y) => Xdotool("mousemove", "--window", Window!, $"{x}", $"{y}");

    /// <summary>What the window shows now.</summary>
    public SKBitmap Screenshot()
    {
        var place = Xdotool("getwindowgeometry", "--shell", Window!)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

        // The server keeps its screen in a file: a header of big-endian numbers, a colour map, and the pixels.
        var dump = File.ReadAllBytes(Path.Combine(frames.FullName, "Xvfb_screen0"));
        var (headerBytes, rowBytes, colours) = (Number(0), Number(12), Number(19));
        var corner = headerBytes + colours * ColourMapEntryBytes + place["Y"] * rowBytes + place["X"] * sizeof(uint);
        var format = new SKImageInfo(place["WIDTH"], place["HEIGHT"], SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var picture = SKImage.FromPixelCopy(format, dump.AsSpan(corner), rowBytes);
        return SKBitmap.FromImage(picture);

        int Number(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    /// <summary>Runs xdotool and answers the lines that it prints.</summary>
    public string[] Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        // Asked and not killed, it removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        frames.Delete(recursive: true);
    }
}
