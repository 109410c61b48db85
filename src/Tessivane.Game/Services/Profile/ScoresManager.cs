using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Reports the personal bests to the game service's boards: on signing in, and on every change from then on.</summary>
public sealed class ScoresManager : Singleton<ScoresManager>
{
    private readonly Dictionary<string, Action<string>> actions = [];

    /// <summary>Reports the value as it is declared, so that the board shows what the game itself reads.</summary>
    public void AddListener<T>(Pref<T> pref, string leaderboard) where T : IBinaryInteger<T> =>
        AddListener(pref.Key, leaderboard, _ => Report(long.CreateSaturating(pref.Value), leaderboard));

    public void AddListener(string prefs, string leaderboard, Action<string> reportScore)
    {
        if (!actions.TryAdd(prefs, reportScore))
            return;

        reportScore(prefs);
        EventPrefs.Changed(prefs).Listen(this, reportScore);
    }

    protected override void OnWake()
    {
        base.OnWake();
        GPGSManager.OnAuthFinished.Listen(this, AuthFinished);
    }

    // The player stays signed in when the scene is built anew, as for another language.
    protected override void OnStart() => AuthFinished(GPGSManager.IsSignedIn);

    protected override void OnDestroy() => actions.Clear();

    private static void Report(long value, string leaderboard)
    {
        if (value > 0)
            OutsideServices.Current.GameService.ReportScore(value, leaderboard);
    }

    private static void ReportStandardRun(string _) => Report(EventPrefs.GetBestScoreValue(Constants.normal), ProfileBoards.StandardRun);

    private void AuthFinished(bool success)
    {
        if (!success)
            return;

        AddListener(EventPrefs.GoldMedals, ProfileBoards.Gold);
        AddListener(EventPrefs.SilverMedals, ProfileBoards.Silver);
        AddListener(EventPrefs.BronzeMedals, ProfileBoards.Bronze);
        AddListener(GambleManager.StoredBestBank, ProfileBoards.BestBank);
        AddListener(GambleManager.StoredBestWin, ProfileBoards.BestWin);
        AddListener(BreakOfTheWeekPrefs.StreakCount(650), ProfileBoards.Streak650);
        AddListener(BreakOfTheWeekPrefs.StreakCount(750), ProfileBoards.Streak750);

        var standardRun = new ModeStats(Constants.normal);
        AddListener(standardRun.HighScoreKey, ProfileBoards.StandardRun, ReportStandardRun);
        AddListener(standardRun.PerfectScoresKey, ProfileBoards.StandardRun, ReportStandardRun);
    }
}
