namespace Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(SceneObject Object, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>A box in its object's space that rays can hit.</summary>
public sealed class BoxCollider : Tracked<BoxCollider>
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Where the ray enters the box; null when it misses or begins inside.</summary>
    internal RaycastHit? Intersect(Ray ray)
    {
        if (IsDestroyed || !Matrix4x4.Invert(Object.LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, exit, face) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var side = float.CopySign(1, direction[axis]);
            var near = (-side * Size[axis] / 2 - origin[axis]) / direction[axis];
            var far = (side * Size[axis] / 2 - origin[axis]) / direction[axis];
            if (near > enter)
                (enter, face) = (near, Vector3.Zero.WithElement(axis, -side));
            if (far < exit)
                exit = far;
        }

        if (enter < 0 || enter > exit)
            return null;
        return new(Object, ray.At(enter), Vector3.Normalize(Vector3.TransformNormal(face, Matrix4x4.Transpose(toLocal))), enter);
    }
}
