namespace VaxoFramework.Util;

/// <summary>A vector as it is saved.</summary>
public sealed class SerializeVector3(Vector3 vector)
{
    public float x = vector.X, y = vector.Y, z = vector.Z;

    public SerializeVector3() : this(Vector3.Zero)
    {
    }

    public Vector3 ToVector3() => new(x, y, z);
}
