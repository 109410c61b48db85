namespace Tessivane.Engine;

/// <summary>The clocks of the frame loop, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class GameTime
{
    public const double StepSize = 0.005;

    // A longer stall is dropped instead of caught up, or one slow frame would make the next one slow too.
    private const double LongestFrame = 1.0 / 3;
    private const double Rounding = 1e-9;

    private double unstepped;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public float Delta { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>How often the game is ticked in a second, whatever the display's refresh rate.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The part of the frame that no step has covered yet.</summary>
    internal float SinceLastStep => (float)unstepped;

    internal void BeginFrame(double realSeconds)
    {
        var seconds = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealNow += realSeconds;
        RealDelta = (float)realSeconds;
        Now += seconds;
        Delta = (float)seconds;
        unstepped += seconds;
    }

    internal bool TakeStep()
    {
        if (unstepped < StepSize - Rounding)
            return false;

        unstepped -= StepSize;
        return true;
    }
}
