namespace Engine;

/// <summary>A scene as an asset: makes its root objects.</summary>
sealed record SceneTemplate(Func<IEnumerable<SceneObject>> Build);
