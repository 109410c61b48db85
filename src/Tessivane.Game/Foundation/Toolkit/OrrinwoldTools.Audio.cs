namespace Orrinwold;

public static partial class OrrinwoldTools
{
    /// <summary>Plays the source's clip from a sample on, when the audio clock reaches <paramref name="startTime"/>.</summary>
    public static void ScheduleTimeSample(this AudioSource source, double startTime, int sample)
    {
        source.Stop();
        source.TimeSamples = sample;
        source.PlayScheduled(startTime);
    }
}
