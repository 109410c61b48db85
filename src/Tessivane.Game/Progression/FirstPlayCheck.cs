using Vorrel.Gdpr;

namespace Tessivane.Game;

/// <summary>Sets up a new player at the first launch, and notes the version at every one. It must wake first of all.</summary>
public sealed class FirstPlayCheck : Component
{
    public const string VersionKey = "Game Version";

    /// <summary>The version that was launched last. Only a first launch finds none.</summary>
    private static Pref<string> LastVersion => Pref.String(VersionKey);

    protected override void OnWake()
    {
        App.Device.AnalyticsAllowed = EventPrefs.HasConsented;
        if (!LastVersion.Exists)
        {
            Log.Info("First play!");
            Pref.DeleteAll();
            Gdpr.Initialize();
            UpdatesPanel.LastSeen.Write(App.Device.AppVersion);
            GambleManager.Instance.bank = GambleManager.UseRebuysBankAmount;
        }

        LastVersion.Write(App.Device.AppVersion);
        if (GPGSManager.autoLogin)
            GPGSManager.InitGPGS();
    }
}
