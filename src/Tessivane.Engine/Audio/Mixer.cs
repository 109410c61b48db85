using System.Runtime.InteropServices;

namespace Tessivane.Engine;

/// <summary>
/// Adds up what is playing for the host, which pulls the mix from any thread. Until it does, no clip is made and no
/// sample is computed.
/// </summary>
public sealed partial class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly Lock gate = new();
    private readonly Dictionary<string, AudioClip> library = [];
    private readonly Queue<AudioClip> unmade = [];
    private readonly Limiter limiter = new();
    private long framesRendered;

    public float EffectsVolume { get; set; } = 1;
    public float MusicVolume { get; set; } = 1;

    /// <summary>The audio clock: the seconds of sound that the host has pulled.</summary>
    public double Time => (double)Volatile.Read(ref framesRendered) / SampleRate;

    /// <summary>
    /// Lets clips be loaded by their paths, and has them made ahead of their first use once somebody listens. A cache
    /// gives them all at once if it can, and otherwise keeps them once they are made.
    /// </summary>
    public void Register(IReadOnlyList<AudioClip> clips, SoundCache? cache = null)
    {
        if (cache is not null && !cache.TryFill(clips))
            cache.KeepOnceMade(clips);

        lock (gate)
        {
            foreach (var clip in clips)
            {
                if (library.TryAdd(clip.Path, clip))
                    unmade.Enqueue(clip);
            }
        }
    }

    public AudioClip? Load(string path) => library.GetValueOrDefault(path);

    /// <summary>Fills <paramref name="interleaved"/> with the next stretch of sound, left then right, within -1 and 1.</summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (gate)
        {
            while (unmade.TryDequeue(out var clip))
                clip.MakeInBackground();

            foreach (var voice in voices)
                voice.AddTo(mix, framesRendered, voice.Source.Bus == AudioBus.Music ? MusicVolume : EffectsVolume);
            DropSpentVoices();
            limiter.Apply(mix);
            framesRendered += mix.Length;
        }
    }
}
