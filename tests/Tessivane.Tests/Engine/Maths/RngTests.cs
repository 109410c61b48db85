namespace Tessivane.Tests;

public sealed class RngTests
{
    // Every player of a tournament must get the same table from its seed, so these may never change.
    [Theory]
    [InlineData(0, new[] { 883, 431, 26, 970 }, 1784201)]
    [InlineData(202652, new[] { 336, 598, 420, 720 }, 5299705)]
    [InlineData(-7, new[] { 422, 478, 907, 159 }, 9494395)]
    public void A_seed_gives_the_same_draws_for_ever(int seed, int[] integers, int fractionOf24Bits)
    {
        var random = new Rng(seed);

        Assert.Equal(integers, integers.Select(_ => random.Range(0, 1000)));
        Assert.Equal(fractionOf24Bits, random.Value() * (1 << 24));
    }

    [Fact]
    public void Ranges_hold_their_lower_end_but_not_their_upper()
    {
        var random = new Rng(1);

        Assert.Equal([-2, -1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-2, 2)).Distinct().Order());
        Assert.Equal(5, random.Range(5, 5));
    }
}
