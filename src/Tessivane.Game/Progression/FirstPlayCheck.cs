using Vorrel.Gdpr;

namespace Tessivane.Game;

/// <summary>Sets up a new player at the first launch, and notes the version at every one. It must wake first of all.</summary>
public sealed class FirstPlayCheck : Component
{
    public const string VersionKey = "Game Version";

    protected override void OnWake()
    {
        App.Device.AnalyticsAllowed = EventPrefs.HasConsented;
        if (!App.Prefs.Has(VersionKey))
        {
            Log.Info("First play!");
            App.Prefs.DeleteAll();
            Gdpr.Initialize();
            App.Prefs.SetString(UpdatesPanel.LastVersionUpdateSeenId, App.Device.AppVersion);
            GambleManager.Instance.bank = GambleManager.UseRebuysBankAmount;
        }

        App.Prefs.SetString(VersionKey, App.Device.AppVersion);
        if (GPGSManager.autoLogin)
            GPGSManager.InitGPGS();
    }
}
