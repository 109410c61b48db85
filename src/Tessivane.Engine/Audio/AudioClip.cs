namespace Tessivane.Engine;

/// <summary>A sound that is made from its recipe at most once, and not before somebody listens, unless it was kept.</summary>
public sealed class AudioClip(string path, Func<Waveform> recipe)
{
    // One at a time on two cores, two at most: all at once would take every core from the first frames, and a great
    // deal of scratch memory.
    private static readonly TaskFactory Studio = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, maxConcurrencyLevel: Math.Clamp(Environment.ProcessorCount - 1, 1, 2)).ConcurrentScheduler);

    private readonly Lock making = new();
    private readonly TaskCompletionSource made = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile Waveform? waveform;
    private int requested;

    public string Path => path;

    /// <summary>The finished sound, or null while it has not been made.</summary>
    internal Waveform? Ready => waveform;

    /// <summary>Ends when the sound is ready, however it got so.</summary>
    internal Task Made => made.Task;

    /// <summary>Makes the sound on the calling thread, or waits for the thread that is making it.</summary>
    public Waveform Make()
    {
        if (waveform is { } ready)
            return ready;

        lock (making)
        {
            if (waveform is null)
                Finish(recipe());
            return waveform!;
        }
    }

    public override string ToString() => path;

    /// <summary>Takes the sound from a cache, where the recipe made it at an earlier launch.</summary>
    internal void Fill(Waveform kept)
    {
        lock (making)
        {
            if (waveform is null)
                Finish(kept);
        }
    }

    internal void MakeInBackground()
    {
        if (Ready is null && Interlocked.Exchange(ref requested, 1) == 0)
            Studio.StartNew(() => Log.Guard(() => Make()));
    }

    private void Finish(Waveform finished)
    {
        waveform = finished;
        made.TrySetResult();
    }
}
