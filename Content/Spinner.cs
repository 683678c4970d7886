namespace Content;

/// <summary>Turns its object round and round on its own Z axis, anticlockwise as seen from the front.</summary>
sealed class Spinner(float degreesPerSecond) : Component
{
    float angle;

    protected override void OnUpdate() => Object.LocalRotation = Rotations.Euler(0, 0, angle += degreesPerSecond * Time.Delta);
}
