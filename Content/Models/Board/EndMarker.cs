namespace Content;

/// <summary>The arrow over an end. The board tumbles its parent, but the arrow keeps pointing down.</summary>
sealed class EndMarker : Component
{
    const float SwayDegrees = 28, SwaySeconds = 2;
    const float Clearance = 2, BobShare = 0.3f;

    static readonly (float X, float Y)[] Face =
        [(0, 0), (-0.5f, 0.55f), (-0.2f, 0.55f), (-0.2f, 1), (0.2f, 1), (0.2f, 0.55f), (0.5f, 0.55f)];

    static readonly (float X, float Y)[] Border =
        [(0, -0.1f), (-0.66f, 0.62f), (-0.27f, 0.62f), (-0.27f, 1.07f), (0.27f, 1.07f), (0.27f, 0.62f), (0.66f, 0.62f)];

    static readonly Model Arrow = new(
        "Arrow",
        () => new MeshBuilder()
            .Slab(Face, 0.2f, Palette.Gold).Gradient(Color.Rgb(0xFF9D1E), Color.Rgb(0xFFE566))
            .Slab(Border, 0.1f, Palette.Ink)
            .All().Scale(0.8f),
        Materials.Glow);

    public static SceneObject Make() => new SceneObject("EndMarker").With(Arrow.Make().With(new EndMarker()));

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        // It floats on the line of sight to the end: straight above it, it would seem to point beside it.
        var place = Object.Parent!.Position;
        var end = place with { Y = Terrain.Surface };
        var bob = Vector3.Transform(Vector3.UnitY, camera.Object.Rotation) * (place.Y - Terrain.Top) * BobShare;
        Object.Position = end + Vector3.Normalize(camera.Object.Position - end) * Clearance + bob;

        var sway = SwayDegrees * (float)Math.Sin(Time.Now * Math.Tau / SwaySeconds);
        Object.Rotation = camera.Object.Rotation * Rotations.Euler(0, sway, 0);
    }
}
