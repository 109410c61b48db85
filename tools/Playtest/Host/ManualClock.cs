using System.Collections.Concurrent;

namespace Tessivane.Playtest;

/// <summary>
/// A calendar clock that moves only when it is told to. Local time is UTC. Its timers too run out only when they are told
/// to, so that neither a busy machine nor a game that races through its frames can make a request time out.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    private readonly ConcurrentQueue<ManualTimer> timers = [];

    public DateTimeOffset Now { get; set; } = new(2026, 6, 10, 12, 0, 1, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer { Fire = () => callback(state) };
        timers.Enqueue(timer);
        return timer;
    }

    public void RunOutTimers()
    {
        while (timers.TryDequeue(out var timer))
            timer.Fire?.Invoke();
    }

    private sealed class ManualTimer : ITimer
    {
        public Action? Fire { get; set; }

        public bool Change(TimeSpan dueTime, TimeSpan period) => throw new NotSupportedException();

        public void Dispose() => Fire = null;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
