namespace Tessivane.Game;

/// <summary>Carries whether a rewarded video is loaded.</summary>
public sealed class RewardAvailableEvent : Signal<bool>;

/// <summary>Knows whether a rewarded video is loaded, and plays one on request. The game shows no other advertising.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    private static readonly Pref<bool> PreCacheDisabled = Pref.Bool("disablePreCache");

    /// <summary>Leaves the set-up to the first screen that needs a video. It takes effect at the next start.</summary>
    public bool disablePreCache
    {
        get => PreCacheDisabled.Value;
        set
        {
            if (value)
                PreCacheDisabled.Value = true;
            else
                PreCacheDisabled.Delete();
        }
    }

    public RewardAvailableEvent rewardAvailableEvent { get; } = new();
    public bool rewardedReady { get; private set; }
    public bool displayingAd { get; private set; }
    public bool videoNeedsInit { get; private set; }

    /// <summary>Hears how the last request went, until a reward is granted.</summary>
    public Action<bool>? rewardedAction { get; private set; }

    private static IAdService Service => OutsideServices.Current.Ads;

    public static void DisplayAd(Action<bool>? rewardAction) => Instance.MemberDisplayAd(rewardAction);

    public void MemberDisplayAd(Action<bool>? rewardAction)
    {
        rewardedAction = rewardAction;
        if (!rewardedReady)
            return;

        Service.ValidateIntegration();
        Service.ShowRewardedVideo();
    }

    /// <summary>Does the set-up that was put off. Every screen that may offer a rebuy asks for it.</summary>
    public void cacheVideo()
    {
        if (!videoNeedsInit)
            return;

        videoNeedsInit = false;
        SetUpVideo();
    }

    // Play is never interrupted, and nothing is laid over the table.
    public void loadInterstitial() { }

    public void tryShowInterstitial() { }

    public void tryShowBannerAd() { }

    public void hideBannerAd() { }

    protected override void OnStart()
    {
        Service.AvailabilityChanged.Listen(this, SetAvailability);
        Service.VideoEvent.Listen(this, Handle);
        SetAvailability(false);
        videoNeedsInit = disablePreCache;
        if (!videoNeedsInit)
            SetUpVideo();
    }

    protected override void OnAppPause(bool paused) => Service.AppPaused(paused);

    private static void SetUpVideo()
    {
        Service.SetConsent(EventPrefs.HasConsented);
        Service.InitRewardedVideo(OutsideServices.Current.AdKey);
    }

    private void SetAvailability(bool available)
    {
        rewardedReady = available;
        rewardAvailableEvent.Raise(available);
    }

    private void Handle(RewardedVideoEvent happened)
    {
        switch (happened)
        {
            case RewardedVideoEvent.Opened:
                NotificationsManager.Instance.DisplayLoadingBlocker("", showBall: false);
                displayingAd = true;
                MusicManager.Instance.Paused = true;
                break;
            case RewardedVideoEvent.Closed:
                NotificationsManager.Instance.HideLoadingBlocker();
                displayingAd = false;
                MusicManager.Instance.Paused = false;
                break;
            case RewardedVideoEvent.Rewarded:
                var action = rewardedAction;
                rewardedAction = null;
                action?.Invoke(true);
                break;
            case RewardedVideoEvent.ShowFailed:
                rewardedAction?.Invoke(false);
                break;
        }
    }
}
