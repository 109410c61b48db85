/*
 * Serves one settings text from a local server, then hangs up on later requests, and checks that
 * the same values hold after both launches. The second launch can thus get them only from what the
 * first one kept.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class ServerSettingsTests : GameTest
{
    [Fact]
    public void A_download_is_applied_and_stays_in_force_while_the_server_is_down()
    {
        var requests = new List<string>();
        using var server = new FakeServer(head =>
        {
            requests.Add(head);
            // The request is counted before this test, so the first one gets the text.
            return requests.Count > 1
                ? FakeServer.HangUp
                : "max=2\r\nmax=3\r\n\r\nno sign\ra=b=c\nyes=1\nword=true\ntournamentLength=60\n";
        });
        game.Settings = new() { SettingsHost = server.Address + "/" };
        game.LaunchPastTutorial().FinishBackgroundWork();
        Assert.Matches(@"^GET /gamesettings/tessivane\.txt\?t=\d{1,8} ", Assert.Single(requests));
        AssertInForce();

        game.LaunchPastTutorial().FinishBackgroundWork();
        AssertInForce();

        static void AssertInForce()
        {
            var values = ServerSettingsManager.Instance;
            // The later max wins, and "true" is no number, so word falls back to 7.
            Assert.Equal((3, 60, 7), (values.getInt("max", 0), values.getInt("tournamentLength", -1), values.getInt("word", 7)));
            Assert.Equal(("b", "none"), (values.getString("a", ""), values.getString("no sign", "none")));
            // As a flag 1 is true, but the text "true" reads as false even against a default of
            // true; a missing key gives the default.
            Assert.Equal((true, false, true), (values.getBool("yes", false), values.getBool("word", true), values.getBool("other", true)));
        }
    }
}
