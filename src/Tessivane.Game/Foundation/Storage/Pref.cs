namespace Tessivane.Game;

/// <summary>One stored value with its key and its default. It remembers nothing itself, so it cannot go stale.</summary>
public sealed class Pref<T>(string key, Func<T> read, Action<T> write, bool notify)
{
    public string Key => key;
    public bool Exists => App.Prefs.Has(key);

    /// <summary>Setting the value that it already reads as writes nothing and tells nobody.</summary>
    public T Value
    {
        get => read();
        set
        {
            if (EqualityComparer<T>.Default.Equals(value, read()))
                return;

            write(value);
            Announce();
        }
    }

    public void Delete()
    {
        App.Prefs.Delete(key);
        Announce();
    }

    private void Announce()
    {
        if (notify)
            EventPrefs.Raise(key);
    }
}

/// <summary>Declares stored values. With <c>notify</c> a change reaches the key's listeners in <see cref="EventPrefs"/>.</summary>
public static class Pref
{
    public static Pref<bool> Bool(string key, bool fallback = false, bool notify = false) =>
        new(key, () => App.Prefs.GetBool(key, fallback), value => App.Prefs.SetBool(key, value), notify);

    public static Pref<int> Int(string key, int fallback = 0, bool notify = false) =>
        new(key, () => App.Prefs.GetInt(key, fallback), value => App.Prefs.SetInt(key, value), notify);

    public static Pref<long> Long(string key, long fallback = 0, bool notify = false) =>
        new(key, () => App.Prefs.GetLong(key, fallback), value => App.Prefs.SetLong(key, value), notify);

    public static Pref<float> Float(string key, float fallback = 0, bool notify = false) =>
        new(key, () => App.Prefs.GetFloat(key, fallback), value => App.Prefs.SetFloat(key, value), notify);

    public static Pref<double> Double(string key, double fallback = 0, bool notify = false) =>
        new(key, () => App.Prefs.GetDouble(key, fallback), value => App.Prefs.SetDouble(key, value), notify);

    public static Pref<string> String(string key, string fallback = "", bool notify = false) =>
        new(key, () => App.Prefs.GetString(key, fallback), value => App.Prefs.SetString(key, value), notify);

    public static Pref<Vector3> Vector(string key, Vector3 fallback = default, bool notify = false) =>
        new(key, () => App.Prefs.GetVector(key, fallback), value => App.Prefs.SetVector(key, value), notify);
}
