namespace VaxoFramework.BaseUI;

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
