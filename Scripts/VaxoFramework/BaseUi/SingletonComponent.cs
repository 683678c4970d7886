namespace VaxoFramework.BaseUI;

/// <summary>A component whose first living instance is at hand. Later ones work, but do not take its place.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    public static T? Instance => FirstLiving<T>.Instance;

    protected override void OnCreate() => FirstLiving<T>.Offer((T)this);
}

/// <summary>An item of the interface whose first living instance is at hand.</summary>
public abstract class SingletonUiItem<T> : UIItem where T : SingletonUiItem<T>
{
    public static T? Instance => FirstLiving<T>.Instance;

    protected override void OnCreate() => FirstLiving<T>.Offer((T)this);
}

/// <summary>Keeps the first instance of a class for as long as that lives.</summary>
static class FirstLiving<T> where T : Component
{
    static FirstLiving() => Run.OnReset(() => Instance = null);

    public static T? Instance { get; private set; }

    public static void Offer(T candidate)
    {
        if (!Instance.Exists())
            Instance = candidate;
    }
}
