using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessivane.Game;

/// <summary>
/// Keeps a graph of records as one stored text: the Base64 of its type's name and its JSON. What counts is public
/// fields and properties that can be set. The name is only compared: the caller alone chooses what is created.
/// </summary>
public static class PlayerPrefsSerializer
{
    /// <summary>Added to the key of a record that could not be read, to keep its text for a rescue by hand.</summary>
    public const string DamagedSuffix = ".Damaged";

    public static void Save<T>(string key, T graph) where T : class =>
        App.Prefs.SetString(key, Convert.ToBase64String([.. Header<T>(), .. JsonSerializer.SerializeToUtf8Bytes(graph, Json<T>())]));

    /// <summary>Null when nothing is stored under the key, or nothing that reads as a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string key) where T : class
    {
        if (!App.Prefs.Has(key))
            return null;

        var text = App.Prefs.GetString(key);
        try
        {
            return Read<T>(Convert.FromBase64String(text));
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            Log.Warning($"The stored record '{key}' is damaged and was set aside: {failure.Message}");
            App.Prefs.SetString(key + DamagedSuffix, text);
            App.Prefs.Delete(key);
            return null;
        }
    }

    private static T? Read<T>(ReadOnlySpan<byte> bytes)
    {
        var header = Header<T>();
        if (!bytes.StartsWith(header))
            throw new FormatException($"It is no {NameOf(typeof(T))}.");

        var json = bytes[header.Length..];
        for (var reader = new Utf8JsonReader(json); reader.Read();)
        {
            if (reader.TokenType == JsonTokenType.Null)
                throw new FormatException("An element is missing.");
        }

        return JsonSerializer.Deserialize(json, Json<T>());
    }

    private static JsonTypeInfo<T> Json<T>() => StoredJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new InvalidOperationException($"A {NameOf(typeof(T))} cannot be stored until it is listed in {nameof(StoredJson)}.");

    private static byte[] Header<T>() => Encoding.UTF8.GetBytes(NameOf(typeof(T)) + "\n");

    // Without namespaces or versions, so that moving a type does not orphan the players' records.
    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name.Split('`')[0]}<{string.Join(',', type.GenericTypeArguments.Select(NameOf))}>" : type.Name;
}
