namespace Content;

/// <summary>The arrow over an end. The board tumbles its parent; the arrow itself keeps pointing down, and faces the camera.</summary>
sealed class EndMarker : Component
{
    const float SwayDegrees = 28, SwaySeconds = 2;

    static readonly (float X, float Y)[] Outline =
        [(0, 0), (-0.5f, 0.55f), (-0.2f, 0.55f), (-0.2f, 1), (0.2f, 1), (0.2f, 0.55f), (0.5f, 0.55f)];

    static readonly Model Arrow = new(
        "Arrow",
        () => new MeshBuilder()
            .Slab(Outline, 0.2f, Palette.Gold).Gradient(Color.Rgb(0xFF9D1E), Color.Rgb(0xFFE566))
            .Slab(Outline.Select(point => (point.X + Math.Sign(point.X) * (Math.Abs(point.X) > 0.3f ? 0.16f : 0.07f), point.Y + (point.Y > 0 ? 0.07f : -0.1f))), 0.1f, Palette.Ink)
            .All().Scale(0.9f).At(z: -0.9f),
        new() { Shading = Shading.Unlit, CastsShadow = false });

    public static SceneObject Make() => new SceneObject("EndMarker").With(Arrow.Make().With(new EndMarker()));

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var sway = SwayDegrees * (float)Math.Sin(Time.Now * Math.Tau / SwaySeconds);
        Object.Rotation = Rotations.Looking(Object.Position - camera.Object.Position) * Rotations.Euler(0, sway, 0);
    }
}
