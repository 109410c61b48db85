using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>Chooses what stands behind each outside service: the real one where the settings name it, a local one otherwise.</summary>
public static class PlatformServices
{
    public static OutsideServices Create(Settings settings, string dataFolder) => new()
    {
        SettingsSource = settings.SettingsHost is { } host ? new WebSettingsSource(host) : new BuiltInSettingsSource(),
        Consent = settings.ConsentHost is { } consentHost ? new WebConsentService(consentHost) : new LocalConsentService(),
        News = new LocalNews(),
        PrivacyUrl = settings.PrivacyUrl,
        StoreUrl = settings.StoreUrl,
        Cloud = settings.Cloud is { } cloud ? new AwsCloud(cloud) : new LocalCloud(dataFolder),
        Ads = new LocalAdService(),
        AdKey = settings.AdKey,
        GameService = new LocalProfile(),
    };
}
