/*
 * Renders a scene object and its subtree to a square PNG. Photograph gathers the meshes, Frame
 * fits an orthographic view around them, and the painter draws the picture and then its rim, which
 * relies on the view and covered pixels that Paint has set. Develop reads the result back through
 * a temporary framebuffer, and the bitmap is shrunk before it is saved.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>Pictures a model from the front right and above, with a rim of ink that sets it off against any panel.</summary>
sealed class Photographer(GL gl, ModelPainter painter) : IPhotographer
{
    const int Oversampling = 2;
    const float RimShare = 0.013f;
    const float MarginShare = 0.03f;

    static readonly Color Ink = Content.Palette.Ink;
    static readonly Matrix4x4 Angle = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Euler(28, -35, 0)));
    static readonly Atmosphere Studio = new() { SeaLevel = Atmosphere.NoSea, SunDirection = new(0.1f, -1, 0.85f) };

    readonly DrawableList drawables = new();

    public void Photograph(SceneObject subject, int pixels, string path)
    {
        drawables.Clear();
        drawables.AddSubtree(subject);
        if (drawables.Items.IsEmpty)
            throw new InvalidOperationException($"'{subject.Name}' has no mesh to photograph.");

        // For 256 pixels this paints 512 and asks for a rim of about 6.7, which halves to about
        // 3.3 in the file.
        var size = pixels * Oversampling;
        painter.Paint(drawables.Items, Frame(size), Studio, time: 0, shadows: true);
        painter.PaintRim(drawables.Items, Ink, size * RimShare);

        using var large = Develop(size);
        // At exactly half size, each linear sample falls between four pixels and so averages them.
        using var picture = large.Resize(large.Info.WithSize(pixels, pixels), new SKSamplingOptions(SKFilterMode.Linear));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    View Frame(int size)
    {
        Bounds? all = null;
        foreach (ref readonly var item in drawables.Items)
        {
            foreach (var vertex in item.Mesh.Vertices)
            {
                // Measuring turned vertices, not the corners of a turned box, keeps the frame
                // tight.
                var point = Vector3.Transform(vertex.Position, item.LocalToWorld * Angle);
                all = all?.Including(new(point, point)) ?? new(point, point);
            }
        }

        var seen = all.GetValueOrDefault();
        // A larger side of 1.88 gives a height of 2, leaving 3% free at each edge, which the 1.3%
        // rim fits into.
        var (height, depth) = (Math.Max(seen.Size.X, seen.Size.Y) / (1 - 2 * MarginShare), seen.Size.Length());
        var lens = new Lens(FieldOfView: 0, Near: -depth, Far: depth, OrthographicHeight: height);
        // The centre was measured after turning, so the shift has to follow the rotation.
        return View.Of(Angle * Matrix4x4.CreateTranslation(-seen.Center), lens, new(size, size));
    }

    SKBitmap Develop(int size)
    {
        var (framebuffer, film) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, film);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)size, (uint)size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, film);
        // Without a sea, ShowIn blends over what is there, and new storage has undefined contents.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.ShowIn(framebuffer);

        var picture = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.ReadInto(picture);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(film);
        return picture;
    }
}
