/// <summary>Measures the first two fingers in each frame, and reports pinches and twists.</summary>
public sealed class TouchInputHandler : Component
{
    const float DistanceTolerance = 1e-6f;
    const float LeastSpan = 1e-5f;
    const float LeastTwistDegrees = 0.1f;

    float lastDistance;
    Vector2 lastDirection;

    /// <summary>(0, 1) for a frame in which the fingers moved apart, (0, -1) for one in which they closed.</summary>
    public event Action<Vector2>? OnZoom0;

    /// <summary>The degrees of a frame's twist, anticlockwise.</summary>
    public event Action<float>? OnRotate0;

    protected override void OnUpdate()
    {
        if (InputDevices.Touches is not [{ InProgress: true } first, { InProgress: true } second, ..])
        {
            (lastDistance, lastDirection) = (0, Vector2.Zero);
            return;
        }

        var span = second.Position - first.Position;
        var distance = span.Length();
        Pinch(distance);
        Twist(distance > LeastSpan ? span / distance : Vector2.Zero);
    }

    void Pinch(float distance)
    {
        if (Math.Abs(distance - lastDistance) <= DistanceTolerance * Math.Max(distance, lastDistance))
            return;
        if (lastDistance != 0)
            OnZoom0?.Invoke(new(0, Math.Sign(distance - lastDistance)));
        lastDistance = distance;
    }

    void Twist(Vector2 direction)
    {
        var from = lastDirection;
        lastDirection = direction;
        if (from == Vector2.Zero || direction == Vector2.Zero)
            return;
        var degrees = float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(from, direction), Vector2.Dot(from, direction)));
        if (Math.Abs(degrees) > LeastTwistDegrees)
            OnRotate0?.Invoke(degrees);
    }
}
