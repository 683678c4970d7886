namespace Engine;

/// <summary>The current scene and the change to the next.</summary>
public static class Scenes
{
    static (string Name, SceneTemplate Template, SceneLoad Load)? next;

    public static string CurrentName { get; private set; } = "";

    /// <summary>The objects without a parent, those that survive scene changes included.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Begins to load a scene, in place of any that is still on its way. Fails for an unknown name.</summary>
    public static SceneLoad Load(string name)
    {
        var template = Assets.Scene(name);
        next?.Load.Progress = 1;
        next = (name, template, new SceneLoad());
        return next.Value.Load;
    }

    internal static void Open(string name, SceneTemplate template)
    {
        CurrentName = name;
        foreach (var root in template.Build().ToList())
            root.SetParent(null);
    }

    internal static void Advance()
    {
        if (next is not var (name, template, load))
            return;
        if (load.Progress < SceneLoad.Loaded)
        {
            load.Progress = SceneLoad.Loaded;
        }
        else if (load.AllowActivation)
        {
            next = null;
            load.Progress = 1;
            ChangeTo(name, template);
        }
    }

    internal static void Reset()
    {
        next = null;
        DestroyRoots(_ => true);
    }

    static void ChangeTo(string name, SceneTemplate template)
    {
        DestroyRoots(root => !root.SurvivesSceneChanges);
        Tweens.KillOrphans();
        Log.Guard(() => Open(name, template));
    }

    static void DestroyRoots(Predicate<SceneObject> which)
    {
        RootList.FindAll(which).ForEach(root => root.Destroy());
        LifeCycle.EndFrame();
    }
}
