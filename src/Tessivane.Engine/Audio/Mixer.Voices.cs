namespace Tessivane.Engine;

public sealed partial class Mixer
{
    private const int MostVoices = 32;

    // Oldest first.
    private readonly List<Voice> voices = new(MostVoices);

    /// <summary>Raised on the main thread for every sound that is started, whether or not anybody listens.</summary>
    public Signal<AudioClip> Started { get; } = new();

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            if (!MergeIntoTwin(voice))
            {
                MakeRoom();
                voices.Add(voice);
            }
        }

        Started.Raise(voice.Clip);
    }

    internal void Seek(Voice voice, int frame)
    {
        lock (gate)
            voice.Position = frame;
    }

    internal void Release(Voice voice)
    {
        lock (gate)
            voice.HasEnded = true;
    }

    internal void ReleaseAll(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.HasEnded |= voice.Source == source;
        }
    }

    /// <summary>Copies of a one-shot that would begin on the same sample are one sound, as loud as the loudest.</summary>
    private bool MergeIntoTwin(Voice voice)
    {
        if (!voice.IsOneShot)
            return false;

        foreach (var other in voices)
        {
            if (other is { IsOneShot: true, HasBegun: false, HasEnded: false } && other.Clip == voice.Clip && other.Source == voice.Source)
            {
                other.Level = Math.Max(other.Level, voice.Level);
                return true;
            }
        }

        return false;
    }

    /// <summary>The oldest sound that is not a loop gives way.</summary>
    private void MakeRoom()
    {
        DropSpentVoices();
        if (voices.Count < MostVoices)
            return;

        var oldest = Math.Max(voices.FindIndex(static voice => !voice.Loops), 0);
        voices[oldest].HasEnded = true;
        voices.RemoveAt(oldest);
    }

    private void DropSpentVoices() => voices.RemoveAll(static voice => voice.IsSpent);
}
