/*
 * Tests the ring of six multiplier tokens on the table's pockets: revealing hidden values,
 * stepping the ring round, resetting it in mid-turn and drawing the values over the cue stick. The
 * tests drive the shared Ring directly and let game time pass until Ring.moving is false.
 * AssertAtRest then compares positions, colour and alpha, which can need a further wait after the
 * tokens have stopped.
 */
using SkiaSharp;
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class RingTests : TableTest
{
    private static IEnumerable<string> Shown => Ring.pockets.Select(pocket => pocket.curMultiplier.multiplier.Text);

    /// <summary>
    /// The start position wraps round the six pockets, so -2 means 4 and puts x10 at index 4. The
    /// last row shows that pro mode has another set of values, with x5 and no x8.
    /// </summary>
    [Theory]
    [InlineData(4, false, "x2 x4 x6 x8 x10 x1")]
    [InlineData(-2, false, "x2 x4 x6 x8 x10 x1")]
    [InlineData(0, true, "x10 x1 x2 x4 x5 x6")]
    public void The_values_are_hidden_until_the_reveal(int start, bool proMode, string revealed)
    {
        Ring.setViaMPos(true, start, proMode);
        Assert.All(Shown, text => Assert.Equal("x10", text));

        Ring.updatePocketMultipliers();
        game.WaitUntil(() => !Ring.moving, 1.2);
        Assert.Equal(revealed, string.Join(' ', Shown));
        AssertAtRest();
    }

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(3, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(5, true, true, true)] // The 8 ball falls on the break.
    [InlineData(2, true, false, true)]
    [InlineData(1, false, false, true)]
    [InlineData(1, false, true, true)]
    public void A_turn_moves_every_token_once_whatever_else_is_going_on(int steps, bool eightBall, bool pulsing, bool revealing)
    {
        var completions = 0;
        // Each of the six tokens reports once per step, so 3 steps from position 4 give 18
        // completions and end at (4 + 3) % 6 = 1.
        BonusMultiplier.bonusMultiplierComplete.Listen(Ring, _ => completions++);
        Ring.setViaMPos(revealing, 4, false);
        if (pulsing)
        {
            Ring.pockets[2].pulseMultiplier();
            game.Wait(1.4);
        }

        Ring.updateBonus(steps, eightBall, true);
        if (revealing)
            Ring.updatePocketMultipliers();
        game.WaitUntil(() => !Ring.moving, 6);

        Assert.Equal(((4 + steps) % 6, 6 * steps), (Ring.mPos, completions));
        // Doubling the sequence lets it be read round the ring from x10 without wrapping: from
        // position 5 it takes indices 5 to 10, which are pockets 5, 0, 1, 2, 3 and 4.
        Assert.Equal(["x10", "x1", "x2", "x4", "x6", "x8"], Shown.Concat(Shown).Skip(Ring.mPos).Take(6));
        game.Wait(1.1);
        AssertAtRest();
    }

    [Fact]
    public void A_reset_at_any_moment_of_a_turn_leaves_a_ring_that_still_works()
    {
        for (var moment = 0.0; moment < 4.2; moment += 0.15)
        {
            Ring.pockets[0].pulseMultiplier();
            Ring.updateBonus(2, true, true);
            Ring.updatePocketMultipliers();
            game.Wait(moment);
            // The reset puts x10 at index 3, so the single step below must bring it to index 4.
            Ring.setViaMPos(false, 3, false);
            Assert.False(Ring.moving);
            game.Wait(2);
            AssertAtRest();

            Ring.updateBonus(1, false, true);
            game.WaitUntil(() => !Ring.moving, 1);
            Assert.Equal("x2 x4 x6 x8 x10 x1", string.Join(' ', Shown));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_pocket_shows_its_value_over_the_cue_stick(int index)
    {
        Clear();
        var pocket = Ring.pockets[index];
        var away = -pocket.Owner.Position.Level();
        // The cue ball stands 4 units from the pocket towards the table's middle, so that a stick
        // aimed along away lies back over the token.
        Cue.Owner.Position = (pocket.Owner.Position + 4 * Vector3.Normalize(away)).AtHeight(TableLayout.BallHeight);
        var middle = game.PixelOf(pocket.curMultiplier.multiplier);
        var box = Enumerable.Range(-16, 33)
            .SelectMany(_ => Enumerable.Range(-16, 33), (x, y) => (X: (int)middle.X + x, Y: (int)middle.Y + y)).ToList();

        // With the stick aside, and then lying across the token.
        using var clear = Aimed(away.Heading() + 90);
        using var crossed = Aimed(away.Heading());
        // Pixels brighter than 150 count as the value's text. The two counts keep the last check
        // from passing emptily: there must be text to compare, and the stick must visibly change
        // the picture.
        var value = box.Where(pixel => Brightness(clear.GetPixel(pixel.X, pixel.Y)) > 150).ToList();
        Assert.True(value.Count > 20);
        Assert.True(box.Count(pixel => clear.GetPixel(pixel.X, pixel.Y) != crossed.GetPixel(pixel.X, pixel.Y)) > 100);
        Assert.All(value, pixel => Assert.Equal(clear.GetPixel(pixel.X, pixel.Y), crossed.GetPixel(pixel.X, pixel.Y)));

        SKBitmap Aimed(float heading)
        {
            Cue.cueRotation = heading;
            game.Step(2);
            return game.Picture();
        }

        static int Brightness(SKColor color) => (color.Red + color.Green + color.Blue) / 3;
    }

    private static void AssertAtRest()
    {
        Assert.False(Ring.moving || Ring.eightBallRotator.Active);
        Assert.Equal(PocketHandler.Gold, Ring.pockets[Ring.mPos].pocketArt.Color);
        Assert.All(Ring.pockets, pocket =>
        {
            Assert.Equal(0, Vector3.Distance(pocket.Owner.Position, pocket.curMultiplier.Owner.Position), 0.001);
            Assert.Equal(pocket.curMultiplier.curMult is 10 or 8 ? 1 : 0, pocket.pocketArt.Alpha);
        });
    }
}
