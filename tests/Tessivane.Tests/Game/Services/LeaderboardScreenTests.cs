/*
 * Opens leaderboards on the menu and compares the rows on screen, written as rank, name and score
 * with a star for the player's own. Scores reach the cloud through Publish and the device's list
 * through submitScore, so a test can tell which source a board used. The panel may be opened again
 * before an answer is in, and the last opening has to win.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class LeaderboardScreenTests : CloudTest
{
    /// <summary>
    /// Both falls back to the device's scores when signed out, while Online then fails. The board
    /// with seed 1 is empty: online that is a result without scores, locally it is an error.
    /// </summary>
    [Theory]
    [InlineData(true, DownloadType.Online, Week, "1.Bob=500")]
    [InlineData(true, DownloadType.Both, Week, "1.Bob=500")]
    [InlineData(true, DownloadType.Local, Week, "1.Ann=300*")]
    [InlineData(false, DownloadType.Both, Week, "1.Ann=300*")]
    [InlineData(false, DownloadType.Online, Week, "Error: No records found")]
    [InlineData(true, DownloadType.Online, "1", "No Scores: ")]
    [InlineData(true, DownloadType.Local, "1", "Error: Grabbed local scores")]
    public void A_board_comes_from_the_cloud_only_when_asked_for_and_signed_in(
        bool signedIn, DownloadType source, string seed, string shown)
    {
        game.LaunchToMenu();
        LocalHighscoreListManager.SetServiceInfo("Ann", "Ann", "android");
        Lists.submitScore(300, "!", Constants.weekly, Week, "");
        Publish("Bob", 500);
        LocalHighscoreListManager.loggedIntoService = signedIn;

        OpenBoard(source, seed: seed);

        Assert.Equal(shown, OnScreen(game));
        // Showing Bob's cloud score must not add it to the device's own list.
        Assert.Single(Lists.getScores(Constants.weekly, Week)!.scores);
    }

    [Fact]
    public void No_name_is_markup_passes_for_the_player_or_runs_long_live_or_from_the_local_copy()
    {
        game.LaunchSignedIn("Ann");
        // 64 characters, shown as the first 15 and three dots.
        var long64 = string.Concat(Enumerable.Repeat("0123456789abcdef", 4));
        foreach (var (user, score) in new[] { ("!", 900), ("Ann", 500), ("<size=900>B", 400), ("{C}\n[∫^D]", 300), (long64, 200) })
            Publish(user, score);

        OpenBoard(cache: true);
        Assert.Equal("1.!=900 2.Ann=500* 3.<size=900>B=400 4.C D=300 5.0123456789abcde...=200", OnScreen(game));

        game.Click("Friends or global");
        Assert.Equal("1.Ann=500*", OnScreen(game));

        game.PressBack();
        Assert.False(game.The<HighscorePanel>().visible);
        OpenBoard(DownloadType.Local);
        // "!" marks the player's own scores in the local list, as the other tests submit them. A
        // cloud user of that name is therefore kept with a space behind it, or Ann would get the
        // 900.
        Assert.Equal("1.! =900 2.Ann=500* 3.<size=900>B=400 4.C D=300 5.0123456789abcde...=200", OnScreen(game));
    }

    [Fact]
    public void A_late_answer_does_not_replace_the_board_opened_since_and_a_superseded_read_fails()
    {
        game.LaunchSignedIn("Ann");
        Lists.submitScore(300, "!", Constants.weekly, "1", "");
        Publish("Bob", 500);
        var answers = new List<LeaderboardResults>();

        // Three reads start with no frame between them. Opening the online board supersedes this
        // one, which must still get its one answer, a failure; the local board opened last stays
        // on screen.
        GamecenterHandler.Instance.getLeaderboardInfo(answers.Add, Constants.weekly, Week, false, DownloadType.Online, 0, 10, false);
        OpenBoard();
        OpenBoard(DownloadType.Local, seed: "1");

        Assert.Equal("1.Ann=300*", OnScreen(game));
        Assert.False(Assert.Single(answers).Success);
    }
}
