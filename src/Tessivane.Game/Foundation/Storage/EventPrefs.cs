namespace Tessivane.Game;

/// <summary>Carries the key that was written or deleted.</summary>
public sealed class PlayerPrefsEvent : Signal<string>;

/// <summary>
/// The change events of the store, and the few records that many parts read. A value is watched when it is declared with
/// <c>notify</c> (<see cref="Pref"/>): then every write raises the key's event, changed or not.
/// </summary>
public static partial class EventPrefs
{
    private static readonly Dictionary<string, PlayerPrefsEvent> stats = [];

    /// <summary>The store is written at the end of this frame in any case, and sooner would save half of the frame's changes.</summary>
    public static void Save()
    {
    }

    /// <summary>The event of a key, for listening as long as a component lives or is enabled.</summary>
    public static PlayerPrefsEvent Changed(string key) => stats.TryGetValue(key, out var changed) ? changed : stats[key] = new();

    /// <summary>A listener that is a component's method goes when the component is destroyed.</summary>
    public static void AddListener(string key, Action<string> listener)
    {
        if (listener.Target is Component owner)
            Changed(key).Listen(owner, listener);
        else
            Changed(key).Add(listener);
    }

    /// <exception cref="KeyNotFoundException">Nobody ever listened to the key.</exception>
    public static void RemoveListener(string key, Action<string> listener) => stats[key].Remove(listener);

    internal static void Raise(string key) => stats.GetValueOrDefault(key)?.Raise(key);
}
