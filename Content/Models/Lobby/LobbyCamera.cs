using Game.Sorvel;

namespace Content;

/// <summary>The view of the settlement: high and far when zoomed out, low and close when zoomed in.</summary>
sealed class LobbyCamera : OrbitCamera
{
    const float FieldOfView = 30;
    const float ThreeQuarterAngle = -35;
    const float SeaLevel = -0.1f;

    /// <summary>In a window narrower than this the lens opens, so that the island keeps its share of the width.</summary>
    const float LeastAspect = 1;

    /// <summary>The picture is lifted clear of the building tray, which stands higher in a narrow window.</summary>
    const float WideLift = 0.06f, NarrowLift = 0.17f;

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate(nameof(LobbyCamera), Build, GameContent.LobbyLabel);

    protected override void Aim()
    {
        base.Aim();
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, LeastAspect / Screen.Aspect);
        var lift = Screen.Aspect < LeastAspect ? NarrowLift : WideLift;
        Lens = new(float.RadiansToDegrees(2 * MathF.Atan(halfHeight)), Shift: new(0, lift));
    }

    static SceneObject Build()
    {
        var target = new SceneObject("Target");
        var view = new LobbyCamera
        {
            Follow = target,
            HorizontalAngle = ThreeQuarterAngle,
            OrbitAtZero = new(Height: 24, Radius: 27),
            OrbitAtOne = new(Height: 5, Radius: 8),
        };
        return new SceneObject(nameof(LobbyCamera))
            .With(target, new SceneObject("View").With(view))
            .With(new ScreenFreeLook { freeLook = view, follow = target }, new Atmosphere { SeaLevel = SeaLevel });
    }
}
