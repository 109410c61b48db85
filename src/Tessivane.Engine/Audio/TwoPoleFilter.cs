/*
 * Tune turns a cutoff into coefficients and Pass runs one stereo frame through them, leaving its
 * state for the next, so frames must come in order and each sound needs its own filter.
 */
namespace Tessivane.Engine;

/// <summary>A stereo state-variable filter of 12 dB an octave, which stays stable while its frequency moves.</summary>
public struct TwoPoleFilter
{
    private const float Flat = 0.7071f;

    private float gain;
    private float damping;
    private Vector2 bandState;
    private Vector2 lowState;

    public void Tune(float hertz, int sampleRate, float resonance = Flat)
    {
        // The upper clamp stays short of 0.5, where the tangent has its pole; 12000 Hz at 48000
        // gives a gain of 1.
        gain = float.TanPi(Math.Clamp(hertz / sampleRate, 0.0002f, 0.49f));
        damping = 1 / resonance;
    }

    public (Vector2 Low, Vector2 Band) Pass(Vector2 input)
    {
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping);
    }
}
