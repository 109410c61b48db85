namespace Tessivane.Game.Content;

/// <summary>
/// How a sound swells and dies, in seconds: it rises over <paramref name="Attack"/>, falls to a third in each
/// <paramref name="Decay"/>, and is damped over <paramref name="Release"/> once <paramref name="Hold"/> is up.
/// </summary>
internal readonly record struct Envelope(float Decay, float Attack = 0.0005f, float Hold = float.MaxValue, float Release = 0.1f)
{
    // After this many decays a sound is 60 dB down.
    private const float DecaysHeard = 7;

    public float Seconds => Math.Min(Attack + DecaysHeard * Decay, Hold + Release);

    /// <summary>The rise and the damping at a time, without the decay.</summary>
    public float Gate(float time) => Smooth(time / Attack) * Smooth((Hold + Release - time) / Release);

    private static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
