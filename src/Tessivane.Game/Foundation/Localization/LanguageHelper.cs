namespace Tessivane.Game;

/// <summary>Names languages as outside services expect them.</summary>
public static class LanguageHelper
{
    /// <summary>The device's language in two capitals, by the older codes where they differ; "EN" for one that is not listed.</summary>
    public static string Get2LetterISOCodeFromSystemLanguage() => App.Device.Language.TwoLetterISOLanguageName switch
    {
        "be" => "BY",
        "he" => "IW",
        "id" => "IN",
        "nb" or "nn" => "NO",
        "sr" or "hr" or "bs" => "SH",
        "zh" => NamesScript(App.Device.Language.Name) ? "EN" : "ZH",
        ("af" or "ar" or "eu" or "bg" or "ca" or "cs" or "da" or "nl" or "et" or "fo" or "fi" or "fr" or "de" or "el" or "hu" or "is"
            or "it" or "ja" or "ko" or "lv" or "lt" or "no" or "pl" or "pt" or "ro" or "ru" or "sk" or "sl" or "es" or "sv" or "th"
            or "tr" or "uk" or "vi") and var code => code.ToUpperInvariant(),
        _ => "EN",
    };

    // A script or a region makes Chinese simplified or traditional, and neither has a code of its own.
    private static bool NamesScript(string culture) => culture.Contains('-');
}
