/*
 * Pictures the tournament and weekly modes over simulated time. The player is signed in, scores
 * are entered with ScoreIn, and PassTime moves the clock on, so the order of scoring and passing
 * time decides which tournament or week a score belongs to.
 */
using Tessivane.Game;
using static Tessivane.Playtest.TimedMoves;

namespace Tessivane.Playtest;

public static class TimedShots
{
    [Shot("tournament", Main = true)]
    public static void AnHourOfTournaments(HeadlessGame game, Snap snap)
    {
        game.LaunchSignedIn(prepare: Regular.Store).OpenTile(TournamentTile);
        snap("tile");

        AddRivals(690, 440, 377, 210);
        game.PlayFromMenu(TournamentTile);
        game.Wait(1.5);
        snap("table");
        game.GoToMenu();
        snap("resume");

        game.PlayFromMenu(TournamentTile);
        new Bot(game).PlayRun();
        game.Wait(11);
        snap("over");
        game.GoToMenu();
        game.PassTime(Slot);
        game.ScoreIn(TournamentTile, 704);
        game.PassTime(Slot);
        // This entry is opened and left without a shot, so a run is still unfinished when its time
        // runs out.
        game.PlayFromMenu(TournamentTile);
        game.GoToMenu();

        // Enough slots go by for the tournaments entered above to end, which brings up the panel
        // awaited next.
        game.PassTime(4 * Slot);
        game.WaitUntil(() => game.The<TournamentsCompletePanel>().visible);
        game.Wait(1);
        snap("results");
        game.Click("Ok");
        game.WaitUntil(() => game.CanClick("Answer one"));
        game.Wait(1);
        snap("present");

        game.Click("Answer one");
        game.ScoreIn(TournamentTile, 312);
        snap("entries");

        var first = App.Scene.Root.AllInChildren<InstantTournamentDetails>().Last();
        // The entry is scrolled into view first, as the click has to land on its button.
        game.ScrollTo(first);
        game.Click(first.Owner.Get<Button>());
        game.Wait(1);
        snap("board");
    }

    [Shot("weekly", Main = true)]
    public static void ThreeWeeks(HeadlessGame game, Snap snap)
    {
        game.LaunchSignedIn(prepare: Regular.Store);
        foreach (var score in new[] { 688, 712, 764 })
        {
            // Time passes before the score is entered, so 764 belongs to the current week and 688
            // to the one two weeks earlier.
            game.PassTime(TimeSpan.FromDays(7));
            game.ScoreIn(WeeklyTile, score);
        }

        snap("tile");
        // The score is written straight into the run, which gives the menu a run at 240 to resume
        // without playing any shots.
        game.PlayFromMenu(WeeklyTile).score = 240;
        game.GoToMenu();
        snap("resume");
        game.Click("Weekly leaderboard");
        game.Wait(1);
        snap("board");
    }
}
