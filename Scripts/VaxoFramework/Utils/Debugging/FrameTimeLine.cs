namespace VaxoFramework.Utils;

/// <summary>The developer's line with the frame time. Its last number is random, to show that frames are being drawn.</summary>
sealed class FrameTimeLine : Component
{
    const int Top = 50;
    const int PercentOfScreenHeight = 2;

    // Its own dice, so that a seed gives the same game with the line as without it.
    readonly SeededRandom dice = new(1);

    protected override void OnOverlay()
    {
        var size = Screen.Height * PercentOfScreenHeight / 100;
        var text = $"{Time.RealDelta * 1000:0.0} ms ({1 / Time.RealDelta:0.} fps) {dice.Range(0, 100)}";
        Overlay.Label(new(0, Top, Screen.Width, size), text, new(size, Color.White));
    }
}
