/*
 * Holds text settings that callers read through typed getters, each with a fallback. Waking loads
 * the stored download, and starting fetches the file and lays it over those values, so a key
 * absent from the new file keeps its old value for this launch.
 */
using System.Globalization;

namespace Tessivane.Game;

/// <summary>Fetches the file of key=value lines once a launch. Until it arrives, and without it, the last one is in force.</summary>
public sealed class ServerSettingsManager : Singleton<ServerSettingsManager>
{
    private static readonly Pref<string> LastDownload = Pref.String("serverSettings");

    public Dictionary<string, string> settings { get; } = [];
    public string settingsLocation { get; private set; } = "";

    private static ISettingsSource Source => OutsideServices.Current.SettingsSource;

    /// <summary>
    /// A missing key reaches TryParse as null and gives def, as does text such as "1.5".
    /// </summary>
    public int getInt(string key, int def) =>
        int.TryParse(settings.GetValueOrDefault(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : def;

    /// <summary>
    /// Only "1" is true; a key present with other text gives false, not def.
    /// </summary>
    public bool getBool(string key, bool def) => settings.TryGetValue(key, out var value) ? value == "1" : def;

    public string getString(string key, string def) => settings.GetValueOrDefault(key, def);

    public void setSettings(string settingsString)
    {
        // A "\r\n" ending leaves an empty piece, which has no value part and is skipped.
        foreach (var line in settingsString.Split('\r', '\n'))
        {
            if (line.Split('=') is [var key, var value, ..])
                settings[key] = value;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();

        // The number defeats caches on the way.
        settingsLocation = $"{Source.Host}/gamesettings/tessivane.txt?t={App.ClockRandom.Range(1, 100_000_000).Plain()}";
        setSettings(LastDownload.Value);
    }

    protected override void OnStart() => Source.Fetch(settingsLocation, answer =>
    {
        // Without text, both the settings and the stored copy stay untouched.
        if (answer.Text is not { } text)
            return;

        setSettings(text);
        LastDownload.Value = text;
    });
}
