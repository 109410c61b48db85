namespace Vorrel.Gdpr.Localization;

/// <summary>The type for some languages, whose codes are listed with commas between them.</summary>
public sealed record FontOverride(string LanguageCode, FontLibrary Font);

/// <summary>
/// The consent popup's own translations: a table with a row for each text id, and a column for each language, whose header
/// holds the language's code in square brackets.
/// </summary>
public sealed class LocalizationSettings : Component
{
    private const int FirstLanguage = 1;

    private readonly List<string> csvHeaders = [];
    private readonly List<List<string>> csvRows = [];
    private Dictionary<string, string> currentTranslations = [];

    public required byte[] LocalizationCsv { get; init; }
    public IReadOnlyList<FontOverride> FontOverrides { get; init; } = [];
    public string? CurrentLanguageCode { get; private set; }

    /// <summary>The header of the column in use.</summary>
    public string? CurrentTranslatedLanguage { get; private set; }

    public static string GetSystemLanguageCode() => App.Device.Language.TwoLetterISOLanguageName;

    /// <summary>The language together with its region.</summary>
    public static string GetSystemRegionCode() => App.Device.Language.Name;

    /// <param name="languageCode">Empty for the device's language.</param>
    public void SetLanguage(string? languageCode)
    {
        CurrentLanguageCode = string.IsNullOrEmpty(languageCode) ? GetSystemRegionCode() : languageCode;
        UpdateCurrentTranslations(FindIndexOfClosestLanguageMatch(CurrentLanguageCode));
    }

    public string? Get(string id)
    {
        if (!currentTranslations.TryGetValue(id, out var text))
            Log.Error($"[GdprLocalization] Failed to get translations for id ({id}), CurrentLocale ({CurrentLanguageCode})");
        return text;
    }

    public void SetLabel(Label label, string id)
    {
        label.Text = Get(id) ?? "";
        label.Font = GetFontOverride()?.Font ?? label.Font;
    }

    public FontOverride? GetFontOverride() =>
        FontOverrides.FirstOrDefault(entry => entry.LanguageCode.Replace(" ", "").Split(',').Contains(CurrentLanguageCode));

    protected override void OnWake()
    {
        using var reader = new CsvFileReader(new MemoryStream(LocalizationCsv), EmptyLineBehavior.Ignore);
        if (reader.ReadRow(csvHeaders))
            reader.ReadAll(csvRows);
    }

    private void UpdateCurrentTranslations(int column)
    {
        CurrentTranslatedLanguage = csvHeaders[column];
        currentTranslations = csvRows.Where(row => row[0].Length > 0).ToDictionary(row => row[0], row => row[column]);
    }

    private int FindIndexOfClosestLanguageMatch(string code)
    {
        code = code.Replace('_', '-');
        var column = ColumnOf(code);
        if (column < 0 && code.LastIndexOf('-') is >= 0 and var dash)
            column = ColumnOf(code[..dash]);
        if (column >= 0)
            return column;

        Log.Info($"[GdprLocalization] Locale header [{code}] not found in translations file. Fallback to first language.");
        return FirstLanguage;
    }

    private int ColumnOf(string code) => csvHeaders.FindIndex(header => header.Contains($"[{code}]"));
}
