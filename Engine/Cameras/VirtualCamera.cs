namespace Engine;

/// <summary>A point of view that a scene brings along: the main camera takes the place and lens of the running one.</summary>
public class VirtualCamera : Tracked<VirtualCamera>
{
    public Lens Lens { get; set; } = new(FieldOfView: 60);

    /// <summary>Where the picture is taken from.</summary>
    protected virtual Vector3 Eye => Object.Position;

    /// <summary>Called each frame just before the main camera follows: the last word on place and lens.</summary>
    protected virtual void Aim()
    {
    }

    internal static void DriveMainCamera()
    {
        foreach (var view in All)
        {
            if (view.IsDestroyed || Camera.Main is not { } main)
                continue;
            view.Aim();
            (main.Object.Position, main.Object.Rotation, main.Lens) = (view.Eye, view.Object.Rotation, view.Lens);
            return;
        }
    }
}
