/*
 * Checks which scores a local list keeps, which of them go on to the online boards, and how
 * leaderboard pages are written as text. The first test works on a stored list group directly,
 * while the others launch the game past its tutorial and go through the manager or the leaderboard
 * handler. In all of them the name "!" stands for the player, whatever alias the player signed in
 * with.
 */
using System.Globalization;
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class ScoreListTests : CloudTest
{
    /// <summary>
    /// In the first row a40 and the second a50 do not beat a50, b50 has its own place, and a60
    /// replaces a50. In the third, a10 bars the later a90, but b-1 gives way to b10. In the last,
    /// a5 is accepted although the cut to three drops it, and a20 stays ahead of the equal b20.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false, "a50 a40 a50 b50 a60", "+--++", "a60 b50")]
    [InlineData(0, false, false, false, "a50 b45 a40 a41", "+++-", "a40 b45")]
    [InlineData(0, true, false, true, "a10 a90 b-1 b10", "+-++", "a10 b10")]
    [InlineData(3, true, true, false, "a10 a30 a20 a5 b20", "+++++", "a30 a20 b20")]
    public void A_list_keeps_what_its_rules_admit(
        int most, bool higher, bool several, bool once, string offers, string answers, string kept)
    {
        game.LaunchEngine();
        new LocalHighscoreListGroup("trial", most, higher, several, once).saveGroup();

        // An offer is a one-letter name and then the score, so "b-1" is -1 for b. The group is
        // loaded again for each offer, so what one submission changed must have been saved for the
        // next to see it.
        var given = string.Concat(offers.Split(' ').Select(offer =>
            Stored().submitScore(int.Parse(offer[1..], CultureInfo.InvariantCulture), offer[..1], "1", "ios") ? '+' : '-'));

        Assert.Equal(answers, given);
        Assert.Equal(kept, string.Join(' ', Stored().getScores("1")!.scores.Select(entry => entry.name + entry.score)));

        static LocalHighscoreListGroup Stored() => LocalHighscoreListGroup.Load("trial")!;
    }

    /// <summary>
    /// The first row is the one that publishes; each other row spoils a single condition of it.
    /// </summary>
    [Theory]
    [InlineData("Ann", "!", Constants.weekly, Week, true)]
    [InlineData(null, "!", Constants.weekly, Week, false)]
    [InlineData("", "!", Constants.weekly, Week, false)]
    [InlineData("Ann", "Bob", Constants.weekly, Week, false)]
    [InlineData("Ann", "!", Constants.weekly, "", false)]
    [InlineData("Ann", "!", Constants.normal, Week, false)]
    public void Only_the_signed_in_players_scores_of_online_boards_are_published(
        string? alias, string name, string family, string seed, bool sent)
    {
        // The unreadable stored group must not stop the new score from being kept, which every row
        // checks below.
        game.LaunchPastTutorial(prefs => prefs.SetString("LHGroup" + family, "rubbish"));
        // With a null alias these details stay in place, and without a sign-in they must not be
        // enough to publish.
        LocalHighscoreListManager.SetServiceInfo("Earlier", "Earlier", "android");
        if (alias is not null)
            SignIn(alias);

        Lists.submitScore(70, name, family, seed, "");
        game.Step();

        Assert.Equal(70, Lists.getBestScoreForName(name, family, seed));
        Assert.Equal(sent, game.HasLogged("alerting successful posting"));
    }

    [Fact]
    public void Text_pages_tell_the_player_from_rivals_whatever_they_are_called()
    {
        game.LaunchPastTutorial();
        SignIn("Ann");
        foreach (var (user, score) in new[] { ("!", 900), ("Ann", 500), ("Sixteen letters!", 400), ("<b>Bob", 300) })
            Publish(user, score);
        var handler = GamecenterHandler.Instance;
        var shown = new List<string>();
        // Tags are stripped from names but not from scores, so "<b>Bob" passes only if his name
        // was escaped for display. A trailing "+" marks that more pages follow.
        handler.highscoresSetCallback = table =>
            shown.Add(string.Join('|', table.scores.Select(row => $"{RichText.Strip(row.name)} {row.score}"))
                + (handler.morePages ? "+" : ""));

        handler.getAndDisplayLeaderboard(Constants.weekly, Week, "FF0000", page: 0, pageSize: 2);
        game.Wait(1);
        handler.getAndSyncLeaderboard(Constants.weekly, Week, "", pageSize: 4, useFriends: false);
        game.Wait(1);
        handler.getLocalPage(Constants.weekly, Week, "", page: 0, pageSize: 3);
        handler.getLocalPage(Constants.weekly, "none", "", page: 0, pageSize: 3);
        game.Wait(1);

        Assert.Equal(["! 900|You <#FF0000>500</color>+", "!  900|You 500|Sixteen letters... 400|<b>Bob 300", "no scores "], shown);
        // The rival who is really called "!" has 900, and that must not be taken for the player's
        // own best.
        Assert.Equal(500, Lists.getBestScoreForName("!", Constants.weekly, Week));
    }
}
