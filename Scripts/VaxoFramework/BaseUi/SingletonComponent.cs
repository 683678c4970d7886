namespace VaxoFramework.BaseUI;

/// <summary>A component whose first living instance is at hand. Later ones work, but do not take its place.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    public static T? Instance => FirstLiving<T>.Instance;

    protected override void OnCreate() => FirstLiving<T>.Offer((T)this);
}
