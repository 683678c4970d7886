using SkiaSharp;
using Svg.Skia;

namespace Desktop;

/// <summary>The picture in an SVG or PNG file, ready to be drawn at any size.</summary>
sealed class Artwork(SKPicture picture)
{
    // The SVG reader fills shared tables as it goes.
    static readonly Lock SvgReader = new();

    /// <summary>In the file's own units.</summary>
    public Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    /// <summary>Reads a file, on any thread.</summary>
    public static Artwork Read(string path) => new(
        (Path.GetExtension(path) == ".svg" ? ReadSvg(path) : ReadPng(path))
        ?? throw new InvalidDataException("It is no picture."));

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    static SKPicture? ReadSvg(string path)
    {
        lock (SvgReader)
            return new SKSvg().Load(path);
    }

    static SKPicture? ReadPng(string path)
    {
        using var image = SKImage.FromEncodedData(File.ReadAllBytes(path));
        if (image is null)
            return null;

        using var recorder = new SKPictureRecorder();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        recorder.BeginRecording(image.Info.Rect).DrawImage(image, 0, 0, smooth);
        return recorder.EndRecording();
    }
}
