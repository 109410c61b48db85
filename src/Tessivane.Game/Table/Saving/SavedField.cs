namespace Tessivane.Game;

/// <summary>
/// One value of a saved run, whose key is a mode's name and a suffix. An absent value reads as its fallback; one of the
/// wrong kind or out of its range is not sound.
/// </summary>
internal sealed class SavedField(string suffix, Action<string> write, Func<string, bool> isSound, Action<string> restore)
{
    private const float FloatLimit = 1e7f;

    public string Suffix => suffix;

    public static SavedField Int(string suffix, int value, Action<int> restore, int min, int max, int fallback = 0) =>
        Of(suffix, value, restore, stored => stored >= min && stored <= max, fallback, int.MinValue, App.Prefs.GetInt, App.Prefs.SetInt);

    public static SavedField Bool(string suffix, bool value, Action<bool> restore) =>
        Int(suffix, value ? 1 : 0, stored => restore(stored == 1), 0, 1);

    public static SavedField Float(string suffix, float value, Action<float> restore) =>
        Of(suffix, value, restore, stored => Math.Abs(stored) < FloatLimit, 0, float.NaN, App.Prefs.GetFloat, App.Prefs.SetFloat);

    public static SavedField Vector(
        string suffix, Vector3 value, Action<Vector3> restore, Func<Vector3, bool> isSound, Vector3 fallback = default) =>
        Of(suffix, value, restore, isSound, fallback, Vector3.NaN, App.Prefs.GetVector, App.Prefs.SetVector);

    public static SavedField Text(string suffix, string value, Action<string> restore, Func<string, bool> isSound, string fallback = "") =>
        Of(suffix, value, restore, isSound, fallback, "", App.Prefs.GetString, App.Prefs.SetString);

    public void Write(string modeName) => write(modeName + suffix);

    public bool IsSound(string modeName) => isSound(modeName + suffix);

    public void Restore(string modeName) => restore(modeName + suffix);

    /// <param name="unreadable">Stands for a stored value of another kind.</param>
    private static SavedField Of<T>(
        string suffix, T value, Action<T> restore, Func<T, bool> isSound, T fallback, T unreadable, Func<string, T, T> get,
        Action<string, T> set)
    {
        return new SavedField(suffix, key => set(key, value), key => isSound(Read(key)), key => restore(Read(key)));

        T Read(string key) => App.Prefs.Has(key) ? get(key, unreadable) : fallback;
    }
}
