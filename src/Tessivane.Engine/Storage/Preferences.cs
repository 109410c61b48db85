using System.Globalization;

namespace Tessivane.Engine;

/// <summary>
/// The key/value store that holds all of the player's progress. It is written as a whole at the end of every frame in
/// which it changed, so the changes of one frame reach the disk together or not at all. A value of the wrong kind, or
/// out of its kind's range, reads as absent.
/// </summary>
public sealed class Preferences : IDisposable
{
    private readonly PreferenceFile file;

    // Each value is a long, a float, a double or a string.
    private readonly Dictionary<string, object> values;
    private bool changed;

    internal Preferences(string folder)
    {
        file = new PreferenceFile(folder);
        values = file.Load();
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>True while changes are not reaching the disk.</summary>
    public bool IsFailing => file.IsFailing;

    /// <summary>How often saving has begun to fail since the launch: a failure that follows a success counts anew.</summary>
    public int FailureSpells => file.FailureSpells;

    public bool Has(string key) => values.ContainsKey(key);

    public long GetLong(string key, long fallback = 0) => values.GetValueOrDefault(key) is long value ? value : fallback;

    public int GetInt(string key, int fallback = 0) =>
        GetLong(key, fallback) is >= int.MinValue and <= int.MaxValue and var value ? (int)value : fallback;

    public bool GetBool(string key, bool fallback = false) => GetLong(key, fallback ? 1 : 0) != 0;

    public double GetDouble(string key, double fallback = 0) => values.GetValueOrDefault(key) switch
    {
        long value => value,
        float value => value,
        double value => value,
        _ => fallback,
    };

    public float GetFloat(string key, float fallback = 0) =>
        (float)GetDouble(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public Vector3 GetVector(string key, Vector3 fallback = default) =>
        GetString(key).Split(',') is [var x, var y, var z]
        && new Vector3(Parse(x), Parse(y), Parse(z)) is var value && float.IsFinite(value.LengthSquared())
            ? value
            : fallback;

    public void SetLong(string key, long value) => Set(key, value);

    public void SetInt(string key, int value) => SetLong(key, value);

    public void SetBool(string key, bool value) => SetLong(key, value ? 1 : 0);

    public void SetDouble(string key, double value) => Set(key, double.IsFinite(value) ? value : 0);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    public void SetVector(string key, Vector3 value) =>
        Set(key, string.Create(CultureInfo.InvariantCulture, $"{value.X},{value.Y},{value.Z}"));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Waits for the writes that have begun, so that a test sees how they went.</summary>
    internal void Settle() => file.Settle();

    /// <summary>Waits for the last write, and frees the data folder for another launch.</summary>
    public void Dispose() => file.Dispose();

    internal void Commit()
    {
        if (changed)
            file.Write([.. values]);
        changed = false;
    }

    private static float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
