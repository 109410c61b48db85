namespace Tessivane.Engine;

/// <summary>One playing of a clip. Once started, it is changed only under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    // Volume glides over 10 ms, since a step is heard as a click.
    private const float GlidePerFrame = 1 / (0.01f * Mixer.SampleRate);
    private const float LowestPitch = 0.01f;

    private readonly float pitch = Math.Max(source.Pitch, LowestPitch);
    private readonly LowPassFilter? lowPass = source.Owner.Find<LowPassFilter>();
    private TwoPoleFilter filter;
    private float gain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot { get; init; }
    public bool Loops { get; init; }

    /// <summary>In frames of the mixer's clock.</summary>
    public long StartsAt { get; init; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; set; }

    public float Level { get; set; } = 1;
    public bool HasBegun { get; private set; }

    /// <summary>Played out or stopped. A stopped voice stays in the mix until it has faded.</summary>
    public bool HasEnded { get; set; }

    public bool IsSpent => HasEnded && gain == 0;

    public void AddTo(Span<Vector2> mix, long now, float busVolume)
    {
        clip.MakeInBackground();
        if (clip.Ready is not { } waveform || StartsAt >= now + mix.Length)
            return;

        var target = HasEnded ? 0 : Level * source.Volume * busVolume;
        var step = (double)pitch * waveform.SampleRate / Mixer.SampleRate;
        if (!HasBegun)
            (HasBegun, gain) = (true, target);
        if (lowPass is not null)
            filter.Tune(lowPass.Cutoff, Mixer.SampleRate);

        foreach (ref var frame in mix[(int)Math.Max(StartsAt - now, 0)..])
        {
            if (Position >= waveform.Frames && !Rewind(waveform))
                return;

            var sample = Read(waveform);
            gain = Maths.MoveTowards(gain, target, GlidePerFrame);
            frame += gain * (lowPass is null ? sample : filter.Pass(sample).Low);
            Position += step;
        }
    }

    private bool Rewind(Waveform waveform)
    {
        if (Loops)
            Position %= waveform.Frames;
        else
            (HasEnded, gain) = (true, 0);
        return Loops;
    }

    private Vector2 Read(Waveform waveform)
    {
        var index = (int)Position;
        var next = index + 1 < waveform.Frames ? waveform[index + 1] : Loops ? waveform[0] : Vector2.Zero;
        return Vector2.Lerp(waveform[index], next, (float)(Position - index));
    }
}
