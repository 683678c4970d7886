namespace VaxoFramework.BaseUI;

/// <summary>An item of the interface whose first living instance is at hand.</summary>
public abstract class SingletonUiItem<T> : UIItem where T : SingletonUiItem<T>
{
    public static T? Instance => FirstLiving<T>.Instance;

    protected override void OnCreate() => FirstLiving<T>.Offer((T)this);
}
