namespace Tessivane.Engine;

/// <summary>
/// Work that pauses at each <see cref="Wait"/> it yields. Stopping it runs its <c>finally</c> blocks and ends its
/// <c>using</c> scopes, so whatever it holds that way is let go however it ends.
/// </summary>
public sealed class Routine
{
    private const double Rounding = 1e-6;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSinceFrame;
    private double due;
    private bool advancing;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        IsRunning = false;
        if (!advancing)
            Log.Guard(steps, static steps => steps.Dispose());
    }

    internal void ResumeAt(ResumePoint point)
    {
        if (IsRunning && wait.Point == point && (point != ResumePoint.Frame || HasWaited()))
            Advance();
    }

    internal void Advance()
    {
        advancing = true;
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;

            IsRunning = steps.MoveNext() && IsRunning;
            wait = steps.Current;
            waitingSinceFrame = App.Time.Frame;
            due = Now() + wait.Duration;
        }
        catch (Exception failure)
        {
            IsRunning = false;
            Log.Error(failure);
        }
        finally
        {
            advancing = false;
            if (!IsRunning)
                Stop();
        }
    }

    private bool HasWaited() => App.Time.Frame > waitingSinceFrame && Now() >= due - Rounding;

    private double Now() => wait.InRealTime ? App.Time.RealNow : App.Time.Now;
}
