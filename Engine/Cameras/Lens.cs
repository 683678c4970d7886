namespace Engine;

/// <summary>How a camera projects.</summary>
/// <param name="FieldOfView">The vertical angle of a perspective view, in degrees.</param>
/// <param name="Shift">Moves the picture right and up without turning the camera; 1 is half the screen.</param>
/// <param name="OrthographicHeight">Above 0, the view has no perspective and is so many world units high.</param>
public readonly record struct Lens(
    float FieldOfView, float Near = 0.5f, float Far = 500, Vector2 Shift = default, float OrthographicHeight = 0)
{
    /// <summary>The height in world units of what is seen at a depth.</summary>
    public float HeightAt(float depth) =>
        OrthographicHeight > 0 ? OrthographicHeight : 2 * depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From the camera's space to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var zeroToOne = OrthographicHeight > 0
            ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicHeight * aspect, OrthographicHeight, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        return zeroToOne * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(Shift.X, Shift.Y, -1);
    }
}
