/*
 * Follows the privacy check from the request to the server, through the question to the player, to
 * the stored decision and the start of the news service. A fake server supplies the reply, and a
 * recorder in place of the news service shows when that service starts and with which flag.
 * Replies arrive in the background, so tests first let that work finish and then run frames before
 * they look at the screen. The last test drives Gdpr directly, without server or popup.
 */
using System.Collections.Concurrent;
using Tessivane.Game;
using Vorrel.Gdpr;

namespace Tessivane.Tests;

public sealed class ConsentTests : GameTest
{
    private const string Applies = """{"isgdpr": true}""";
    private const string DoesNotApply = """{"country": "nz", "isgdpr": false}""";

    /// <summary>
    /// Filled from the fake server's callback, hence a queue that tolerates another thread.
    /// </summary>
    private readonly ConcurrentQueue<string> requests = [];
    private RecordedNews news = new();

    /// <summary>
    /// Each run of this lambda stores a new recorder in the field, so the calls seen through it
    /// belong to the latest one.
    /// </summary>
    public ConsentTests() => game.Substitute = services => services with { News = news = new RecordedNews() };

    /// <summary>
    /// A 9 means that the key is missing, as the stored flags are 0, 1 or -1. So (1, 9, 9) reads:
    /// rules apply, no answer yet, no decision.
    /// </summary>
    private static (int Applicable, int Answer, int Decision) Stored =>
        (App.Prefs.GetInt("Gdpr.IsGdprApplicable", 9), App.Prefs.GetInt("Gdpr.IsGdprConsentGiven", 9), App.Prefs.GetInt("GDPROK", 9));

    private static bool HasPrivacyButton => StoreKitManager.Instance.privacyButton.Active;

    /// <summary>
    /// Valid JSON with the flag false or absent spares the player the question. A failure,
    /// unreadable text, a JSON null or no reply at all is treated as if the rules applied.
    /// </summary>
    [Theory]
    [InlineData(DoesNotApply, null)]
    [InlineData("{}", null)]
    [InlineData(Applies, "Allow")]
    [InlineData(Applies, "Don't Allow")]
    [InlineData(FakeServer.Failure, "Don't Allow")]
    [InlineData("<html>rubbish", "Allow")]
    [InlineData("null", "Allow")]
    [InlineData(null, "Don't Allow")]
    public void The_server_is_asked_once_and_the_player_unless_it_says_that_no_rules_apply(string? reply, string? answer)
    {
        var (asked, refused) = (answer is not null, answer == "Don't Allow");
        using var server = Serve(reply);
        game.LaunchPastTutorial();
        Assert.Empty(news.Calls);

        server.AwaitFirstRequest();
        // Without a reply the request can end only by its timeout, which the test's clock
        // triggers.
        if (reply is null)
            game.Clock.RunOutTimers();
        FinishTheCheck();
        Assert.Equal(asked, game.Sees("Your Privacy"));
        if (answer is not null)
        {
            // Until the player answers, the news service must not start.
            Assert.Equal(((1, 9, 9), false, 0), (Stored, HasPrivacyButton, news.Calls.Count));
            game.Click(answer);
        }

        // The first pass looks at the session of the answer, the second at a relaunch: same stored
        // values, no new question, one start of the news service.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Wait(1);
            Assert.Equal(!asked ? (0, 9, 1) : refused ? (1, 0, -1) : (1, 1, 1), Stored);
            Assert.Equal((asked, false), (HasPrivacyButton, game.Sees("Your Privacy")));
            Assert.Equal([$"start google, gdpr {refused}"], news.Calls);
            game.Quit().Launch().FinishBackgroundWork();
        }

