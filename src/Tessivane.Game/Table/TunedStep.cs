namespace Tessivane.Game;

/// <summary>
/// The rules of the table that act at every physics step were tuned at fifty steps a second. These turn each of them into
/// the same rate per second at the engine's own step, so that the length of a step changes nothing that a player feels.
/// </summary>
public static class TunedStep
{
    public const double Seconds = 0.02;

    private static readonly float StepsPerTunedStep = (float)(GameTime.StepSize / Seconds);

    /// <summary>The share of something that a step keeps, where a tuned step kept <paramref name="share"/> of it.</summary>
    public static float Keeps(float share) => MathF.Pow(share, StepsPerTunedStep);

    /// <summary>The share of a gap that a step closes, where a tuned step closed <paramref name="share"/> of it.</summary>
    public static float Closes(float share) => 1 - Keeps(1 - share);

    /// <summary>The amount that a step adds, where a tuned step added <paramref name="amount"/>.</summary>
    public static float Adds(float amount) => amount * StepsPerTunedStep;

    /// <summary>The number of steps that last as long as <paramref name="tunedSteps"/> tuned ones.</summary>
    public static int Count(int tunedSteps) => (int)MathF.Round(tunedSteps / StepsPerTunedStep);
}
