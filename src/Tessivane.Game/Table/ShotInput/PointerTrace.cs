namespace Tessivane.Game;

/// <summary>
/// What a drag has done over its last moments, read over a fixed span of time. A frame sees only where the pointer ended
/// up, and how many of its moves fall into one frame is chance; over a span of several frames that chance hardly counts,
/// whatever the frame rate.
/// </summary>
public sealed class PointerTrace(double span)
{
    private readonly List<(double Time, Vector3 Value)> samples = [];

    /// <summary>The span of time over which <see cref="ChangeOverSpan"/> reads.</summary>
    public double Span => span;

    /// <summary>Forgets what went before, and starts from a value.</summary>
    public void Restart(double time, Vector3 value)
    {
        samples.Clear();
        samples.Add((time, value));
    }

    /// <summary>Notes a value, at a time no earlier than the last.</summary>
    public void Add(double time, Vector3 value)
    {
        if (samples.Count == 0)
        {
            samples.Add((time, value));
            return;
        }

        // Only the last sample from before the span is still needed, to read the value where the span begins.
        var oldestNeeded = samples.FindLastIndex(sample => sample.Time <= time - span);
        if (oldestNeeded > 0)
            samples.RemoveRange(0, oldestNeeded);
        samples.Add((time, value));
    }

    /// <summary>How much the value has changed over the span that ends at a time; before the first sample it was the first.</summary>
    public Vector3 ChangeOverSpan(double now) => samples.Count == 0 ? Vector3.Zero : samples[^1].Value - ValueAt(now - span);

    private Vector3 ValueAt(double time)
    {
        var after = samples.FindIndex(sample => sample.Time > time);
        if (after == 0)
            return samples[0].Value;
        if (after < 0)
            return samples[^1].Value;

        // Between two frames the pointer is taken to have moved evenly.
        var (earlier, later) = (samples[after - 1], samples[after]);
        return Vector3.Lerp(earlier.Value, later.Value, (float)((time - earlier.Time) / (later.Time - earlier.Time)));
    }
}
