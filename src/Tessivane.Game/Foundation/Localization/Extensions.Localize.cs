using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessivane.Game;

public static partial class Extensions
{
    private const string RestOfPlaceholder = @"\d+(,-?\d+)?(:[^{}]*)?\}";

    // A placeholder, an escaped brace or a lone one. In "{{0}" the first brace is a lone one.
    [GeneratedRegex(@"\{" + RestOfPlaceholder + @"|\{\{(?!" + RestOfPlaceholder + @"(?!\}))|\}\}|[{}]")]
    private static partial Regex Braces { get; }

    /// <summary>The English text in the current language, with the parameters filled in when there are any.</summary>
    public static string Localize(this string text, params object?[] parameters)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        var localized = App.Translations.Lookup(text);
        if (string.IsNullOrEmpty(localized))
        {
            Log.Warning("Failed to Localize: " + text);
            localized = text;
        }

        return parameters.Length == 0 ? localized : Format(localized, parameters);
    }

    /// <summary>Composite formatting in which a lone brace stays, since the symbol font draws an icon for it.</summary>
    public static string Format(this string format, params object?[] parameters) => string.Format(
        CultureInfo.CurrentCulture,
        Braces.Replace(format, static match => match.Length == 1 ? match.Value + match.Value : match.Value),
        parameters);

    /// <summary>A whole number with the player's own separators between the thousands.</summary>
    public static string Grouped<T>(this T number) where T : INumber<T> => number.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>The same digits on every machine.</summary>
    public static string Plain<T>(this T number) where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);
}
