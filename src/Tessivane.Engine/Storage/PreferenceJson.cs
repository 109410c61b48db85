/*
 * Converts between the stored values and indented JSON text for PreferenceFile, which does the
 * file work around it. A float written here comes back as a double, or as a long when it is whole,
 * so 2f is read as 2L.
 */
using System.Text.Json;

namespace Tessivane.Engine;

/// <summary>The form of the preference file: one flat JSON object of numbers and texts.</summary>
internal static class PreferenceJson
{
    /// <summary>Null when the text is not a JSON object. A single value of another kind is only left out.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A repeated name keeps its last usable value.
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // EnumerateObject throws InvalidOperationException on a root such as [1]. Null lets
            // the caller tell damage from an empty object.
            return null;
        }
    }

    public static void Write(Stream stream, KeyValuePair<string, object>[] values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        // Ordinal order makes equal values give equal text, whatever order they were set in.
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // WriteNumber throws on NaN and infinity, so the values must be finite.
            switch (value)
            {
                case long number: json.WriteNumber(key, number); break;
                case float number: json.WriteNumber(key, number); break;
                case double number: json.WriteNumber(key, number); break;
                case string text: json.WriteString(key, text); break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// Whole numbers are tried first: 5 becomes a long, 1.5 a double. Booleans become 1 or 0, the
    /// form in which SetBool stores them.
    /// </summary>
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when value.TryGetDouble(out var real) && double.IsFinite(real) => real,
        JsonValueKind.True => 1L,
        JsonValueKind.False => 0L,
        _ => null,
    };
}
