using System.Collections.Concurrent;
using SkiaSharp;

namespace Desktop;

/// <summary>Reads each sprite's file once, and rasterises it once for each size in which it is shown.</summary>
public sealed class SpriteCache : IDisposable
{
    /// <summary>Resizing the window leaves pictures behind in every size; beyond so many screenfuls, all go.</summary>
    const int ScreensKept = 8;

    readonly ConcurrentDictionary<string, Lazy<Artwork>> files = [];
    readonly HashSet<string> unreadable = [];
    readonly Dictionary<(string Path, Vector2 Size), SKImage> images = [];
    float pixelsKept;

    /// <summary>Reads a folder's SVG files in the background, so that no screen has to wait for them when it opens.</summary>
    public void ReadAhead(string folder) => Task.Run(() =>
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            Read(path);
    });

    /// <summary>The size in the file's own units. A file that cannot be read has none, and is logged once.</summary>
    public Vector2? SizeOf(string path)
    {
        if (unreadable.Contains(path))
            return null;
        try
        {
            return Read(path).Size;
        }
        catch (Exception failure)
        {
            unreadable.Add(path);
            Log.Error($"The sprite '{path}' cannot be read. {failure.Message}");
            return null;
        }
    }

    /// <summary>The picture in so many pixels. It is valid until the next call.</summary>
    public SKImage Rasterised(string path, Vector2 size)
    {
        if (images.TryGetValue((path, size), out var image))
            return image;
        if (pixelsKept > ScreensKept * Screen.Size.X * Screen.Size.Y)
            LetGo();
        pixelsKept += size.X * size.Y;
        return images[(path, size)] = Read(path).Rasterise((int)size.X, (int)size.Y);
    }

    public void Dispose() => LetGo();

    Artwork Read(string path) => files.GetOrAdd(path, static key => new(() => Artwork.Read(key))).Value;

    void LetGo()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
        pixelsKept = 0;
    }
}
