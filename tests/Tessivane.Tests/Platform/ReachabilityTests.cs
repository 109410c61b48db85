/*
 * Checks that without a network the game still counts as online when it has no cloud or a cloud on
 * localhost, but not when the endpoint is remote or left out.
 */
using Tessivane.Platform;

namespace Tessivane.Tests;

public sealed class ReachabilityTests
{
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, "http://localhost:5000", true)]
    [InlineData(true, "https://cloud.example.com", false)]
    [InlineData(true, null, false)]
    public async Task Without_a_network_only_a_cloud_elsewhere_is_out_of_reach(bool hasCloud, string? endpoint, bool isOnline)
    {
        var settings = new Settings { Cloud = hasCloud ? new("pool", "club", "game", endpoint) : null };
        var reachability = new Reachability(settings, hasNetwork: () => false);

        // This answer is ignored, and only the one given after Look has finished is judged.
        reachability.IsOnline();
        await reachability.Look;

        Assert.Equal(isOnline, reachability.IsOnline());
    }
}
