namespace Orrinwold;

public abstract class SingletonBase : Component;

/// <summary>A manager of which the scene holds one. It is found without wiring, even before it has woken.</summary>
public abstract class PrivateSingleton<T> : SingletonBase where T : Component
{
    private static T? instance;

    protected static T? Instance => instance is { IsDestroyed: false } ? instance : instance = App.Scene.Root.FindInChildren<T>();

    protected override void OnWake()
    {
        if (instance is not { IsDestroyed: false })
            instance = Owner.Find<T>();
    }
}

/// <summary>A manager that any code may reach.</summary>
public abstract class Singleton<T> : PrivateSingleton<T> where T : Component
{
    /// <summary>For code that runs while the scene is known to hold the manager.</summary>
    public static new T Instance => Current!;

    /// <summary>Null when the scene holds none.</summary>
    public static T? Current => PrivateSingleton<T>.Instance;
}
