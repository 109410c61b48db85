/*
 * Uses a recorder in place of the news service to check what the game tells it and how the game
 * reacts to its callbacks. The constructor installs the recorder before launching to the menu, so
 * each test starts there with the callbacks already handed over. Some tests then call back as the
 * service would, others change its state and watch the calls or preferences.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class NewsTests : GameTest
{
    private readonly RecordedNews news = new();

    public NewsTests()
    {
        game.Substitute = services => services with { News = news };
        game.LaunchToMenu();
    }

    private static bool MusicPlays => MusicManager.Instance.audio.IsPlaying;

    [Fact]
    public void Callbacks_from_another_thread_reach_the_music_in_the_next_frame_even_of_a_later_scene()
    {
        EventHelper.ChangeLanguage("German");
        game.Step(2);
        var (show, dismiss) = (news.Callbacks!.CreativeShow, news.Callbacks.CreativeDismiss);

        (Action<bool>, bool)[] steps = [(show, false), (dismiss + show, false), (dismiss, true), (show + dismiss, true)];
        // Combined delegates run in order, so the last one decides: dismiss then show leaves the
        // music silent, show then dismiss leaves it playing.
        foreach (var (callbacks, playsAfterwards) in steps)
        {
            var playedBefore = MusicPlays;
            var thread = new Thread(() => callbacks(true));
            thread.Start();
            // The callbacks have finished once the thread is joined. Music that is still unchanged
            // then proves that they wait for the next frame.
            thread.Join();
            Assert.Equal(playedBefore, MusicPlays);

            game.Step();
            Assert.Equal(playsAfterwards, MusicPlays);
            // Pausing or resuming must not override what the callbacks decided.
            game.Loop.SetPaused(!game.Loop.IsPaused);
            Assert.Equal(playsAfterwards, MusicPlays);
        }
    }

    [Fact]
    public void A_resume_passes_each_campaign_on_once()
    {
        // A resume without a campaign reports nothing, and the second "spring" is a repeat, so
        // four resumes give two reports.
        foreach (var campaign in new[] { null, "spring", "spring", "summer" })
        {
            game.Loop.SetPaused(true);
            news.LaunchIntent = campaign is null ? null : new Dictionary<string, string> { ["notification_campaign_id"] = campaign };
            game.Loop.SetPaused(false);
        }

        Assert.Equal(["start google, gdpr False", "spring", "summer"], news.Calls);
    }

    [Fact]
    public void A_pending_creative_is_noted_on_the_menu_only()
    {
        game.PlayFromMenu();
        news.HasCreative = true;
        // A whole second at the table with a creative pending must leave no mark; going to the
        // menu then does.
        game.Wait(1);
        Assert.False(App.Prefs.Has("firstLaunch"));

        game.GoToMenu();
        Assert.Equal(1, App.Prefs.GetInt("firstLaunch"));
    }

    [Fact]
    public void More_games_says_that_there_are_none_and_reports_its_coming_and_going()
    {
        List<string> heard = [];
        // Swaps just these two callbacks and keeps the game's own for the rest.
        news.SetCallbacks(news.Callbacks! with { MoreGamesShow = () => heard.Add("show"), MoreGamesDismiss = () => heard.Add("dismiss") });
        game.Click("Options");
        game.Wait(1);
        game.ScrollTo(StoreKitManager.Instance);
        game.Click("More Games");
        game.Wait(0.5);
        Assert.True(game.Sees("There are no other games to show."));

        game.PressBack();
        Assert.Equal(["show", "dismiss"], heard);
    }
}
