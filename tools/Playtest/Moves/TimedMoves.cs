using Tessivane.Game;
using Tournament;

namespace Tessivane.Playtest;

/// <summary>Short cuts through the instant tournament and the weekly puzzle.</summary>
public static class TimedMoves
{
    public const string TournamentTile = "Instant Tournament";
    public const string WeeklyTile = "Break of the Week";

    /// <summary>How long a tournament lasts, unless a server says otherwise.</summary>
    public static readonly TimeSpan Slot = TimeSpan.FromMinutes(10);

    /// <summary>Puts other players on the board of the running tournament.</summary>
    public static void AddRivals(params int[] scores)
    {
        string[] names = ["Brook", "Casimir", "Dov", "Elin", "Farida", "Goro", "Hanne", "Ivo", "Juno", "Kasia", "Lars", "Mirela"];
        var (cloud, id) = (LocalHighscoreListManager.Instance.cloudLeaderboardsManager, TournamentUtils.GetCurrentTournamentSeedName());
        foreach (var (name, score) in names.Zip(scores))
            cloud.SubmitScore(id, Constants.tournament, name, name, "android", score);
    }

    extension(HeadlessGame game)
    {
        /// <summary>Starts a tile's run and loses it with this score. Ends with the results on their way.</summary>
        public void LoseFromMenu(string tile, int score)
        {
            var table = game.PlayFromMenu(tile);
            game.Wait(0.5);
            table.score = score;
            table.forcePlayerToLose();
        }

        /// <summary>Plays a tile's run for this score, and comes back to the menu.</summary>
        public void ScoreIn(string tile, int score)
        {
            game.LoseFromMenu(tile, score);
            game.GoToMenu();
        }
    }
}
