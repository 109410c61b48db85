using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessivane.Platform;

/// <summary>The settings file cannot be used. The message is meant for the player.</summary>
public sealed class SettingsException(string path, string problem) : Exception($"{path} cannot be used: {problem}");

/// <summary>The account behind the online modes. <see cref="Endpoint"/> replaces the provider's own addresses.</summary>
public sealed record CloudSettings(string IdentityPoolId, string ClientId, string GameId, string? Endpoint = null);

/// <summary>The optional settings.json of the data folder. With nothing set the game opens no connection.</summary>
public sealed record Settings
{
    private static readonly SettingsJson Strict = new(new(JsonSerializerDefaults.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    });

    /// <summary>The base address of the remote game settings.</summary>
    public string? SettingsHost { get; init; }

    /// <summary>The base address of the service that says whether consent must be asked.</summary>
    public string? ConsentHost { get; init; }

    public string? PrivacyUrl { get; init; }
    public string? StoreUrl { get; init; }
    public CloudSettings? Cloud { get; init; }

    /// <summary>The name under which the supplier of rewarded videos knows the game.</summary>
    // Settable, not init-only: the generated reader would give a member that the file lacks its type's default, not this.
    public string AdKey { get; set; } = "00000000";

    /// <exception cref="SettingsException">The file is there but wrong. A mistyped name must not quietly mean "offline".</exception>
    public static Settings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "settings.json");

        // A named pipe would hold the launch until something wrote to it, and a device would never end.
        if (FileKinds.Of(path) is FileKind.NamedPipe or FileKind.Device or FileKind.Socket)
            throw new SettingsException(path, "it is not a file.");
        if (!File.Exists(path))
            return new Settings();

        var settings = Read(path);
        return settings.Problems().FirstOrDefault() is { } problem ? throw new SettingsException(path, problem) : settings;
    }

    private static Settings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), Strict.Settings)
                ?? throw new SettingsException(path, "it must hold a JSON object.");
        }
        catch (JsonException failure)
        {
            var place = failure.Path is ['$', '.', .. var name] ? $" at \"{name.ReplaceLineEndings(" ")}\"" : "";
            throw new SettingsException(path, $"line {failure.LineNumber + 1} has a malformed, unknown or incomplete entry{place}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(path, failure.Message);
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private IEnumerable<string> Problems()
    {
        (string Name, string? Value)[] addresses =
        [
            ("settingsHost", SettingsHost), ("consentHost", ConsentHost), ("privacyUrl", PrivacyUrl), ("storeUrl", StoreUrl),
            ("cloud.endpoint", Cloud?.Endpoint),
        ];
        foreach (var (name, value) in addresses)
        {
            if (value is not null && !IsWebAddress(value))
                yield return $"\"{name}\" must be an http or https address.";
        }

        if (Cloud is { IdentityPoolId: "" } or { ClientId: "" } or { GameId: "" })
            yield return "the ids in \"cloud\" must not be empty.";
        if (AdKey.Length != 8 || !AdKey.All(char.IsAsciiHexDigit))
            yield return "\"adKey\" must be 8 hexadecimal characters.";
    }
}

/// <summary>The settings file's JSON, written at build time. Its options are given by <see cref="Settings"/>.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
