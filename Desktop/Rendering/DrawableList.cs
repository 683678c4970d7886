using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Gathers what is to be drawn. It is filled anew for each picture.</summary>
sealed class DrawableList
{
    readonly List<Drawable> items = [];

    public ReadOnlySpan<Drawable> Items => CollectionsMarshal.AsSpan(items);

    public void Clear() => items.Clear();

    /// <summary>Adds the running meshes and particles on the layers of the mask.</summary>
    public void AddScene(int layerMask)
    {
        foreach (var renderer in MeshRenderer.All)
        {
            if (IsOn(layerMask, renderer.Object))
                Add(renderer);
        }

        foreach (var system in ParticleSystem.All)
        {
            if (!IsOn(layerMask, system.Object))
                continue;
            foreach (ref readonly var particle in system.Particles)
                items.Add(new(system.Look.Mesh, system.Look.Material, particle.LocalToWorld, particle.Color));
        }
    }

    /// <summary>Adds the meshes of the object and of the active objects below it.</summary>
    public void AddSubtree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is MeshRenderer renderer)
                Add(renderer);
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
                AddSubtree(root.Children[i]);
        }
    }

    public static bool IsOn(int layerMask, SceneObject thing) => (layerMask >> thing.Layer & 1) != 0;

    void Add(MeshRenderer renderer)
    {
        if (renderer is { Mesh: { } mesh, Material: { } material })
            items.Add(new(mesh, material, renderer.Object.LocalToWorld, Color.White));
    }
}
