namespace Content;

/// <summary>Shows a notice for as long as the list on its object has no entries.</summary>
sealed class EmptyNotice : Component
{
    public SceneObject Notice { get; set; } = null!;

    protected override void OnLateUpdate() => Notice.Active = Object.Children.Count == 0;
}
