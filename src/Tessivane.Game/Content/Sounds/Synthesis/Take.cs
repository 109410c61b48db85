namespace Tessivane.Game.Content;

/// <summary>
/// A recording that tones and noises are laid onto, at times in seconds. What runs past its end comes round to its
/// start, which is what makes a loop seamless.
/// </summary>
internal sealed partial class Take(float seconds = 3, int sampleRate = Mixer.SampleRate)
{
    private readonly Vector2[] frames = new Vector2[(int)(seconds * sampleRate)];
    private readonly Rng noise = new(1);

    /// <summary>Where what is laid down next stands, from -1 on the left to 1 on the right.</summary>
    public float Pan { get; set; }

    /// <summary>A sine, which glides by <paramref name="slide"/> hertz a second.</summary>
    public Take Tone(float at, float hertz, float level, Envelope envelope, float slide = 0)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / sampleRate);
        var bend = Complex.FromPolarCoordinates(1, Math.Tau * slide / sampleRate / sampleRate);
        return Lay(at, level, envelope, new Sine(turn, bend));
    }

    /// <summary>A band of noise, which glides by <paramref name="octavesPerSecond"/>.</summary>
    public Take Noise(float at, float hertz, float level, Envelope envelope, float octavesPerSecond = 0, float resonance = 1)
    {
        // A narrow band holds less of the noise; this keeps a level of 1 about as loud as a tone's.
        var makeUp = MathF.Sqrt(resonance * sampleRate / hertz / 2);
        var glide = MathF.Pow(2, octavesPerSecond / sampleRate);
        return Lay(at, level * makeUp, envelope, new Hiss(noise, hertz, glide, resonance, sampleRate));
    }

    public Take Note(float at, Instrument instrument, string note, float level = 1, float hold = 0.8f)
    {
        foreach (var partial in instrument.Partials)
        {
            var hertz = Instrument.Hertz(note) * partial.Multiple;
            if (hertz < 0.45f * sampleRate)
                Tone(at, hertz, level * partial.Level, new Envelope(partial.Decay, instrument.Attack, hold, instrument.Release));
        }

        return this;
    }

    /// <summary>Notes parted by spaces, each <paramref name="apart"/> seconds after the one before.</summary>
    public Take Notes(float at, Instrument instrument, string notes, float apart, float level = 1, float hold = 0.8f)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Note(at + index * apart, instrument, note, level, hold);
        return this;
    }

    private Take Lay<TSource>(float at, float level, Envelope envelope, TSource source) where TSource : struct, ISource
    {
        var gain = level * new Vector2(Math.Min(1 - Pan, 1), Math.Min(1 + Pan, 1));
        var fall = MathF.Exp(-1 / (envelope.Decay * sampleRate));
        var index = (int)(at * sampleRate);
        for (int age = 0, length = (int)(envelope.Seconds * sampleRate); age < length; age++, index++)
        {
            if (index >= frames.Length)
                index -= frames.Length;

            frames[index] += source.Next() * envelope.Gate((float)age / sampleRate) * gain;
            gain *= fall;
        }

        return this;
    }
}
