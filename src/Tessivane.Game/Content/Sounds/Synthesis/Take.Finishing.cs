using System.Runtime.InteropServices;

namespace Tessivane.Game.Content;

internal sealed partial class Take
{
    private const float Inaudible = 0.002f;
    private const float FadeSeconds = 0.005f;

    /// <summary>Puts the take in a room, whose ring comes round to the start like everything else.</summary>
    public Take InRoom(float wet, float ringSeconds = 0.7f)
    {
        var (left, right) = (new Room(sampleRate, ringSeconds, size: 1), new Room(sampleRate, ringSeconds, size: 1.07f));
        Vector2 Ring(Vector2 dry) => new(left.Pass(dry.X), right.Pass(dry.Y));

        // The end goes through first and unheard, so that the start finds the room already ringing.
        foreach (var frame in frames.AsSpan(^(int)(ringSeconds * sampleRate)))
            Ring(frame);
        foreach (ref var frame in frames.AsSpan())
            frame += wet * Ring(frame);
        return this;
    }

    /// <summary>Rounds off the peaks, so that a short knock is louder at the same height.</summary>
    public Take Driven(float drive)
    {
        Normalise(drive);
        foreach (ref var sample in MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()))
            sample = MathF.Tanh(sample);
        return this;
    }

    /// <summary>The take in mono, cut where it has died away and faded to silence there.</summary>
    public Waveform Effect(float peak)
    {
        Normalise(peak);
        var samples = new float[Array.FindLastIndex(frames, frame => Math.Abs(frame.X) > Inaudible * peak) + 1];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = frames[i].X * Math.Min((samples.Length - 1 - i) / (FadeSeconds * sampleRate), 1);
        return new Waveform(samples, sampleRate, channels: 1);
    }

    public Waveform Loop(float peak)
    {
        Normalise(peak);
        return new Waveform(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()), sampleRate, channels: 2);
    }

    private void Normalise(float peak)
    {
        var highest = Vector2.Zero;
        foreach (var frame in frames)
            highest = Vector2.Max(highest, Vector2.Abs(frame));

        var gain = peak / Math.Max(highest.X, highest.Y);
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;
    }
}
