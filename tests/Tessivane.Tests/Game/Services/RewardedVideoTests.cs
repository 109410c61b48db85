/*
 * Plays the ad provider's part with a scripted service and checks when the game sets ads up, how a
 * video holds and frees the game, and when the screens offer a rebuy. The constructor swaps the
 * service in before a test launches the game. From then on the game's calls land in a log that the
 * tests read, while the tests raise the availability and video signals to drive the game.
 */
using Tessivane.Game;
using static Tessivane.Playtest.GambleMoves;

namespace Tessivane.Tests;

public sealed class RewardedVideoTests : GameTest
{
    private readonly ScriptedAds ads = new();

    private static AdManager Manager => AdManager.Instance;

    public RewardedVideoTests() => game.Substitute = services => services with { Ads = ads };

    [Fact]
    public void The_option_puts_the_set_up_off_until_a_screen_needs_it_and_consent_is_passed_on()
    {
        game.LaunchToMenu(Gambler(bank: 10000));
        Assert.Equal(["consent False", "init"], ads.Calls);

        game.The<DisableVideoAdsPrecache>().ToggleVideoCache();
        // Emptied so that the log shows the second launch alone, where even the consent call must
        // wait for the gamble screen.
        ads.Calls.Clear();
        game.Quit().Launch(prefs => prefs.SetInt(EventPrefs.GdprAllowedId, 1));
        Assert.Empty(ads.Calls);

        game.SitDown();
        game.BreakGently();
        Assert.Equal(["consent True", "init"], ads.Calls);
    }

    [Fact]
    public void A_video_plays_only_when_ready_holds_the_game_and_rewards_once()
    {
        game.LaunchToMenu();
        List<bool> answers = [];
        // Asked before a video is available, so this request is answered with the false that heads
        // the expected answers.
        AdManager.DisplayAd(answers.Add);
        ads.AvailabilityChanged.Raise(true);
        Assert.DoesNotContain("show", ads.Calls);

        AdManager.DisplayAd(answers.Add);
        Assert.Single(ads.Calls, "show");
        ads.VideoEvent.Raise(RewardedVideoEvent.ShowFailed);
        ads.VideoEvent.Raise(RewardedVideoEvent.Opened);
        Assert.Equal((true, true, false), State());

        // Rewarded comes twice, yet the second request gets a single true; after Closed the
        // blocker is gone and the music plays again.
        foreach (var happened in new[] { RewardedVideoEvent.Rewarded, RewardedVideoEvent.Rewarded, RewardedVideoEvent.Closed })
            ads.VideoEvent.Raise(happened);
        Assert.Equal((false, false, true), State());
        Assert.Equal([false, true], answers);

        static (bool Playing, bool Blocked, bool Music) State() =>
            (Manager.displayingAd, NotificationsManager.Instance.loadingBlockerVisible, MusicManager.Instance.audio.IsPlaying);
    }

    [Fact]
    public void Without_a_video_the_screens_offer_no_rebuy()
    {
        game.LaunchToOffer(Gambler(bank: 2000));
        game.AwaitOffer();
        Assert.False(game.CanClick("Spin again"));

        game.Click("Abandon Game");
        game.Wait(0.6);
        Assert.True(game.Sees("You need double the bet amount") && !game.CanClick("Start"));

        // No video event follows here: availability alone makes Start clickable, and the click
        // brings the bank to 10000.
        ads.AvailabilityChanged.Raise(true);
        game.Click("Start");
        Assert.Equal((10000L, true), (Gamble.bank, Gamble.visible));

        ads.AvailabilityChanged.Raise(false);
        game.Click("Start");
        Gamble.bank = 0;
        Table.forcePlayerToLose();
        game.Wait(7);
        Assert.True(game.Sees("Not Enough Funds") && !game.CanClick("New Game"));
    }

    private sealed class ScriptedAds : IAdService
    {
        public List<string> Calls { get; } = [];
        public Signal<bool> AvailabilityChanged { get; } = new();
        public Signal<RewardedVideoEvent> VideoEvent { get; } = new();

        /// <summary>
        /// A bool is formatted with a capital, hence "consent True" and "consent False" in the
        /// expected logs.
        /// </summary>
        public void SetConsent(bool given) => Calls.Add($"consent {given}");

        public void InitRewardedVideo(string applicationKey) => Calls.Add("init");

        public void ShowRewardedVideo() => Calls.Add("show");

        public void ValidateIntegration() { }

        public void AppPaused(bool paused) { }
    }
}
