namespace Tessivane.Game;

/// <summary>Everything beyond the game that it talks to. The host makes them once for a launch; they outlive scene reloads.</summary>
public sealed record OutsideServices
{
    /// <summary>Those of the running game.</summary>
    public static OutsideServices Current { get; internal set; } = null!;

    public required ISettingsSource SettingsSource { get; init; }
    public required IConsentService Consent { get; init; }
    public required INewsService News { get; init; }
    public string? PrivacyUrl { get; init; }
    public string? StoreUrl { get; init; }
    public required ICloud Cloud { get; init; }
    public required IAdService Ads { get; init; }
    public required string AdKey { get; init; }
    public required IGameService GameService { get; init; }
}
