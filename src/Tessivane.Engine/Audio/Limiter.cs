namespace Tessivane.Engine;

/// <summary>Turns the mix down at once for a peak that would clip, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.08f * Mixer.SampleRate);

    private float reduction;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            var needed = peak > Ceiling ? 1 - Ceiling / peak : 0;
            reduction = Math.Max(needed, reduction < 1e-4f ? 0 : reduction * (1 - RecoveryPerFrame));
            frame *= 1 - reduction;
        }
    }
}
