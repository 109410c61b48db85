namespace Tessivane.Engine;

/// <summary>Tasks whose results the main thread is waiting for. No frame ever blocks on one.</summary>
public sealed class BackgroundWork
{
    private readonly List<(Task Task, Action Then)> pending = [];

    /// <summary>Runs work on a pool thread, with a token that is cancelled when the device's clock says that its time is up.</summary>
    public static Task<T> Start<T>(TimeSpan timeout, Func<CancellationToken, Task<T>> work)
    {
        var deadline = new CancellationTokenSource(timeout, App.Clock);
        return Task.Run(async () =>
        {
            using (deadline)
                return await work(deadline.Token);
        });
    }

    /// <summary>Blocks until every pending task has ended, so that a test need not poll for the network.</summary>
    public bool WaitForAll(TimeSpan limit) =>
        Task.WhenAll(pending.Select(work => work.Task)).ContinueWith(_ => { }, TaskScheduler.Default).Wait(limit);

    internal void Watch(Task task, Action then) => pending.Add((task, then));

    internal void Deliver()
    {
        // Work that a result starts is left for the next frame.
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var (task, then) = pending[i];
            if (!task.IsCompleted)
                continue;

            pending.RemoveAt(i--);
            count--;
            Log.Guard(then);
        }
    }
}
