/*
 * Plays tournament slots against a clock that the tests push forward, and checks entry, ranking,
 * prizes and the panel with the results. PassTime moves the clock of a running game, while a
 * change to Clock.Now after Kill or Quit lets the time pass with the game closed. Four slots of
 * ten minutes lead from 12:00:01 to 12:40:01, just past the moment the first slot's results are
 * due. Prizes reads the stored medals and chips together, so a prize paid twice or in part shows
 * up in one comparison.
 */
using Tessivane.Game;
using Tessivane.Game.Content;
using static Tessivane.Playtest.TimedMoves;

namespace Tessivane.Tests;

/// <summary>The clock starts at 12:00:01, in the slot that ends at 12:10 and whose results are due at 12:40.</summary>
public sealed class TournamentTests : RunTest
{
    private bool ShowsResults => game.The<TournamentsCompletePanel>().visible;
    private static (int Gold, int Silver, int Bronze, long Chips) Prizes =>
        (EventPrefs.gold, EventPrefs.silver, EventPrefs.bronze, Gamble.bank);

    public static TheoryData<double, Leaving> Departures => EveryWayOut(0.1, 4.0);

    [Fact]
    public void Playing_needs_a_name_and_a_slot_can_be_finished_once()
    {
        game.LaunchToMenu().OpenTile(TournamentTile);
        game.Click("Play");
        game.WaitUntil(() => game.CanClick("Player name"));
        // Backing out of the name prompt must not start the run; the second click on Play goes
        // through with a name.
        game.PressBack();
        game.Wait(1);
        Assert.False(Table.playingGame);

        game.Click("Play");
        game.SignIn();
        game.GoToMenu();
        Assert.True(game.Sees("∫10121000   •   Resume (10m)"));

        // Finishing the attempt closes the slot to further play, until the clock moves into the
        // next one.
        game.ScoreIn(TournamentTile, 412);
        Assert.False(game.CanClick("Play"));
        Assert.All(["Next Tournament Starts In 10m", "412 pts", "Results in 40m"], text => Assert.True(game.Sees(text), text));

        game.PassTime(Slot);
        Assert.True(game.CanClick("Play"));
        game.Click("Entry");
        game.WaitUntil(() => game.Sees("Ada"));
    }

    [Theory]
    [MemberData(nameof(Departures))]
    public void A_win_reaches_the_board_and_is_paid_once_however_its_end_is_left(double secondsAfterTheEnd, Leaving how)
    {
        game.LaunchSignedIn().PlayFromMenu(TournamentTile);
        WinWith(300);
        game.Wait(secondsAfterTheEnd);
        Leave(how);
        game.Wait(2);

        Assert.Equal((true, false), (game.Sees("360 pts"), game.CanClick("Play")));
        game.Click("Entry");
        game.WaitUntil(() => game.Sees("Ada"));

        game.PassTime(4 * Slot);
        game.WaitUntil(() => ShowsResults);
        // The same way out is taken a second time, now while the results are showing. One gold and
        // 2000 chips are the prize for a single win, so neither exit may lose it or pay it again.
        Leave(how);
        game.Wait(5);
        Assert.Equal((1, 0, 0, 2000), Prizes);
    }

    [Fact]
    public void A_crash_in_any_frame_of_collecting_leaves_all_of_the_prize_or_none_of_it()
    {
        game.LaunchSignedIn().ScoreIn(TournamentTile, 300);
        game.Kill().Clock.Now += 4 * Slot;

        // The collector's first pass comes too early for the sign-in, so the second one, two seconds in, is the one to cut.
        for (var frames = 115; ; frames++)
        {
            // Each pass runs one frame longer than the last before it is killed, so the crash
            // moves step by step up to the frame that collects. The launch after the kill shows
            // what had been stored by then.
            game.Launch().Step(frames);
            var wasShown = ShowsResults;
            game.Kill().Launch();

            var hasCue = Table.GetCustomization(CustomizeType.CueStick).IsAvailable(Cosmetics.CoolStyle);
            // If the panel had appeared, the medal, the chips and the cue must all be there; if
            // not, none of them may be.
            Assert.Equal(((wasShown ? 1 : 0, 0, 0, wasShown ? 2000L : 0), wasShown), (Prizes, hasCue));
            // The lower bound of 116 fails the test if the panel is already up in the first pass,
            // since then no crash before the collecting was tried. The upper bound of 140 ends a
            // loop that has no condition of its own.
            Assert.InRange(frames, wasShown ? 116 : 0, 140);
            if (wasShown)
                break;
        }

        game.Wait(5);
        // The launch after the crash must neither pay again nor show the panel once more.
        Assert.Equal(((1, 0, 0, 2000L), false), (Prizes, ShowsResults));
        Assert.True(game.Sees("View Results"));
    }

