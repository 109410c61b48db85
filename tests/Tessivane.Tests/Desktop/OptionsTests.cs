/*
 * Checks that command-line options are read in any order and that a bad one stops the launch with
 * a message naming it.
 */
using Tessivane.Desktop;

namespace Tessivane.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_combine_in_any_order() => Assert.Equal(
        new Options { Size = new Vector2(768, 1024), Drawing = Drawing.Cpu, Verbose = true, Stats = true },
        Options.Parse(["--stats", "--size", "768x1024", "--verbose", "--draw", "cpu"]));

    /// <summary>
    /// The first word must appear in the message, so "--size 0x960" has to name "--size";
    /// 99999999999 is too large for a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--size")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x-960")]
    [InlineData("--size 540x99999999999")]
    [InlineData("--size 540x960x2")]
    [InlineData("--draw 1")]
    public void A_wrong_argument_is_refused_by_name(string line) =>
        Assert.Contains(line.Split(' ')[0], Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' '))).Message);
}
