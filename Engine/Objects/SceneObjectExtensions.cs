using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Operations that read best on the thing itself, whatever its class and even when it is null.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Whether there is an object, and it is not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? self) => self is { IsDestroyed: false };

    /// <summary>Whether there is a component, and it is not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? self) => self is { IsDestroyed: false };

    /// <summary>Adds components and answers the object, for templates.</summary>
    public static T With<T>(this T self, params IEnumerable<Component> components) where T : SceneObject
    {
        foreach (var component in components)
            self.Add(component);
        return self;
    }

    /// <summary>Adds children and answers the object, for templates.</summary>
    public static T With<T>(this T self, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
            child.SetParent(self);
        return self;
    }

    /// <summary>Copies the component's object under a parent and answers the copy's component.</summary>
    public static T Copy<T>(this T self, SceneObject? parent) where T : Component => self.Object.Copy(parent).Require<T>();
}