    /// <summary>
    /// The rivals score 600, 601 and so on, which puts each of them ahead of 500: one rival makes
    /// the player second, nine make him tenth, and twelve push him out of the top 10. A score of 0
    /// gets no rank even with no rivals. Chips go down to the fifth place, medals to the third.
    /// </summary>
    [Theory]
    [InlineData(500, 1, "#2", 0, 1, 0, 1000)]
    [InlineData(500, 2, "#3", 0, 0, 1, 500)]
    [InlineData(500, 3, "#4", 0, 0, 0, 250)]
    [InlineData(500, 4, "#5", 0, 0, 0, 100)]
    [InlineData(500, 9, "#10", 0, 0, 0, 0)]
    [InlineData(500, 12, "outside the top 10", 0, 0, 0, 0)]
    [InlineData(0, 0, "outside the top 10", 0, 0, 0, 0)]
    public void The_rank_sets_the_prize(int score, int betterRivals, string rank, int gold, int silver, int bronze, long chips)
    {
        game.LaunchSignedIn();
        AddRivals([.. Enumerable.Range(600, betterRivals)]);
        game.ScoreIn(TournamentTile, score);

        game.PassTime(4 * Slot);
        game.WaitUntil(() => game.Sees($"You ranked {rank} on ∫10121000"));

        Assert.Equal((gold, silver, bronze, chips), Prizes);
    }

    [Fact]
    public void A_present_that_the_results_earn_follows_them()
    {
        game.LaunchSignedIn().ScoreIn(TournamentTile, 300);
        game.PassTime(4 * Slot);
        game.WaitUntil(() => ShowsResults);
        game.Wait(2);
        // The cue is already earned here, but its popup has to wait until the results are closed.
        Assert.False(game.The<PopupPanel>().visible);
        Assert.True(Table.GetCustomization(CustomizeType.CueStick).IsAvailable(Cosmetics.CoolStyle));

        game.Click("Ok");
        game.WaitUntil(() => game.Sees("You got a present!"));
        Assert.False(ShowsResults);
    }

    /// <summary>
    /// A local 400 beats the cloud's 300 and comes second to 500, and a cloud score of 600 comes
    /// first when the local one is -1. With neither there is no result at all, so the 350 on the
    /// board under "!" is not taken for the player's.
    /// </summary>
    [Theory]
    [InlineData(400, 300, 2)]
    [InlineData(400, null, 2)]
    [InlineData(-1, 600, 1)]
    [InlineData(-1, null, null)]
    public void The_better_of_the_local_and_the_cloud_score_is_ranked(int local, int? inCloud, int? rank)
    {
        game.LaunchSignedIn();
        List<LeaderboardRecord> board = [new("Bo", Score: 500), new("!", Score: 350)];
        if (inCloud is { } score)
            board.Add(new("Ada", Score: score));

        Assert.Equal(rank, TournamentResultsInfo.Of(new LocalHighscoreList { scores = [new(local, "!")] }, board)?.rank);
    }

    [Fact]
    public void Results_wait_for_the_network_and_the_menu_and_come_together()
    {
        game.LaunchSignedIn().ScoreIn(TournamentTile, 300);
        game.PassTime(Slot);
        // Added after the clock has moved on, so the rival of 700 is in the second slot and leaves
        // the first to the player.
        AddRivals(700);
        game.ScoreIn(TournamentTile, 200);

        game.IsOnline = false;
        game.Click("Entry");
        game.Click("Answer one");
        game.PassTime(4 * Slot);
        game.Wait(5);
        Assert.True(game.Sees("Need Internet for Results"));

        game.PlayFromMenu();
        game.IsOnline = true;
        game.Wait(5);
        game.LookAway();
        game.Wait(5);
        // Back online, the results still have to wait, as a run is in progress, and a look away
        // does not release them.
        Assert.Equal((0, 0, 0, 0), Prizes);

        game.GoToMenu();
        game.Wait(5);
        Assert.True(game.Sees("Tournaments Complete!"));
        // Both slots are paid together: 2000 chips for the win with 300 and 1000 for second place
        // with 200 behind 700.
        Assert.Equal((1, 1, 0, 3000), Prizes);

        game.PressBack();
        game.Click("Answer one");
        game.IsOnline = false;
        game.OpenTile(TournamentTile);
        game.Click("Entry");
        // The rival's entry has to be readable without a connection.
        game.WaitUntil(() => game.Sees("Brook"));
    }

