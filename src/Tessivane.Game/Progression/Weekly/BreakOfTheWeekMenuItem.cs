using Tournament;

namespace Tessivane.Game;

/// <summary>The tile of the weekly puzzle.</summary>
public sealed class BreakOfTheWeekMenuItem : PerfectTableMenuItem
{
    private DateTime shownDay;

    public BreakOfTheWeekMenuItem() => ModeName = Constants.weekly;

    // A run on an earlier week's table is never resumed.
    protected override bool HasRunToResume => base.HasRunToResume && GameManager.SavedSeed(ModeName) == TournamentUtils.GetThisWeeksSeed(0);

    private static DateTime Today => App.LocalNow.Date;

    public void PlayWeekly() => NotificationsManager.Instance.DoActionIfLoggedInToGameCenter(GameManager.Instance.loadWeekly);

    protected override void OnEnable()
    {
        base.OnEnable();
        shownDay = Today;
    }

    // The menu may stay open while the week ends.
    protected override void OnFrame()
    {
        if (shownDay == Today)
            return;

        shownDay = Today;
        UpdatePlayText();
        foreach (var text in Owner.AllInChildren<FormatText>())
            text.UpdateText();
    }
}
