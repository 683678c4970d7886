namespace Engine;

/// <summary>
/// A named node of a scene, with a placement, children and components. A new object is dormant, so that a template can
/// assemble it in peace; it comes to life when it joins a scene, through <see cref="Create"/> or a living parent.
/// </summary>
public partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool inScene;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; an inactive object hides and stops everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object is in a scene and active, as are all above it.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this object or one above it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. On a canvas, later children are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool SurvivesSceneChanges { get; private set; }

    /// <summary>Makes an empty, living object under the parent, or at the root of the current scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.SetParent(parent);
        return created;
    }

    /// <summary>The first active object of that name anywhere in the scene.</summary>
    public static SceneObject? FindActive(string name) =>
        Scenes.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(found => found.Name == name);

    /// <summary>The object at a path of names such as "Body/SettingsBtn" below this one, active or not.</summary>
    public SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return children
            .Where(child => child.Name == names[0] && !child.IsDestroyed)
            .Select(child => names.Length == 1 ? child : child.Find(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>This object and all below it, depth first, a parent before its children.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (next.IsDestroyed || !(includeInactive || next.active))
                continue;
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Moves the object under another, or to the root of the current scene, as its last child.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed)
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        inScene = parent is null;
        (parent?.children ?? Scenes.RootList).Add(this);
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        // A load that ends after its owner has gone must not leave an orphan behind.
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Makes this the last child of its parent.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Keeps this root object, and all below it, when the scene changes.</summary>
    public void KeepAcrossScenes() => SurvivesSceneChanges = true;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The component of a kind that the object's template promises.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The component at a path below this object that its template promises.</summary>
    public T Require<T>(string path) where T : class =>
        (Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.")).Require<T>();

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of a kind on this object and below it, depth first.</summary>
    public IEnumerable<T> GetBelow<T>(bool includeInactive = false) =>
        Subtree(includeInactive).SelectMany(found => found.components).Where(component => !component.IsRemoved).OfType<T>();

    /// <summary>Copies the subtree under a parent. References to things inside the subtree point at their copies.</summary>
    public SceneObject Copy(SceneObject? parent)
    {
        var copy = new Copier().Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Removes the subtree at the end of the frame. Until then it counts as absent.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        LifeCycle.AtEndOfFrame(FinishDestruction);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A dormant twin without children or components.</summary>
    internal virtual SceneObject CopyAlone() => Dress(new SceneObject(Name) { LocalPosition = LocalPosition });

    internal void Remove(Component component) => components.Remove(component);

    private protected SceneObject Dress(SceneObject twin)
    {
        (twin.Tag, twin.Layer, twin.active) = (Tag, Layer, active);
        (twin.LocalRotation, twin.LocalScale) = (LocalRotation, LocalScale);
        return twin;
    }

    void Detach() => (inScene ? Scenes.RootList : Parent?.children)?.Remove(this);

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void FinishDestruction()
    {
        Retire();
        Detach();
    }

    void Retire()
    {
        ActiveInScene = false;
        foreach (var component in components.ToArray())
            component.Retire();
        foreach (var child in children.ToArray())
            child.Retire();
    }

    // The whole subtree is switched before any component hears of it, so that a component finds its children alive.
    void RefreshActivity()
    {
        List<Component>? affected = null;
        Switch(ref affected);
        affected?.ForEach(component => component.RefreshActivity());
    }

    void Switch(ref List<Component>? affected)
    {
        var now = active && !IsDestroyed && (Parent?.ActiveInScene ?? inScene);
        if (now == ActiveInScene)
            return;

        ActiveInScene = now;
        if (components.Count > 0)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.Switch(ref affected);
    }
}
