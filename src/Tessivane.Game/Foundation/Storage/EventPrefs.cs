namespace Tessivane.Game;

/// <summary>Carries the key that was written or deleted.</summary>
public sealed class PlayerPrefsEvent : Signal<string>;

/// <summary>The front of the preference store for values that others watch. Every write raises the key's event, changed or not.</summary>
public static partial class EventPrefs
{
    private static readonly Dictionary<string, PlayerPrefsEvent> stats = [];

    public static int GetInt(string key, int defaultValue = 0) => App.Prefs.GetInt(key, defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => App.Prefs.GetLong(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => App.Prefs.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => App.Prefs.GetString(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => App.Prefs.GetBool(key, defaultValue);

    public static void SetInt(string key, int value) => Write(key, value, App.Prefs.SetInt);

    public static void SetLong(string key, long value) => Write(key, value, App.Prefs.SetLong);

    public static void SetFloat(string key, float value) => Write(key, value, App.Prefs.SetFloat);

    public static void SetString(string key, string value) => Write(key, value, App.Prefs.SetString);

    public static void SetBool(string key, bool value) => Write(key, value, App.Prefs.SetBool);

    public static void DeleteKey(string key)
    {
        App.Prefs.Delete(key);
        Raise(key);
    }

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

    private static void Write<T>(string key, T value, Action<string, T> store)
    {
        store(key, value);
        Raise(key);
    }
}
