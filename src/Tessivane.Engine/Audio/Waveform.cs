namespace Tessivane.Engine;

/// <summary>Mono or interleaved stereo samples, kept in 16 bits.</summary>
public sealed class Waveform
{
    private readonly short[] samples;

    public Waveform(ReadOnlySpan<float> interleaved, int sampleRate, int channels)
    {
        (SampleRate, Channels, Frames) = (sampleRate, channels, interleaved.Length / channels);
        samples = new short[interleaved.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(interleaved[i], -1, 1) * short.MaxValue);
    }

    internal int SampleRate { get; }
    internal int Channels { get; }

    /// <summary>The length in samples of one channel.</summary>
    internal int Frames { get; }

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Left in X and right in Y, from -1 to 1.</summary>
    internal Vector2 this[int frame] => new Vector2(samples[frame * Channels], samples[(frame + 1) * Channels - 1]) / short.MaxValue;
}
