namespace Tessivane.Game;

public enum RewardedVideoEvent
{
    Opened,
    Started,
    Ended,
    Rewarded,
    Closed,
    ShowFailed,
}

/// <summary>The supplier of rewarded videos. Its signals are raised on the main thread.</summary>
public interface IAdService
{
    Signal<bool> AvailabilityChanged { get; }
    Signal<RewardedVideoEvent> VideoEvent { get; }

    void SetConsent(bool given);

    void InitRewardedVideo(string applicationKey);

    /// <summary>A self-check, whose findings go to the log.</summary>
    void ValidateIntegration();

    void ShowRewardedVideo();

    void AppPaused(bool paused);
}
