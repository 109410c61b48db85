/*
 * Drives the main menu by clicks and back presses and checks its tiles, its options, the resuming
 * of runs and the deletion of data. Many tests act, then quit and launch again, so that the second
 * look reads what was stored and not what was still in memory. Kill stands in for Quit where the
 * game must get no chance to finish its work. TimesSentToBackground shows whether a back press was
 * used up by a panel or left the game.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class MenuTests : GameTest
{
    /// <summary>
    /// Read from the manager on each use, so that it follows a relaunch within a test.
    /// </summary>
    private static MenuPanel Menu => MenuPanelManager.panel;

    [Fact]
    public void The_menu_is_first_seen_after_the_tutorial_and_then_remembers_its_open_tile()
    {
        // The stored index of 99 must not keep the menu from opening on the standard tile at its
        // first showing. This launch stops in the tutorial, so the menu must not yet count as
        // seen.
        game.Launch(prefs => prefs.SetInt("Menu.VisibleIndex", 99)).Wait(2);
        Assert.False(Menu.visible);
        Assert.False(App.Prefs.Has("FirstTimeSeeingMenu"));

        game.Quit().LaunchToMenu();
        Assert.Equal(["Standard Run"], OpenTiles());
        game.OpenTile("Nine-Ball");
        Assert.Equal(["Nine-Ball"], OpenTiles());

        game.Quit().LaunchToMenu();
        Assert.Equal(["Nine-Ball"], OpenTiles());
    }

    [Theory]
    [InlineData("Standard Run", Constants.normal)]
    [InlineData("Nine-Ball", Constants.nineball)]
    public void A_tile_offers_to_resume_its_run_even_after_the_shortest_visit(string title, string mode)
    {
        game.LaunchToMenu().OpenTile(title);
        Assert.False(game.Sees("Resume"));

        var run = game.PlayFromMenu(title);
        // The score is set without a shot, so the run has to be saved on leaving even though no
        // turn was played.
        run.score = 70;
        game.PressBack();
        game.Click("Menu");
        game.Wait(0.6);
        Assert.Equal(mode, run.modeName);
        Assert.True(game.Sees("In Progress (Score 70)"));

        Assert.Equal(70, game.Quit().LaunchToMenu().PlayFromMenu(title).score);
    }

    [Fact]
    public void A_run_that_a_crash_kept_out_of_the_books_shows_on_its_tile_at_the_next_launch()
    {
        var run = game.LaunchToMenu().PlayFromMenu();
        (run.score, run.lives) = (123, -1);
        // With lives at -1 this ends the run. The single step before the kill leaves no time for
        // the results, so the score must be recovered at the next launch; 123.0 has the one
        // decimal of an average, here of a single game.
        run.checkGameOver();
        game.Step();

        game.Kill().LaunchToMenu();
        Assert.Contains("123.0", game.Texts());
    }

    [Fact]
    public void The_back_key_closes_the_options_and_then_leaves_the_game()
    {
        game.LaunchToMenu().Click("Options");
        game.Wait(1);
        Assert.False(game.CanClick("Play"));

        game.PressBack();
        game.Wait(1);
        Assert.Equal(0, game.TimesSentToBackground);
        Assert.True(game.CanClick("Play"));

        game.PressBack();
        Assert.Equal(1, game.TimesSentToBackground);
    }

    [Fact]
    public void Every_option_takes_effect_and_survives_a_relaunch()
    {
        game.LaunchToMenu().Click("Options");
        // One click on each option takes both volumes to 0.5, haptics to 0 and the frame rate to
        // 30. Check runs before and after the relaunch, so the same values must also come back
        // from storage, in the sliders and labels too.
        foreach (var option in new[] { "Sound Effects", "Music", "Haptics", "Battery Saver" })
            game.Click(option);
        Check();

        game.Quit().LaunchToMenu().Click("Options");
        game.Wait(1);
        Check();

        void Check()
        {
            Assert.Equal((0.5f, 0.5f, 0), (AudioManager.GetVolume(), AudioManager.GetMusicVolume(), AudioManager.GetHapticsAmt()));
            Assert.All(App.Scene.Root.AllInChildren<VolumeSlider>(), volume => Assert.Equal(0.5f, volume.slider.Value));
            Assert.Equal(30, App.Time.TargetFrameRate);
            Assert.True(game.Sees("Haptics Off") && game.Sees("Battery Saver On"));
        }
    }

    [Fact]
    public void A_change_of_language_keeps_the_saved_run_and_the_back_key()
    {
        game.LaunchToMenu().PlayFromMenu().score = 70;
        game.GoToMenu();
        game.Click("Options");
        game.Click("Language");
        game.Click("German");
        game.Wait(1);
        Assert.True(game.Sees("Läuft (70 Punkte)"));

        // A single press must already leave the game: a back handler left over from the options
        // would swallow it, and the count would stay at 0.
        game.PressBack();
        Assert.Equal(1, game.TimesSentToBackground);
        game.PlayFromMenu();
        game.PressBack();
        Assert.True(game.The<PausePanel>().visible);

        Assert.True(game.Quit().LaunchToMenu().Sees("Optionen"));
    }

    [Fact]
    public void Deleting_all_data_takes_two_taps_and_leaves_the_game_as_on_its_first_launch()
    {
        game.AsksForName = true;
        game.Launch().Wait(2);
        // ToList takes the snapshot now, since the ordering is lazy and would otherwise read the
        // keys as they are after the deletion.
        var firstKeys = App.Prefs.Keys.Order().ToList();
        game.AsksForName = false;

        game.Quit().LaunchToMenu(prefs => prefs.SetInt("Normal.HighScore", 640)).Click("Options");
        game.Click("Battery Saver");
        game.Click("Delete All Data");
        // Two clicks in a row count as one tap and only arm the button. After the second of
        // waiting, the third click is the confirming tap.
        game.Click("Delete All Data");
        game.Wait(1);
        Assert.True(App.Prefs.Has("Normal.HighScore"), "A double click confirms nothing.");
        game.Click("Delete All Data");
        game.Wait(2);

        Assert.Equal(firstKeys, App.Prefs.Keys.Order());
        // Deletion leads back into the tutorial's aiming step with no menu or blocker over it, and
        // the frame rate returns from the battery saver's 30 to 60.
        Assert.Equal(TutorialManager.Aim, TutorialManager.Instance.activeStep);
        Assert.True(Table.playingGame && !Menu.visible && !BlockerVisible.Instance.isVisible);
        Assert.Equal(60, App.Time.TargetFrameRate);
    }

    [Fact]
    public void No_medal_chip_or_record_comes_back_after_deleting_all_data()
    {
        game.LaunchSignedIn("Ada", GambleMoves.Gambler(GambleManager.UseRebuysBankAmount));
        // Levelled with the bank before the snapshot, so that fresh holds the pair of values the
        // deletion has to bring back.
        Gamble.bestBank = Gamble.bank;
        var fresh = Possessions();
        game.ScoreIn(TimedMoves.WeeklyTile, 700);
        (EventPrefs.gold, EventPrefs.silver, EventPrefs.bronze, Gamble.bank, Gamble.bestWin) = (1, 2, 3, 50_000, 900);
        // Each value must first differ from its fresh one, or the comparison after the deletion
        // would prove nothing about it.
        Assert.All(fresh.Zip(Possessions()), pair => Assert.NotEqual(pair.First, pair.Second));

        EventHelper.DeleteAllPrefs();
        game.Step(2);

        Assert.Equal(fresh, Possessions());

        // The order of the entries matters, since two calls are compared position by position. A
        // new kind of possession belongs in this list and also needs a changed value in the test
        // above.
        static long[] Possessions() =>
        [
            EventPrefs.gold, EventPrefs.silver, EventPrefs.bronze, Gamble.bank, Gamble.bestBank, Gamble.bestWin,
            BreakOfTheWeekPrefs.GetBestThisWeek(), BreakOfTheWeekPrefs.GetBestStreak(650), Table.cueStickManager.AvailableCount,
            Table.highscores.getBestScoreForName("!", Constants.weekly, "30260024"),
        ];
    }

    [Fact]
    public void A_half_given_confirmation_does_not_outlast_the_options()
    {
        game.LaunchToMenu().Click("Options");
        game.Click("Delete All Data");
        game.Click("Back");
        game.Click("Options");
        // Had the first tap survived the closing of the options, this one would confirm it, and
        // the deletion would replace the menu with the tutorial.
        game.Click("Delete All Data");
        game.Wait(1);
        Assert.True(Menu.visible);
    }

    /// <summary>
    /// The placeholders take the major and minor number of the running app. A different patch
    /// number, or a stored version with the major number alone, shows nothing. A 99 in the place of
    /// the minor or major number shows the panel, so a difference is enough and the stored number
    /// need not be the lower one.
    /// </summary>
    [Theory]
    [InlineData("{0}.{1}.99", false)]
    [InlineData("{0}", false)]
    [InlineData("{0}.99.0", true)]
    [InlineData("99", true)]
    public void What_is_new_shows_after_a_major_or_minor_update_until_it_is_dismissed(string lastSeen, bool shown)
    {
        game.LaunchToMenu(prefs =>
            prefs.SetString(UpdatesPanel.LastVersionUpdateSeenId, lastSeen.Format(App.Device.AppVersion.Split('.'))));
        // The first launch does not dismiss the panel, so it must still be there at the second.
        game.Quit().LaunchToMenu();
        Assert.Equal(shown, game.Sees("Tessivane: Update"));

        game.PressBack();
        game.Step();
        game.PressBack();
        // With the panel shown, the first press closes it and just the second leaves the game,
        // which gives 1. Without it both presses leave, which gives 2.
        Assert.Equal(shown ? 1 : 2, game.TimesSentToBackground);
        Assert.False(game.Quit().LaunchToMenu().Sees("Tessivane: Update"));
    }

    /// <summary>
    /// The walk does its own checking, so the test has no assertion; each seed stands for another
    /// order of 100 moves.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_clicks_leaves_the_player_without_a_way_back(int seed) => new Monkey(game, seed).Walk(moves: 100);

    /// <summary>
    /// The filter runs when the result is enumerated, so an assertion sees the tiles as they are at
    /// that moment.
    /// </summary>
    private IEnumerable<string> OpenTiles() =>
        Menu.Owner.FindInChildren<DisplayableItemManager>()!.items.Where(tile => tile.visible).Select(tile => tile.Owner.Name);
}
