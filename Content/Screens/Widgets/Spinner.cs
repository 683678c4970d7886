namespace Content;

/// <summary>Turns its rectangle round and round.</summary>
public sealed class Spinner : UiComponent
{
    const float DegreesPerSecond = -12;

    float angle;

    protected override void OnUpdate() => Rect.Tilted(angle += DegreesPerSecond * Time.Delta);
}
