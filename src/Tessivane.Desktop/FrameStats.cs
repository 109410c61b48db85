using System.Diagnostics;

namespace Tessivane.Desktop;

/// <summary>
/// The figures of --stats. A frame's cost is its ticks and its drawing, without any wait for the display. The first frame
/// counts towards the launch.
/// </summary>
internal sealed class FrameStats
{
    // A launch is judged by its first seconds too, when the table is set up and the first shot may roll.
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(3);

    private readonly List<double> costs = [];
    private readonly DateTime started = StartTime();
    private DateTime firstPicture;
    private TimeSpan processorToFirstPicture;
    private double longestInOpening;

    public void Add(double seconds)
    {
        var now = DateTime.Now;
        if (firstPicture == default)
        {
            firstPicture = now;
            using var process = Process.GetCurrentProcess();
            processorToFirstPicture = process.TotalProcessorTime;
            return;
        }

        costs.Add(seconds * 1000);
        if (now - started < Opening)
            longestInOpening = Math.Max(longestInOpening, seconds * 1000);
    }

    public void Print()
    {
        if (costs.Count == 0)
            return;

        using var process = Process.GetCurrentProcess();
        costs.Sort();
        Output.WriteLine(Console.Out, FormattableString.Invariant($"""
            first picture: {(firstPicture - started).TotalMilliseconds:F0} ms
            processor time to the first picture: {processorToFirstPicture.TotalMilliseconds:F0} ms
            frame rate: {costs.Count / (DateTime.Now - firstPicture).TotalSeconds:F1} /s
            frame cost median: {costs[costs.Count / 2]:F2} ms
            frame cost p99: {costs[(int)(costs.Count * 0.99)]:F2} ms
            frame cost max: {costs[^1]:F2} ms
            frame cost max in the first {Opening.TotalSeconds:F0} s: {longestInOpening:F2} ms
            resident memory: {process.WorkingSet64 >> 20} MB
            resident memory peak: {process.PeakWorkingSet64 >> 20} MB
            """));
    }

    private static DateTime StartTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.StartTime;
    }
}
