namespace Engine;

/// <summary>Looks along its object's +Z and fills the screen.</summary>
public sealed class Camera : Tracked<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object carries <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera is { Object.Tag: MainTag, IsDestroyed: false })
                    return camera;
            }

            return null;
        }
    }

    public Lens Lens { get; set; } = new(FieldOfView: 60);

    /// <summary>One bit for each layer that this camera draws.</summary>
    public int LayerMask { get; set; } = 1 << Layers.Default;

    /// <summary>From the world to the camera's space.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Object.LocalToWorld, out var view) ? view : Matrix4x4.Identity;

    /// <summary>The screen point of a world point, with its depth in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Object.ToLocal(point);
        var clip = seen.AsVector2() / HalfExtentAt(seen.Z) + Lens.Shift;
        return new((clip + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    /// <summary>The world point that is seen at a screen point, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var clip = point / Screen.Size * 2 - Vector2.One - Lens.Shift;
        return Object.ToWorld(new(clip * HalfExtentAt(depth), depth));
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var near = ScreenToWorld(screenPoint, Lens.Near);
        return new(near, Vector3.Normalize(ScreenToWorld(screenPoint, Lens.Far) - near));
    }

    Vector2 HalfExtentAt(float depth) => new Vector2(Screen.Aspect, 1) * Lens.HeightAt(depth) / 2;
}
