namespace Tessivane.Engine;

/// <summary>Which of the mixer's two volumes a sound follows.</summary>
public enum AudioBus
{
    Effects,
    Music,
}

/// <summary>Plays its own clip, and any number of one-shots beside it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    // One-shots are asked for at scales from a hundredth to four. This root keeps the faintest audible beside the loudest.
    private const float ScaleExponent = 0.4f;

    private Voice? playing;
    private int startSample;

    public AudioClip? Clip { get; set; }
    public AudioBus Bus { get; init; }
    public bool Loop { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback. A sound keeps the pitch that it began with.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing or scheduled; one-shots do not count.</summary>
    public bool IsPlaying => playing is { HasEnded: false };

    /// <summary>The playback position in samples of the clip. Set while stopped, it is where the next play begins.</summary>
    public int TimeSamples
    {
        get => IsPlaying ? (int)playing!.Position : startSample;
        set
        {
            if (IsPlaying)
                App.Audio.Seek(playing!, Math.Max(value, 0));
            else
                startSample = Math.Max(value, 0);
        }
    }

    public void Play() => PlayScheduled(0);

    /// <summary>Starts the clip when <see cref="Mixer.Time"/> reaches <paramref name="time"/>.</summary>
    public void PlayScheduled(double time)
    {
        if (playing is not null)
            App.Audio.Release(playing);
        if (Clip is null)
            return;

        playing = new Voice(this, Clip) { Loops = Loop, Position = startSample, StartsAt = (long)Math.Round(time * Mixer.SampleRate) };
        startSample = 0;
        App.Audio.Start(playing);
    }

    /// <summary>A missing clip, or a scale of 0 or less, plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && volumeScale > 0)
            App.Audio.Start(new Voice(this, clip) { IsOneShot = true, Level = MathF.Pow(volumeScale, ScaleExponent) });
    }

    /// <summary>Ends the clip and the one-shots, and rewinds.</summary>
    public void Stop()
    {
        App.Audio.ReleaseAll(this);
        startSample = 0;
    }

    protected override void OnDisable() => Stop();
}
