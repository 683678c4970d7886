namespace Util;

/// <summary>A plain class with one instance for the run, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? instance;

    static Singleton() => Run.OnReset(() => instance = null);

    public static T Instance => instance ??= new();
}