    [Fact]
    public void A_read_that_another_supersedes_is_tried_again()
    {
        game.LaunchSignedIn().ScoreIn(TournamentTile, 300);
        game.Clock.Now += 4 * Slot;
        for (var frame = 0; frame < 300; frame++)
        {
            // A new read in each frame keeps overtaking the one that collects the results, so the
            // panel stays away and the tile goes on syncing. When the loop stops, the next attempt
            // must get through within 5 seconds.
            GamecenterHandler.Instance.getLeaderboardInfo(_ => { }, Constants.weekly, "1", false, DownloadType.Online, 0, 10, false);
            game.Step();
        }

        Assert.Equal((false, true), (ShowsResults, game.Sees("Syncing")));
        game.WaitUntil(() => ShowsResults, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_abandoned_slot_expires_earns_nothing_and_is_forgotten_after_a_week(bool whileClosed)
    {
        game.LaunchSignedIn().PlayFromMenu(TournamentTile).score = 500;
        game.GoToMenu();
        game.Clock.Now += Slot;
        (whileClosed ? game.Quit().Launch() : game).Wait(1);

        // The run left at 500 ends with its slot: it is shown as expired, cannot be opened as an
        // entry, and its stored seed is gone, so the next run starts at 0.
        Assert.Equal((true, false, false), (game.Sees("Expired"), game.CanClick("Entry"), App.Prefs.Has("tournamentseed")));
        Assert.Equal(0, game.PlayFromMenu(TournamentTile).score);
        AddRivals(700);
        WinWith(200);
        game.GoToMenu();

        game.Kill().Clock.Now += 4 * Slot;
        game.Launch().WaitUntil(() => ShowsResults);
        game.Wait(3);
        var results = game.The<TournamentsCompletePanel>();
        // The singular title and the single line show that just the second slot has a result,
        // though the first is over as well.
        Assert.Equal(("Tournament Complete!", "You ranked #2 on ∫10122000\n"), (results.titleText.Text, results.infoText.Text));
        Assert.Equal((0, 1, 0, 1000), Prizes);
        // The expired slot and the played one are both marked as checked. A week later both marks
        // must be gone, or the list would grow without end.
        Assert.Equal(2, PlayerPrefsSerializer.Load<List<string>>(NotificationsManager.AlreadyCheckedTournamentsId)!.Count);
        Assert.False(game.HasLogged("resubmitted"));

        game.Quit().Clock.Now += TimeSpan.FromDays(7);
        game.Launch().Wait(3);
        Assert.False(game.Sees("Expired"));
        Assert.Empty(PlayerPrefsSerializer.Load<List<string>>(NotificationsManager.AlreadyCheckedTournamentsId)!);
    }

    [Fact]
    public void A_run_that_outlasts_its_slot_counts_for_that_slot()
    {
        game.LaunchSignedIn().PlayFromMenu(TournamentTile).score = 250;
        game.Wait(2);
        // The slot ends while the run is still open. The entry must keep the id of 12:10 with its
        // 250 points, and Play is free again for the slot that has begun since.
        game.PassTime(Slot);
        Table.forcePlayerToLose();
        game.GoToMenu();

        var entry = game.The<InstantTournamentDetails>();
        Assert.Equal(("20260610121000-00001000", 250, true), (entry.tournamentID, entry.score, game.CanClick("Play")));
    }

    [Fact]
    public void Without_settings_there_is_nothing_to_play()
    {
        game.LaunchSignedIn().OpenTile(TournamentTile);
        // Cleared while the tile is open, so the tile has to notice the loss within 0.2 s without
        // being opened again.
        ServerSettingsManager.Instance.settings.Clear();
        game.Wait(0.2);

        Assert.Equal((true, false), (game.Sees("First play requires internet."), game.CanClick("Play")));
    }
}
