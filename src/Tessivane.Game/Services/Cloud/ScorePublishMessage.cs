using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessivane.Game;

/// <summary>A score on its way to the function that stores it. The members' names and order are the wire format.</summary>
public sealed record ScorePublishMessage(
    string client_id,
    string game_id,
    string leaderboard_id,
    string leaderboard_family,
    string user_id,
    string user_name,
    string user_type,
    int score)
{
    // "Unsafe" only for pasting into HTML: it escapes what JSON requires and leaves other characters readable.
    private static ScoreMessageJson Json => field ??= new(new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    /// <summary>The text that the function receives.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json.ScorePublishMessage);

    /// <summary>The text that is published.</summary>
    public string ToEnvelope() => $$"""{ "default": {{JsonSerializer.Serialize(ToJson(), Json.String)}} }""";

    /// <exception cref="JsonException">The text is no complete message.</exception>
    public static ScorePublishMessage FromJson(string json) =>
        JsonSerializer.Deserialize(json, Json.ScorePublishMessage) ?? throw new JsonException("The message is empty.");
}

/// <summary>The message's JSON, written at build time. Its options are given by <see cref="ScorePublishMessage"/>.</summary>
[JsonSerializable(typeof(ScorePublishMessage))]
[JsonSerializable(typeof(string))]
internal sealed partial class ScoreMessageJson : JsonSerializerContext;
