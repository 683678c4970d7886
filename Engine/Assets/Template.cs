namespace Engine;

/// <summary>
/// The recipe of a scene object. It is followed anew for each instance, so it takes what is costly, such as a mesh, from
/// somewhere that keeps it.
/// </summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    /// <summary>A living instance under the parent, or at the scene's root, placed there as the template says.</summary>
    public SceneObject Instantiate(SceneObject? parent)
    {
        var instance = build();
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>A living instance at a position and rotation in the world.</summary>
    public SceneObject Instantiate(SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        var instance = build();
        instance.LocalPosition = parent?.ToLocal(position) ?? position;
        instance.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        instance.SetParent(parent);
        return instance;
    }
}
