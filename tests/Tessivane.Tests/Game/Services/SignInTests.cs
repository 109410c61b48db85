/*
 * Follows the question for a player name from the menu, from the end of a game and from screens
 * that need a name, and checks what signing in sets off. The constructor switches the question on
 * before any launch, and the tests then run the game's clock to see when the panel shows. Killing
 * and relaunching the game tells what is stored from what lives in memory.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class SignInTests : GameTest
{
    public SignInTests() => game.AsksForName = true;

    private bool IsAsked => game.The<PlayerNamePanel>().visible;

    [Fact]
    public void The_menu_asks_once_for_a_name_that_lasts_until_all_data_is_deleted()
    {
        game.LaunchToMenu().WaitUntil(() => game.CanClick("Player name"), 2);
        // A lone "!" between blanks is refused as a name: the panel stays open and Sign In cannot
        // be clicked.
        game.Type(" ! ");
        game.PressKey(Key.Enter);
        Assert.True(IsAsked && !game.CanClick("Sign In"));

        game.PressKey(Key.Backspace);
        game.PressKey(Key.Backspace);
        // The name is longer than allowed: the alias ends after 14 characters, and no blank stands
        // before it.
        game.Type("Ann of Green Gables");
        game.PressKey(Key.Enter);
        AssertSignedIn();

        game.Kill().LaunchToMenu().Wait(1);
        AssertSignedIn();

        EventHelper.DeleteAllPrefs();
        game.Step(2);
        Assert.False(LocalHighscoreListManager.loggedIntoService);

        void AssertSignedIn()
        {
            Assert.True(LocalHighscoreListManager.loggedIntoService && !IsAsked);
            Assert.Equal(("Ann of Green G", "android"), (LocalHighscoreListManager.serviceAlias, LocalHighscoreListManager.platformCode));
        }
    }

    [Fact]
    public void Whoever_declines_is_asked_again_only_by_something_that_needs_a_name()
    {
        game.LaunchToMenu().WaitUntil(() => game.CanClick("Cancel"), 2);
        game.PressBack();
        game.Kill().LaunchToMenu();
        game.LookAway();
        game.Wait(3);
        Assert.False(IsAsked);

        var bests = game.The<ProfileBoardsPanel>();
        // The same button is tried twice: declining leaves the boards closed, while signing in
        // carries on to open them.
        game.Click("Leaderboards");
        game.Click("Cancel");
        Assert.False(bests.visible || GPGSManager.autoLogin);

        game.Click("Leaderboards");
        game.SignIn();
        Assert.True(bests.visible && GPGSManager.autoLogin);
        // Back has to close the boards and must not leave the game.
        game.PressBack();
        Assert.Equal((false, 0), (bests.visible, game.TimesSentToBackground));
    }

    [Fact]
    public void The_question_comes_four_seconds_after_a_game_but_never_during_one()
    {
        var table = game.LaunchPastTutorial().StartRun(Constants.normal);
        game.Wait(6);
        table.forcePlayerToLose();
        // Three seconds is short of the four, and the replay must call the pending question off,
        // as the six seconds after it show.
        game.Wait(3);
        game.The<ReplayEventHelper>().ReplayGameMode();
        game.Wait(6);
        Assert.False(IsAsked);

        table.forcePlayerToLose();
        // Brackets the delay: nothing after 3.9 seconds, the question by 4.7.
        game.Wait(3.9);
        Assert.False(IsAsked);
        game.Wait(0.8);
        Assert.True(IsAsked);
    }

    [Fact]
    public void The_question_waits_for_the_answer_on_consent()
    {
        // Three seconds would be enough for the question on the menu, had consent not been open.
        game.LaunchToMenu(prefs => prefs.SetInt("Gdpr.IsGdprApplicable", 1)).Wait(3);
        Assert.False(IsAsked);

        game.Click("Don't Allow");
        game.WaitUntil(() => game.CanClick("Player name"), 2);
    }

    [Fact]
    public void Bests_are_reported_on_signing_in_and_on_every_rise_also_after_a_change_of_language()
    {
        game.LaunchSignedIn("<s>Ann", prefs =>
        {
            prefs.SetInt("Normal.HighScore", 800);
            prefs.SetInt("Normal.NumPerfectScores", 3);
            prefs.SetInt("Silver", -4);

            // Beyond what a medal count can be, it reads as none, for the boards as for the game's own texts.
            prefs.SetLong("Gold", 5_000_000_000);
            prefs.SetInt("Bronze", 7);
            prefs.SetLong("GambleManager.bestBank", 5_000_000_000);
            BreakOfTheWeekPrefs.SetBestStreak(650, 6, checkLastBestStreak: false);
        });
        // The first value joins two records: 800 plus 3 perfect scores less 1 is 802, and a fourth
        // perfect score makes it 803. The silver of -4 shows as none.
        Assert.Equal("802|^ 5,000,000,000|–|–|–|} 7|6|–", Bests());
        Assert.True(game.Sees("<s>Ann"));

        EventHelper.ChangeLanguage("Japanese");
        game.Wait(1);
        // The unreadable gold counts as none, so one more makes 1.
        EventPrefs.gold++;
        Gamble.bestWin = 900;
        Pref.Int("Normal.NumPerfectScores", notify: true).Write(4);
        // A streak of 1 must not lower the 6 already held for 650; the 2 for 750 fills the last
        // place.
        BreakOfTheWeekPrefs.SetBestStreak(650, 1, checkLastBestStreak: false);
        BreakOfTheWeekPrefs.SetBestStreak(750, 2, checkLastBestStreak: false);
        Assert.Equal("803|^ 5,000,000,000|^ 900|} 1|–|} 7|6|2", Bests());

        string Bests()
        {
            // The boards are opened anew for each reading, which therefore shows what had been
            // reported by then.
            GameCenterHighScoresEventHelper.TryOpenLeaderboard();
            game.Wait(0.5);
            return string.Join('|', game.The<ProfileBoardsPanel>().Values.Values.Select(value => value.Label.Text));
        }
    }
}
