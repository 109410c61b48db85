namespace Tessivane.Game;

/// <summary>
/// When a hand pushing along a line last meant to push: the moment that its latest rise first came within a tremor's
/// span, to and fro, of where it has reached. A hand that trembles about where it stopped gets no further than a tremor
/// past it, so it moves that moment no later than its arrival; one that creeps on is still pushing. Going back by more
/// than a tremor's span lets a new rise begin.
/// </summary>
public sealed class HandRest
{
    // The furthest points of the latest rise, in the order that they were reached; the first is where it began.
    private readonly List<(double Time, float At)> rise = [];

    /// <summary>When the hand last meant to push.</summary>
    public double LastPushAt { get; private set; }

    /// <summary>Where the latest rise has reached.</summary>
    public float Furthest => rise[^1].At;

    /// <summary>A push that begins now, from here.</summary>
    public void Restart(double time, float at)
    {
        rise.Clear();
        rise.Add((time, at));
        LastPushAt = time;
    }

    /// <summary>Follows the hand to where it is now.</summary>
    public void Follow(double time, float at, float tremor)
    {
        if (at > Furthest)
        {
            rise.Add((time, at));
            if (at - rise[0].At > 2 * tremor)
                LastPushAt = Math.Max(LastPushAt, rise.Find(point => point.At >= at - 2 * tremor).Time);
        }
        else if (rise.Count == 1 ? at < rise[0].At : at < Furthest - 2 * tremor)
        {
            // Until it rises again, a new rise begins from the lowest point that the hand goes back to.
            rise.Clear();
            rise.Add((time, at));
        }
    }
}
