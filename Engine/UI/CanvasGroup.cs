namespace Engine;

/// <summary>Switches input off for everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>When off, controls still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksRays { get; set; } = true;

    public bool IgnoresParentGroups { get; set; }

    /// <summary>The group that speaks for an object: of several, the one added last.</summary>
    internal static CanvasGroup? On(SceneObject owner)
    {
        for (var i = owner.Components.Count - 1; i >= 0; i--)
        {
            if (owner.Components[i] is CanvasGroup { IsRemoved: false } group)
                return group;
        }

        return null;
    }

    internal static bool AllowInteraction(SceneObject? target) => target is null || On(target) switch
    {
        { Interactable: false } => false,
        { IgnoresParentGroups: true } => true,
        _ => AllowInteraction(target.Parent),
    };
}
