namespace Tessivane.Game;

/// <summary>
/// One stored value: its key, its kind, its default and, where it has one, its range. It remembers nothing itself, so it
/// cannot go stale. This and <see cref="SavedValue"/> are the only ways to the store.
/// </summary>
public sealed class Pref<T>
{
    private readonly Func<string, T, T> get;
    private readonly Action<string, T> set;
    private readonly Func<string, bool> isReadable;
    private readonly Func<T, bool> isSound;
    private readonly Func<T, T>? bring;
    private readonly bool notify;

    internal Pref(
        string key, T fallback, Func<string, T, T> get, Action<string, T> set, Func<string, bool> isReadable, bool notify,
        Func<T, bool>? isSound = null, Func<T, T>? bring = null)
    {
        Key = key;
        Default = fallback;
        this.get = get;
        this.set = set;
        this.isReadable = isReadable;
        this.notify = notify;
        this.isSound = isSound ?? (_ => true);
        this.bring = bring;
    }

    public string Key { get; }

    /// <summary>What an absent value, or one of another kind, reads as.</summary>
    public T Default { get; }

    public bool Exists => Pref.Store.Has(Key);

    /// <summary>Setting the value that it already reads as writes nothing and tells nobody.</summary>
    public T Value
    {
        get => ValueOr(Default);
        set
        {
            if (!EqualityComparer<T>.Default.Equals(value, Value))
                Write(value);
        }
    }

    /// <summary>For a reader to which an absent value means something else than to the others.</summary>
    public T ValueOr(T fallback) => get(Key, fallback);

    /// <summary>The stored value within its range: brought into it, or else the default.</summary>
    public T Sound => Value is var value && isSound(value) ? value : bring is null ? Default : bring(value);

    /// <summary>False when a value is stored that is of another kind, or out of its range.</summary>
    public bool IsSound => !Exists || (isReadable(Key) && isSound(Value));

    /// <summary>Stores the value even if it is the stored one, and tells the listeners of a watched key.</summary>
    public void Write(T value)
    {
        set(Key, value);
        Announce();
    }

    public void Delete()
    {
        Pref.Store.Delete(Key);
        Announce();
    }

    /// <summary>The same value with a range: outside of it, a stored value reads as the default, or is brought into it.</summary>
    public Pref<T> Within(Func<T, bool> range, Func<T, T>? bringInto = null) =>
        new(Key, Default, get, set, isReadable, notify, range, bringInto);

    private void Announce()
    {
        if (notify)
            EventPrefs.Raise(Key);
    }
}

/// <summary>Declares stored values. With <c>notify</c> a change reaches the key's listeners in <see cref="EventPrefs"/>.</summary>
public static class Pref
{
    internal static Preferences Store => App.Prefs;

    public static Pref<bool> Bool(string key, bool fallback = false, bool notify = false) => new(
        key, fallback, (at, or) => Store.GetBool(at, or), (at, value) => Store.SetBool(at, value),
        at => Store.GetLong(at, -1) is 0 or 1, notify);

    public static Pref<int> Int(string key, int fallback = 0, bool notify = false) => new(
        key, fallback, (at, or) => Store.GetInt(at, or), (at, value) => Store.SetInt(at, value),
        at => Store.GetInt(at, 0) == Store.GetInt(at, 1), notify);

    public static Pref<long> Long(string key, long fallback = 0, bool notify = false) => new(
        key, fallback, (at, or) => Store.GetLong(at, or), (at, value) => Store.SetLong(at, value),
        at => Store.GetLong(at, 0) == Store.GetLong(at, 1), notify);

    public static Pref<float> Float(string key, float fallback = 0, bool notify = false) => new(
        key, fallback, (at, or) => Store.GetFloat(at, or), (at, value) => Store.SetFloat(at, value),
        at => Store.GetFloat(at, 0) == Store.GetFloat(at, 1), notify);

    public static Pref<double> Double(string key, double fallback = 0, bool notify = false) => new(
        key, fallback, (at, or) => Store.GetDouble(at, or), (at, value) => Store.SetDouble(at, value),
        at => Store.GetDouble(at, 0) == Store.GetDouble(at, 1), notify);

    public static Pref<string> String(string key, string fallback = "", bool notify = false) => new(
        key, fallback, (at, or) => Store.GetString(at, or), (at, value) => Store.SetString(at, value), _ => true, notify);

    public static Pref<Vector3> Vector(string key, Vector3 fallback = default, bool notify = false) => new(
        key, fallback, (at, or) => Store.GetVector(at, or), (at, value) => Store.SetVector(at, value),
        at => Store.GetVector(at, Vector3.Zero) == Store.GetVector(at, Vector3.One), notify);

    /// <summary>A graph of records, kept as one text. A damaged one reads as absent, and is set aside.</summary>
    public static Pref<TRecord?> Record<TRecord>(string key) where TRecord : class => new(
        key, null, (at, _) => PlayerPrefsSerializer.Load<TRecord>(at), (at, graph) => PlayerPrefsSerializer.Save(at, graph!), _ => true,
        notify: false);

    /// <inheritdoc cref="Preferences.FailureSpells"/>
    public static int FailureSpells => Store.FailureSpells;

    /// <summary>Forgets everything that the player has done.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Deletes a key that an earlier version wrote, and that nothing reads any more.</summary>
    public static void DeleteRetired(string key) => Store.Delete(key);

    /// <summary>A whole number that is sound from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Pref<int> Within(this Pref<int> pref, int min, int max) => pref.Within(value => value >= min && value <= max);

    /// <summary>A whole number that is read as the nearest from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Pref<int> Clamped(this Pref<int> pref, int min, int max) =>
        pref.Within(value => value >= min && value <= max, value => Math.Clamp(value, min, max));
}
