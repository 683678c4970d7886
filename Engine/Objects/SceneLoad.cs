namespace Engine;

/// <summary>A scene on its way. It replaces the current one in the first frame in which it is loaded and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a loaded scene that has not been activated yet.</summary>
    public const float Loaded = 0.9f;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
