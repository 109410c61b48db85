using Vorrel.Gdpr;

namespace Tessivane.Game;

/// <summary>Starts the news session once consent is settled, and keeps the music quiet under a creative. It outlives the scene.</summary>
public sealed class VorrelNewsHandler : Component
{
    private const string PlatformName = "google";
    private const float WatchSeconds = 0.1f;

    private static readonly Pref<int> FirstLaunch = Pref.Int("firstLaunch");

    // Set on the news service's thread, and carried out on the main one.
    private bool setStop;
    private bool setPlay;
    private Routine? creativeWatch;

    public static VorrelNewsHandler? instance { get => field is { IsDestroyed: false } ? field : null; private set; }

    // Looked up each time, since every scene brings its own.
    private static MusicManager mm => MusicManager.Instance;

    private static bool IsConsentSettled => EventPrefs.gdprDecisionMade || (Gdpr.IsInitialized && !Gdpr.IsGdprApplicable);
    private static bool IsRecordedAsAllowed => EventPrefs.GdprDecision.ValueOr(1) == 1;

    public void HandleGPGRDialog(bool trackingAllowed)
    {
        VorrelNewsClient.StartSession(PlatformName, gdpr: !trackingAllowed);
        creativeWatch?.Stop();
        creativeWatch = Run(WatchForCreative());
    }

    public void moreGames() => VorrelNewsClient.ShowMoreGames();

    protected override void OnStart()
    {
        instance = this;
        VorrelNewsClient.OnWillShowCreative += WillShowCreative;
        VorrelNewsClient.OnDidDismissCreative += DidDismissCreative;
        if (IsConsentSettled)
            HandleGPGRDialog(IsRecordedAsAllowed);
    }

    protected override void OnFrame()
    {
        if (Interlocked.Exchange(ref setStop, false))
        {
            // Stopped alone, it would start again as soon as the game lost or gained the focus.
            mm.Paused = true;
            mm.audio.Stop();
        }

        if (Interlocked.Exchange(ref setPlay, false))
            mm.Paused = false;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsConsentSettled)
            VorrelNewsClient.StartSession(PlatformName, gdpr: !(Gdpr.IsInitialized ? Gdpr.IsTrackingAllowed : IsRecordedAsAllowed));
    }

    protected override void OnDestroy()
    {
        VorrelNewsClient.OnWillShowCreative -= WillShowCreative;
        VorrelNewsClient.OnDidDismissCreative -= DidDismissCreative;
    }

    private static IEnumerable<Wait> WatchForCreative()
    {
        while (!VorrelNewsClient.HasPendingCreative() || !MenuPanelManager.panel.visible)
            yield return Wait.Seconds(WatchSeconds);
        FirstLaunch.Value = 1;
    }

    // A creative that follows another within one frame must not play over the restarted music.
    private void WillShowCreative(bool shouldMuteAudio)
    {
        Volatile.Write(ref setPlay, false);
        Volatile.Write(ref setStop, true);
    }

    private void DidDismissCreative(bool positiveActionTaken) => Volatile.Write(ref setPlay, true);
}