        // One request over all these launches: a stored result is not asked for again. The single
        // slash also shows that the one Serve adds to the host is not doubled.
        Assert.StartsWith("GET /isgdpr ", Assert.Single(requests));
    }

    [Fact]
    public void An_answer_that_arrives_during_play_waits_for_the_menu()
    {
        using var arrival = new ManualResetEventSlim();
        // Holds the reply back until the test sets the event, by which time the player is at the
        // table.
        using var server = new FakeServer(_ => arrival.Wait(TimeSpan.FromMinutes(1)) ? Applies : null);
        game.Settings = new() { ConsentHost = server.Address };
        game.LaunchToMenu().PlayFromMenu();
        arrival.Set();
        FinishTheCheck();
        Assert.False(GdprConsentPopupWindow.IsOpen);

        Table.quitToMainMenu();
        game.Wait(0.55);
        Assert.True(GdprConsentPopupWindow.IsOpen);
    }

    [Fact]
    public void The_open_question_ignores_the_back_key_and_outlives_a_reload()
    {
        game.LaunchToMenu(prefs => prefs.SetString("Gdpr.IsGdprApplicable", "damaged"));
        game.PressBack();
        App.Scene.Reload();
        game.Wait(2);
        // With the popup open nothing behind it can be reached, even after the scene was reloaded.
        Assert.Equal(["Privacy Policy", "Allow", "Don't Allow"], game.Reachable().Select(target => target.Owner.Name));

        game.Click("Allow");
        game.Wait(1);
        Assert.Equal((1, true, 0), (Stored.Decision, HasPrivacyButton, game.TimesSentToBackground));
        Assert.True(game.CanClick("Options"));
    }

    [Theory]
    [InlineData("https://example.com/privacy")]
    [InlineData(null)]
    public void The_privacy_button_asks_again_and_leads_to_the_policy(string? policy)
    {
        game.Settings = new() { PrivacyUrl = policy };
        game.LaunchToMenu(prefs => prefs.SetInt("Gdpr.IsGdprApplicable", 1)).Click("Allow");
        game.Click("Options");
        game.Wait(1);
        game.ScrollTo(StoreKitManager.Instance.privacyButton);
        game.Click("Privacy");
        game.Click("Privacy Policy");
        Assert.Equal((policy, policy is null), (game.OpenedPages.SingleOrDefault()?.AbsoluteUri, game.Sees("No link has been set")));

        // Here, unlike at the first question, back closes the popup and keeps the earlier Allow.
        // The next opening then replaces it with a refusal.
        game.PressBack();
        Assert.Equal(((1, 1, 1), false), (Stored, GdprConsentPopupWindow.IsOpen));
        game.Click("Privacy");
        game.Click("Don't Allow");
        Assert.Equal((1, 0, -1), Stored);
        // Changing the answer later does not start the news service again.
        Assert.Single(news.Calls);

        game.PressBack();
        game.Wait(1);
        Assert.True(game.CanClick("Options"));
    }

    [Fact]
    public void Every_wipe_of_the_store_runs_the_check_again()
    {
        using var server = Serve(Applies);
        // The 0 stored here, before the first full launch, must not suppress the check: one
        // request still goes out and the result becomes 1.
        game.LaunchEngine().Loop.Prefs.SetInt("Gdpr.IsGdprApplicable", 0);
        game.Quit().Launch();
        FinishTheCheck();
        Assert.Equal(((1, 9, 9), 1), (Stored, requests.Count));

        game.Quit().LaunchToMenu().Click("Allow");
        EventHelper.DeleteAllPrefs();
        game.Step();
        FinishTheCheck();
        Assert.Equal(((1, 9, 9), 2), (Stored, requests.Count));

        // The wipe also brings the lessons back, so they are skipped to get to the question on the
        // menu.
        RunMoves.SkipTutorial(App.Prefs);
        App.Scene.Reload();
        game.Click("Don't Allow");
        Assert.Equal((1, 0, -1), Stored);
    }

    [Fact]
    public void Whoever_waits_for_the_answer_is_told_once()
    {
        var told = 0;
        game.LaunchEngine();
        Assert.Throws<InvalidOperationException>(() => Gdpr.IsTrackingAllowed);
        Gdpr.WaitForIsTrackingAllowed(() => told++);
        Gdpr.IsGdprApplicable = true;
        Gdpr.Initialize();
        Assert.Equal(0, told);

        // The callback is owed from the moment a decision exists. Setting it and calling
        // Initialize again must together run it once.
        Gdpr.IsTrackingAllowed = false;
        Gdpr.Initialize();
        Assert.Equal(1, told);
    }

    /// <summary>
    /// Records each request and gives the same reply to all. Call it before launching, since it
    /// also points the game's settings at the server; the caller disposes the result.
    /// </summary>
    private FakeServer Serve(string? reply)
    {
        var server = new FakeServer(head =>
        {
            requests.Enqueue(head);
            return reply;
        });
        game.Settings = new() { ConsentHost = server.Address + "/" };
        return server;
    }

    /// <summary>
    /// Background work comes first, so that the frames after it can act on its result.
    /// </summary>
    private void FinishTheCheck()
    {
        game.FinishBackgroundWork();
        game.Wait(1);
    }
}
