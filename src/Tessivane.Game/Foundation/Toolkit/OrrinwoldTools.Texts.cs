using System.Globalization;
using System.Text.RegularExpressions;
using Tessivane.Game;

namespace Orrinwold;

public static partial class OrrinwoldTools
{
    [GeneratedRegex("[^0-9A-Za-z ]+$")]
    private static partial Regex TrailingSymbols { get; }

    /// <summary>Fills in each key that stands alone in braces. A value is never searched for further keys.</summary>
    public static string FormatNamed<TValue>(this string format, IEnumerable<KeyValuePair<string, TValue>> values)
    {
        List<object?> numbered = [];
        foreach (var (key, value) in values)
        {
            format = format.Replace("{" + key + "}", "{" + numbered.Count.Plain() + "}");
            numbered.Add(value);
        }

        return format.Format([.. numbered]);
    }

    /// <summary>Capitals from A to Z.</summary>
    public static string RandomString(int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => (char)App.Random.Range('A', 'Z' + 1))]);

    /// <summary>Looks at the end of the text only.</summary>
    public static bool IsAlphaNumeric(string text) => !TrailingSymbols.IsMatch(text);

    /// <summary>Trims the end of the text only.</summary>
    public static string ReplaceNonAlphaNumeric(string text) => TrailingSymbols.Replace(text, "");

    public static bool ContainsWhiteSpace(this string text) => text.Any(char.IsWhiteSpace);

    /// <summary>Minutes and seconds; the last ten seconds are shown in <paramref name="format"/> instead.</summary>
    public static string ToScoreBoardTime(this float seconds, string format) =>
        seconds < 10 ? seconds.ToString(format, CultureInfo.CurrentCulture) : $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}
