using Tournament;

namespace Tessivane.Game;

/// <summary>How long it is until the results of the tournament that was just played, to the second.</summary>
public sealed class TimeToResultsText : Component
{
    protected override void OnEnable()
    {
        if (TournamentUtils.TryParse(GameManager.Instance.todaysSeedName, out var end, out _))
            Run(CountDown(end + TournamentUtils.resultsBuffer));
    }

    private IEnumerable<Wait> CountDown(DateTime due)
    {
        while (true)
        {
            var left = TimeSpan.FromTicks(Math.Max((due - TournamentUtils.UtcNow).Ticks, 0));
            Owner.Get<Label>().Text =
                TournamentUtils.TimeSpanToString(left, fullTimeName: false, removeSpaces: false, alwaysIncludeSeconds: true);
            yield return Wait.Seconds(0.25f);
        }
    }
}
