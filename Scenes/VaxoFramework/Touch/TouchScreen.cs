/// <summary>Shows the distance between two fingers, to try a touchscreen with.</summary>
public sealed class TouchScreen : Component
{
    public Label touchDistTxt = null!;

    protected override void OnUpdate()
    {
        if (InputDevices.Touches is not [var first, var second, ..])
            Show(0);
        else if (first.InProgress && second.InProgress)
            Show(Vector2.Distance(first.Position, second.Position));
    }

    void Show(float distance) => touchDistTxt.Text = $"dist = {distance}";
}
