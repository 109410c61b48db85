namespace Tessivane.Engine;

/// <summary>A language by its English name and its two-letter code, with the table from term to text.</summary>
public sealed record Language(string Name, string Code, Lazy<IReadOnlyDictionary<string, string>> Terms);

/// <summary>The game's texts in each of its languages, and the player's choice among them.</summary>
public sealed class Translations
{
    private const string ChoiceKey = "Language";

    /// <summary>The first is used when neither the player nor the device names one of them.</summary>
    public IReadOnlyList<Language> Languages { get; set; } = [];

    public string CurrentLanguage
    {
        get => Current?.Name ?? "";
        set => App.Prefs.SetString(ChoiceKey, value);
    }

    private Language? Current =>
        Find(static language => language.Name == App.Prefs.GetString(ChoiceKey))
        ?? Find(static language => language.Code == App.Device.Language.TwoLetterISOLanguageName)
        ?? Find(static _ => true);

    /// <summary>The text of a term in the current language, or null when it has none.</summary>
    public string? Lookup(string term) => Current?.Terms.Value.GetValueOrDefault(term);

    private Language? Find(Func<Language, bool> match) => Languages.FirstOrDefault(match);
}
