using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Reports the personal bests to the game service's boards: on signing in, and on every change from then on.</summary>
public sealed class ScoresManager : Singleton<ScoresManager>
{
    private readonly Dictionary<string, Action<string>> actions = [];

    public void AddListener(string prefs, string leaderboard) =>
        AddListener(prefs, leaderboard, key => Report(Pref.Long(key).Value, leaderboard));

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

        AddListener(EventPrefs.GoldKey, ProfileBoards.Gold);
        AddListener(EventPrefs.SilverKey, ProfileBoards.Silver);
        AddListener(EventPrefs.BronzeKey, ProfileBoards.Bronze);
        AddListener(GambleManager.BestBankKey, ProfileBoards.BestBank);
        AddListener(GambleManager.BestWinKey, ProfileBoards.BestWin);
        AddListener(BreakOfTheWeekPrefs.GetStreakCountName(650), ProfileBoards.Streak650);
        AddListener(BreakOfTheWeekPrefs.GetStreakCountName(750), ProfileBoards.Streak750);

        var standardRun = new ModeStats(Constants.normal);
        AddListener(standardRun.HighScoreKey, ProfileBoards.StandardRun, ReportStandardRun);
        AddListener(standardRun.PerfectScoresKey, ProfileBoards.StandardRun, ReportStandardRun);
    }
}
