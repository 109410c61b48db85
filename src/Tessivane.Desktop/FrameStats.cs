using System.Diagnostics;

namespace Tessivane.Desktop;

/// <summary>
/// The figures of --stats. A frame's cost is its ticks and its drawing, without any wait for the display. The first frame
/// counts towards the launch.
/// </summary>
internal sealed class FrameStats
{
    private readonly List<double> costs = [];
    private DateTime firstPicture;

    public void Add(double seconds)
    {
        if (firstPicture == default)
            firstPicture = DateTime.Now;
        else
            costs.Add(seconds * 1000);
    }

    public void Print()
    {
        if (costs.Count == 0)
            return;

        using var process = Process.GetCurrentProcess();
        costs.Sort();
        Output.WriteLine(Console.Out, FormattableString.Invariant($"""
            first picture: {(firstPicture - process.StartTime).TotalMilliseconds:F0} ms
            frame rate: {costs.Count / (DateTime.Now - firstPicture).TotalSeconds:F1} /s
            frame cost median: {costs[costs.Count / 2]:F2} ms
            frame cost p99: {costs[(int)(costs.Count * 0.99)]:F2} ms
            frame cost max: {costs[^1]:F2} ms
            resident memory: {process.WorkingSet64 >> 20} MB
            resident memory peak: {process.PeakWorkingSet64 >> 20} MB
            """));
    }
}
