using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Tessivane.Platform;

/// <summary>Whether the leaderboards can be reached as far as this machine knows. Those on the machine itself always can.</summary>
public sealed class Reachability(Settings settings, Func<bool> hasNetwork)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    private readonly bool needsNetwork = settings.Cloud is { } cloud && (cloud.Endpoint is null || !new Uri(cloud.Endpoint).IsLoopback);
    private volatile bool isOnline = true;
    private long? lastLook;

    public Reachability(Settings settings) : this(settings, NetworkInterface.GetIsNetworkAvailable) { }

    /// <summary>The latest look at the network adapters, which takes too long to be done in a frame.</summary>
    public Task Look { get; private set; } = Task.CompletedTask;

    public bool IsOnline()
    {
        if (needsNetwork && Look.IsCompleted && (lastLook is not { } last || Stopwatch.GetElapsedTime(last) > Interval))
        {
            lastLook = Stopwatch.GetTimestamp();
            Look = Task.Run(() => isOnline = hasNetwork());
        }

        return isOnline;
    }
}
