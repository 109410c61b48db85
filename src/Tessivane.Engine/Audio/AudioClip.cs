namespace Tessivane.Engine;

/// <summary>A sound that is made from its recipe at most once, and not before somebody listens.</summary>
public sealed class AudioClip(string path, Func<Waveform> recipe)
{
    // Two at a time: all at once would take every core from the first frames, and a great deal of scratch memory.
    private static readonly TaskFactory Studio =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly Lazy<Waveform> waveform = new(recipe);
    private int requested;

    public string Path => path;

    /// <summary>The finished sound, or null while it has not been made.</summary>
    internal Waveform? Ready => waveform.IsValueCreated ? waveform.Value : null;

    /// <summary>Makes the sound on the calling thread, or waits for the thread that is making it.</summary>
    public Waveform Make() => waveform.Value;

    public override string ToString() => path;

    internal void MakeInBackground()
    {
        if (Ready is null && Interlocked.Exchange(ref requested, 1) == 0)
            Studio.StartNew(() => Log.Guard(() => Make()));
    }
}
