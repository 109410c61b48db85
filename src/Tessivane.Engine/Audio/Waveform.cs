namespace Tessivane.Engine;

/// <summary>Mono or interleaved stereo samples, kept in 16 bits.</summary>
public sealed class Waveform
{
    private readonly short[] samples;

    public Waveform(ReadOnlySpan<float> interleaved, int sampleRate, int channels)
        : this(new short[interleaved.Length], sampleRate, channels)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(interleaved[i], -1, 1) * short.MaxValue);
    }

    /// <summary>Takes over <paramref name="samples"/>, which nobody else may change.</summary>
    internal Waveform(short[] samples, int sampleRate, int channels)
    {
        this.samples = samples;
        (SampleRate, Channels, Frames) = (sampleRate, channels, samples.Length / channels);
    }

    internal int SampleRate { get; }
    internal int Channels { get; }

    /// <summary>The length in samples of one channel.</summary>
    internal int Frames { get; }

    internal ReadOnlySpan<short> Samples => samples;

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Left in X and right in Y, from -1 to 1.</summary>
    internal Vector2 this[int frame] => new Vector2(samples[frame * Channels], samples[(frame + 1) * Channels - 1]) / short.MaxValue;
}
