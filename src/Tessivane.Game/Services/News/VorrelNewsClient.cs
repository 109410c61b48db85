/*
 * Passes the game's static calls on to the news service held by OutsideServices, and turns that
 * service's callbacks into static events. StartSession is the entry point: it opens the session on
 * its first call, and later calls only compare the launch intent's campaign with the last one
 * passed on. Because the events are static, a subscriber must detach itself when it is destroyed.
 */
namespace Tessivane.Game;

/// <summary>The game's bridge to the news service. Its events may be raised on any thread.</summary>
public sealed class VorrelNewsClient : Singleton<VorrelNewsClient>
{
    private const string CampaignExtra = "notification_campaign_id";

    /// <summary>
    /// Each lambda reads its event at the moment of the call, so handlers added after SetCallbacks
    /// are still reached and an event without handlers is skipped.
    /// </summary>
    private static readonly NewsCallbacks Callbacks = new(
        shouldMuteAudio => OnWillShowCreative?.Invoke(shouldMuteAudio),
        positiveActionTaken => OnDidDismissCreative?.Invoke(positiveActionTaken),
        () => OnWillShowMoreGames?.Invoke(),
        () => OnDidDismissMoreGames?.Invoke());

    private bool _initialized;
    /// <summary>
    /// Null until PassOnCampaign has handed an intent over.
    /// </summary>
    private string? _campaignFromLastIntent;

    public static event Action<bool>? OnWillShowCreative;
    public static event Action<bool>? OnDidDismissCreative;
    public static event Action? OnWillShowMoreGames;
    public static event Action? OnDidDismissMoreGames;

    private static INewsService Service => OutsideServices.Current.News;

    /// <summary>The first call of a launch starts the session. A later one only passes on a notification's new campaign.</summary>
    public static void StartSession(string platform, bool gdpr)
    {
        if (Instance._initialized)
            Instance.PassOnCampaign();
        else
            Service.StartSession(platform, gdpr);

        Instance._initialized = true;
        // Repeating this on later calls is harmless: the service replaces the earlier set, so one
        // screen does not raise its event twice.
        Service.SetCallbacks(Callbacks);
    }

    public static bool ShowPushCampaign()
    {
        var shown = Service.ShowPushCampaign();
        Log.Info("[VorrelNews] Tried showing pushed campaign - " + (shown ? "YES" : "NO"));
        return shown;
    }

    public static void SetDebugLoggingEnabled(bool enabled) => Service.SetDebugLoggingEnabled(enabled);

    public static void ShowMoreGames() => Service.ShowMoreGames();

    public static bool HasPendingCreative(bool explicitRequest = false) => Service.HasPendingCreative(explicitRequest);

    public static void ShowCreative(bool explicitRequest = false) => Service.ShowCreative(explicitRequest);

    public static void ResetCreativeViews() => Service.ResetCreativeViews();

    public static int AvailableCampaignCount() => Service.AvailableCampaignCount();

    public static bool HasPushCampaign() => Service.HasPushCampaign();

    public static string GetNativeCreative() => Service.GetNativeCreative();

    public static void HitNativeCreative(int creativeId) => Service.HitNativeCreative(creativeId);

    public static void DismissedNativeCreative(int creativeId) => Service.DismissedNativeCreative(creativeId);

    public static string GetSupportIdentifier() => Service.GetSupportIdentifier();

    public static int GetSupportResponseId() => Service.GetSupportResponseId();

    public static string GetSupportResponseContent(int id) => Service.GetSupportResponseContent(id);

    public static void AcknowledgeSupportResponse(int id) => Service.AcknowledgeSupportResponse(id);

    private void PassOnCampaign()
    {
        // With "7" passed on last, an intent carrying "7" stops here and one carrying "8" goes
        // through. An intent without the extra yields null, which also stops here while nothing
        // has been passed on.
        if (Service.LaunchIntent is not { } intent || intent.GetValueOrDefault(CampaignExtra) == _campaignFromLastIntent)
            return;

        // Remembered so that the same intent, still present at the next resume, is not sent again.
        _campaignFromLastIntent = intent.GetValueOrDefault(CampaignExtra);
        Service.OnNewIntent(intent);
    }
}
