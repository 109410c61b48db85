namespace Tessivane.Engine;

/// <summary>
/// Ticks the game at its target frame rate under a display of any rate. Every tick is a whole number of physics
/// steps long (15 or 20 ms at 60 a second), so that bodies and tweens stand at the same instant after it, and a
/// picture blended between the last two ticks moves evenly.
/// </summary>
public sealed class FramePacer(GameLoop loop)
{
    public const int RestingFrameRate = 30;

    private const double LongestCatchUp = 0.25;

    private double owedSteps;
    private double lastTick = 1;

    // How far the game has been ticked past the moment on show.
    private double lead;

    /// <summary>How many ticks a second the game has at this pace; one a picture, however long, when still.</summary>
    public int FrameRate(Pace pace) => pace == Pace.Resting
        ? Math.Min(loop.Time.TargetFrameRate, RestingFrameRate)
        : loop.Time.TargetFrameRate;

    /// <summary>Ticks until the game is level with the display, and returns the blend to draw with.</summary>
    public float Advance(double elapsedSeconds, Pace pace = Pace.Full)
    {
        lead -= Math.Min(elapsedSeconds, LongestCatchUp);
        if (pace == Pace.Still && lead < 0)
        {
            // No picture between would have shown anything else.
            lastTick = Math.Ceiling(-lead / GameTime.StepSize - 1e-6) * GameTime.StepSize;
            loop.Tick(lastTick);
            loop.Capture();
            lead += lastTick;
        }

        while (lead < 0)
        {
            owedSteps += 1 / (FrameRate(pace) * GameTime.StepSize);
            var steps = Math.Round(owedSteps);
            owedSteps -= steps;
            lastTick = steps * GameTime.StepSize;

            loop.Tick(lastTick);
            loop.Capture();
            lead += lastTick;
        }

        return (float)(1 - lead / lastTick);
    }
}
