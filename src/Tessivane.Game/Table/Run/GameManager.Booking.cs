namespace Tessivane.Game;

// A run is decided some seconds before it is booked, and its saved run is gone by then. A FinishedRun bridges that gap:
// it is stored in the frame that deletes the saved run, and deleted in the frame that books the result.
public sealed partial class GameManager
{
    private static readonly Pref<double> TotalDailyScore = Pref.Double("totalDailyScore", 0);
    private static readonly Pref<int> TotalDailyGames = Pref.Int("totalDailyGames", 0);

    private FinishedRun? unbooked;
    private bool isBooked;

    /// <summary>
    /// Raised when a run is decided, before its saved run is deleted, and again if its result still changes. Whoever
    /// needs more than a <see cref="FinishedRun"/> to answer <see cref="gameEnded"/> stores it now.
    /// </summary>
    public Signal RunDecided { get; } = new();

    public double totalDailyScore => TotalDailyScore.Value;
    public int totalDailyGames => TotalDailyGames.Value;

    public void submitHighscore(int score)
    {
        saveScore();
        Log.Info(modeName);
        highscores.submitScore(score, LocalHighscoreListManager.CURRENT_LOCAL_USER, modeName, LeaderboardSeed, "");
        if (modeName == Constants.tournament)
        {
            TotalDailyGames.Value = int.CreateSaturating(Math.Max(0, totalDailyGames) + 1L);
            TotalDailyScore.Value += score;
            if (score > 0)
                NotificationsManager.Instance.CreateNotification(LeaderboardSeed);
        }
        else if (modeName == Constants.weekly)
        {
            BreakOfTheWeekPrefs.TrySetBestThisWeek(score);
        }
    }

    public void saveScore() => new ModeStats(modeName).Add(totalScore, cleared: IsCleared);

    /// <summary>Names the table of a seeded run on the leaderboards.</summary>
    public string LeaderboardSeed =>
        todaysSeedNameUnLocalized.Contains("Wk", StringComparison.Ordinal) ? todaysSeed.Plain() : todaysSeedNameUnLocalized;

    private void NoteFinishedRun()
    {
        var run = new FinishedRun(modeName, totalScore, lives >= 0, ballsSunk, goldenPocketSinks, todaysSeed, todaysSeedNameUnLocalized);
        if (run == unbooked)
            return;

        unbooked = run;
        run.Store();
        RunDecided.Raise();
    }

    /// <summary>Cuts the life bonus short, for a player who leaves before it is over.</summary>
    private void BookFinishedRun()
    {
        if (unbooked is null)
            return;

        livesManager.StopBonus();
        score = totalScore;
        lives = Math.Min(lives, 0);
        Book();
    }

    /// <summary>Books the run that the last launch did not live to book.</summary>
    private void BookInterruptedRun()
    {
        if (FinishedRun.Take() is not { } run)
            return;

        modeName = run.Mode;
        todaysSeed = run.Seed;
        todaysSeedNameUnLocalized = run.SeedName;
        ballsSunk = run.BallsSunk;
        numScoreBalls = Content.Racks.Of(run.Mode).Count;
        goldenPocketSinks = run.GoldenPocketSinks;
        score = run.Score;
        lives = run.Survived ? 0 : -1;
        gameOver = true;
        Book();
    }

    /// <summary>Runs before the next run takes its seed, so the attempt counts against the slot in which it was started.</summary>
    private void BookAbandonedAttempt()
    {
        score = lives = ballsSunk = 0;
        submitHighscore(score);
    }

    private void Book()
    {
        playingGame = false;
        isBooked = true;
        unbooked = null;
        FinishedRun.Delete();
        gameEnded.Raise();
        submitHighscore(score);
    }
}
