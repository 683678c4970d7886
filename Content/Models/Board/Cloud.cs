using Game.Sorvel;

namespace Content;

/// <summary>A wisp of cloud. It forms and fades at the two ends of its way, and dissolves over the play.</summary>
sealed class Cloud : Component
{
    // The sky is no wider than the board, so the wisp is drawn lower and further out, where it is over the sea for longer.
    const float Drop = 5, Stretch = 1.5f;
    const float Thickest = 0.75f;
    const int Steps = 32;

    static readonly Material[] Veils =
    [
        .. Enumerable.Range(0, Steps + 1)
            .Select(step => Materials.Glow with { Transparent = true, Color = Color.White.Fade((float)step / Steps) }),
    ];

    static readonly (float X, float Z, float Radius)[] Puffs =
    [
        (0, 0.15f, 1.15f), (-0.85f, -0.1f, 0.85f), (0.9f, -0.05f, 0.9f),
        (-1.5f, -0.22f, 0.55f), (1.6f, -0.2f, 0.55f), (0.3f, 0.5f, 0.8f),
    ];

    static readonly Model Wisp = new(
        "Wisp",
        () => new MeshBuilder().Repeat(Puffs.Length, (cloud, i) => cloud
            .Lathe(Color.White, 14, (1, 0), (0.75f, 0.01f), (0, 0.02f))
            .Paint(vertex => Color.White.Fade(vertex.Position.Y > 0 ? 1 : 0))
            .Scale(Puffs[i].Radius).At(Puffs[i].X, 0, Puffs[i].Z)).Scale(0.8f).Turn(x: -30),
        Veils[0]);

    public static SceneObject Make() => new SceneObject("Cloud").With(Wisp.Make().With(new Cloud()));

    protected override void OnLateUpdate()
    {
        if (Object.GetAbove<Sky>() is not { } sky)
            return;

        var x = Object.Parent!.LocalPosition.X;
        var outward = Math.Abs(x) / (sky.size.X / 2);
        var opacity = Thickest * Ramp(outward, 0.3f, 0.6f) * Ramp(outward, 1, 0.75f);
        Object.LocalPosition = new(x * Stretch, -Drop, -SorvelTile3D.CellSize);
        Object.Require<MeshRenderer>().Material = (int)(opacity * Steps) is > 0 and var step ? Veils[step] : null;
    }

    static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);
}
