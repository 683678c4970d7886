namespace Engine;

/// <summary>One particle, in world space.</summary>
public struct Particle
{
    const float GrowingShare = 0.12f;
    const float ShrinkingShare = 0.35f;

    public Color Color;
    internal Vector3 Position, Velocity, Axis;
    internal float Age, Lifetime, Size, Spin, Phase;

    /// <summary>Particles grow in and shrink away, so that none pops and none needs blending.</summary>
    public readonly Matrix4x4 LocalToWorld
    {
        get
        {
            var life = Age / Lifetime;
            var scale = Size * Math.Clamp(Math.Min(life / GrowingShare, (1 - life) / ShrinkingShare), 0, 1);
            var angle = Spin == 0 ? 0 : Phase + float.DegreesToRadians(Spin) * Age;
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromAxisAngle(Axis, angle);
            matrix.Translation = Position;
            return matrix;
        }
    }
}
