using System.Runtime.InteropServices;

namespace Tessivane.Playtest;

/// <summary>Interleaved stereo from the game's mixer, and its measures.</summary>
public sealed record Recording(float[] Samples)
{
    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;
    private const int SamplesPerFrame = (int)(SamplesPerSecond * HeadlessGame.FrameSeconds + 0.5);

    public double Seconds => (double)Samples.Length / SamplesPerSecond;
    public float Peak => Samples.Max(Math.Abs);
    public float Rms => MathF.Sqrt(Samples.Average(sample => sample * sample));

    /// <summary>The level of the loudest 30 ms, which is about how loud a short sound seems.</summary>
    public float Punch => Samples.Chunk(SamplesPerSecond * 30 / 1000).Max(stretch => new Recording(stretch).Rms);

    /// <summary>The frequency, in hertz, of a sine that changes as fast for its level.</summary>
    public float Brightness => Steps.Rms / Rms * Mixer.SampleRate / MathF.Tau;

    /// <summary>How far each sample lies from the one before it in its channel: the sound with its treble turned up.</summary>
    public Recording Steps => new([.. Samples.Zip(Samples.Skip(Mixer.Channels), (before, after) => after - before)]);

    /// <summary>Plays the game for a while and pulls the sound frame by frame, as a host does.</summary>
    public static Recording Of(HeadlessGame game, double seconds)
    {
        var samples = new float[(int)Math.Ceiling(seconds / HeadlessGame.FrameSeconds) * SamplesPerFrame];
        for (var at = 0; at < samples.Length; at += SamplesPerFrame)
        {
            game.Loop.Audio.Render(samples.AsSpan(at, SamplesPerFrame));
            game.Step();
        }

        return new Recording(samples);
    }

    public void SaveWav(string path)
    {
        const short floatFormat = 3;
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(38 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(18);
        file.Write(floatFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(SamplesPerSecond * sizeof(float));
        file.Write((short)(Mixer.Channels * sizeof(float)));
        file.Write((short)(8 * sizeof(float)));
        file.Write((short)0);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
