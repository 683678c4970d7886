namespace Engine;

/// <summary>A circle around a camera's target: so far above it, and so wide.</summary>
public readonly record struct Orbit(float Height, float Radius);

/// <summary>A virtual camera that circles a target and looks at it.</summary>
public class OrbitCamera : VirtualCamera
{
    public SceneObject? Follow { get; set; }

    /// <summary>Degrees about the vertical axis; at 0 the camera looks toward +Z, at 90 toward +X.</summary>
    public float HorizontalAngle { get; set; }

    /// <summary>From 0, on <see cref="OrbitAtZero"/>, to 1, on <see cref="OrbitAtOne"/>.</summary>
    public float VerticalPosition { get; set; } = 0.5f;

    public Orbit OrbitAtZero { get; set; }
    public Orbit OrbitAtOne { get; set; }

    protected override void Aim()
    {
        if (!Follow.Exists())
            return;

        var height = float.Lerp(OrbitAtZero.Height, OrbitAtOne.Height, VerticalPosition);
        var radius = float.Lerp(OrbitAtZero.Radius, OrbitAtOne.Radius, VerticalPosition);
        var offset = Vector3.Transform(new Vector3(0, height, -radius), Rotations.Euler(0, HorizontalAngle, 0));
        Object.Position = Follow.Position + offset;
        Object.Rotation = Rotations.Looking(-offset);
    }
}
