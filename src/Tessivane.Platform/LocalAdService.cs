using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>Has a video ready from its set-up on, and grants the reward without showing anything.</summary>
public sealed class LocalAdService : IAdService
{
    public Signal<bool> AvailabilityChanged { get; } = new();
    public Signal<RewardedVideoEvent> VideoEvent { get; } = new();

    public void InitRewardedVideo(string applicationKey) => AvailabilityChanged.Raise(true);

    public void ShowRewardedVideo()
    {
        VideoEvent.Raise(RewardedVideoEvent.Opened);
        VideoEvent.Raise(RewardedVideoEvent.Rewarded);
        VideoEvent.Raise(RewardedVideoEvent.Closed);
    }

    // It tracks nobody and runs nothing in the background.
    public void SetConsent(bool given) { }

    public void ValidateIntegration() { }

    public void AppPaused(bool paused) { }
}
