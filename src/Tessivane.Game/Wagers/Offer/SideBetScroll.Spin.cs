namespace Tessivane.Game;

public sealed partial class SideBetScroll
{
    private const float RampUpSeconds = 0.5f;
    private const float SlowDownSeconds = 1;
    private const int SlowestEntriesPerSecond = 6;

    // The wheel moves in steps of its own, so that where it stops does not depend on the frame rate.
    private const float StepSeconds = 1f / 240;

    private Routine? spin;

    /// <summary>Of the strip, in entry widths.</summary>
    private float position;

    /// <summary>Entries a second. A full wheel turns once a second, so a spin lasts about as long at every table.</summary>
    public float scrollSpeed => Math.Max(Entries.Count, SlowestEntriesPerSecond);

    public bool IsTurning => spin is { IsRunning: true };

    /// <summary>The position that puts the middle entry in the middle of the screen.</summary>
    private float Rest => Entries.Count % 2 == 1 ? 0 : -0.5f;

    public void RandomSpin(int spinSeed) => Spin(1, Entries.Count / scrollSpeed * float.Lerp(2, 3, new Rng(spinSeed).Value()));

    public void Spin(float direction, float time)
    {
        Stop();
        if (Entries.Count == 0)
            NothingToOffer.Raise();
        else
            spin = Run(Spinning(direction < 0 ? -1 : 1, time));
    }

    public void Stop() => spin?.Stop();

    public void ChangeItem(int direction) => Spin(direction > 0 ? -1 : 1, direction > 0 ? 2 : 1);

    /// <summary>The wheel cannot be turned by hand.</summary>
    public void Scroll(int direction) { }

    private IEnumerable<Wait> Spinning(int direction, float time)
    {
        var end = time + 2 / scrollSpeed;
        var elapsed = 0f;
        var t = 0f;
        MoveTo(Rest);
        while (t < end)
        {
            yield return Wait.Frame;
            elapsed += App.Time.Delta;
            while (t < Math.Min(elapsed, end))
            {
                t += StepSeconds;
                var drive = Math.Clamp((time - t) / SlowDownSeconds, 0, 1);
                var driven = position - direction * Math.Min(t / RampUpSeconds, 1) * scrollSpeed * drive * StepSeconds;
                MoveTo(driven + scrollSpeed * StepSeconds * (1 - drive) * (Rest - driven));
                if (UnderPointer != described)
                    UpdateSideBetInfo();
            }
        }

        MoveTo(Rest);
        UpdateSideBetInfo();
        sideBetChosen.Raise(Centred!);
    }

    private void MoveTo(float x)
    {
        position = WrapPosition(x);
        sideBetParent.Offset = new Vector2(position * itemWidth, 0);
    }

    /// <summary>Keeps the strip in view by moving the entry that leaves at one end round to the other.</summary>
    private float WrapPosition(float x)
    {
        for (; x < -0.5f; x++)
            Entries[0].SiblingIndex = Entries.Count - 1;

        for (; x > Entries.Count - 0.5f; x--)
            Entries[^1].SiblingIndex = 0;

        return x;
    }
}
