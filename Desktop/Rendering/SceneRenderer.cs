using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws what the cameras see into the window. Its GPU objects last as long as the context.</summary>
public sealed class SceneRenderer(GL gl)
{
    /// <summary>Samples to a pixel, for smooth edges. Resolve.glsl knows the number too.</summary>
    public const int Samples = 4;

    const uint Window = 0;
    const float OutlineScreenHeight = 800;

    /// <summary>The light of a world without an atmosphere of its own, and of models on the canvas.</summary>
    static readonly Atmosphere Indoors = new() { SeaLevel = Atmosphere.NoSea, SunDirection = new(0.4f, -0.7f, 0.8f) };

    readonly ModelPainter painter = new(gl);
    readonly DrawableList drawables = new();

    /// <summary>Takes pictures with this renderer's light.</summary>
    public IPhotographer Photographer => field ??= new Photographer(gl, painter);

    /// <summary>Fills the window with what the main camera sees.</summary>
    public void DrawWorld()
    {
        var air = Atmosphere.All is [var first, ..] ? first : Indoors;
        if (!air.HasSea || Camera.Main is null)
        {
            gl.DrawInto(Window, new(Screen.Width, Screen.Height));
            gl.ClearColor(air.Sky.R, air.Sky.G, air.Sky.B, 1);
            using (DriverTime.Measure())
                gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Draw(Camera.Main, air);
    }

    /// <summary>Draws what the canvas's camera sees over all that the window holds.</summary>
    public void DrawUiModels()
    {
        foreach (var canvas in Canvas.All)
            Draw(canvas.Camera, Indoors);
    }

    void Draw(Camera? camera, Atmosphere air)
    {
        if (!camera.Exists())
            return;

        drawables.Clear();
        drawables.AddScene(camera.LayerMask);
        if (drawables.Items.IsEmpty && !air.HasSea)
            return;

        painter.Paint(drawables.Items, View.Of(camera), air, Time.Now, shadows: camera == Camera.Main);
        foreach (var outline in Outline.All)
        {
            if (!outline.Visible || !DrawableList.IsOn(camera.LayerMask, outline.Object))
                continue;
            drawables.Clear();
            drawables.AddSubtree(outline.Object);
            painter.PaintRim(drawables.Items, outline.Color, outline.Width * Screen.Height / OutlineScreenHeight);
        }

        painter.ShowIn(Window);
    }
}
