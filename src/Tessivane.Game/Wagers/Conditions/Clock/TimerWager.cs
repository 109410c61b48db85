using Tessivane.Game.Content;
using Tournament;

namespace Tessivane.Game;

public sealed class TimerOptions : WagerOption
{
    /// <summary>In seconds.</summary>
    public required float time { get; init; }
}

/// <summary>The table must be cleared before a clock runs out. The clock stands still while the player cannot play.</summary>
public sealed class TimerWager : WagerWithOptions<TimerOptions>
{
    private const float LongestStep = 0.5f;
    private const float LastSeconds = 10;

    private Routine? timerCoroutine;
    private (int Tenths, string Text) shown = (-1, "");

    /// <summary>In seconds.</summary>
    public float timeLeft { get; private set; }

    private static bool ClockRuns =>
        !gameManager.gameOver
        && !NotificationsManager.Instance.loadingBlockerVisible
        && (gameManager.cueball.ballMoving || !BlockerVisible.Instance.colliderVisible)
        && !AdManager.Instance.displayingAd;

    private Pref<float> StoredTime => Pref.Float(id + ".timeLeft");

    public void BeginTimer(float time)
    {
        timerCoroutine?.Stop();
        timerCoroutine = Run(CountDown(time));
    }

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        BeginTimer(activeOption.time);
    }

    public override void LoadState()
    {
        base.LoadState();
        var stored = StoredTime.Value;
        BeginTimer(stored > 0 ? Math.Min(stored, activeOption.time) : 0);
    }

    /// <summary>The clock starts again once the side bet is in force.</summary>
    protected override IEnumerable<SavedValue> SavedState() => [.. base.SavedState(), SavedValue.Of(StoredTime, () => timeLeft)];

    // A copy that was only ever on the wheel must not take down the clock of the one in force.
    protected override void OnDestroy()
    {
        if (timerCoroutine is not null)
            TimerText.Current?.Hide();
    }

    protected override TrickShotState CheckStateUpdate() =>
        gameManager.gameOver && (timeLeft > 0 || gameManager.lives >= 0) ? TrickShotState.Success
        : timeLeft > 0 || gameManager.waitingForShotEnd ? TrickShotState.Unsure
        : TrickShotState.Failed;

    private IEnumerable<Wait> CountDown(float time)
    {
        timeLeft = time;
        Show();

        // Even a clock at 0 waits a frame: a resumed side bet is not yet in the collection that its failure must reach.
        do
        {
            var before = App.Time.RealNow;
            yield return Wait.Frame;
            if (ClockRuns)
                Spend(Math.Min((float)(App.Time.RealNow - before), LongestStep));
        }
        while (timeLeft > 0);

        UpdateState();
    }

    private void Spend(float seconds)
    {
        var second = MathF.Ceiling(timeLeft);
        timeLeft = Math.Max(timeLeft - seconds, 0);
        if (timeLeft <= LastSeconds && MathF.Ceiling(timeLeft) < second)
            AudioManager.PlayClip(Sounds.ClockTick);
        Show();
    }

    private void Show()
    {
        var tenths = timeLeft < LastSeconds ? (int)MathF.Round(timeLeft * 10) : (int)timeLeft * 10;
        if (tenths != shown.Tenths)
        {
            var span = TimeSpan.FromMilliseconds(tenths * 100L);
            shown = (tenths, TournamentUtils.TimeSpanToString(span, fullTimeName: false, removeSpaces: false, alwaysIncludeSeconds: true));
        }

        var blink = timeLeft < LastSeconds ? Math.Abs(MathF.IEEERemainder(timeLeft, 2)) : 0;
        TimerText.Instance.Show(shown.Text, Color.Lerp(Color.White, Color.Black, blink));
        TimerText.Instance.ShareLeft = timeLeft / activeOption.time;
    }
}
