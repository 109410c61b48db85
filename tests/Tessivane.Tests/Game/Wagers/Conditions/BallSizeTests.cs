/*
 * Plays balls resized by the "sizes" side bet and checks three things: who gets which size,
 * whether sizes last across a relaunch, and whether resized balls still meet pockets properly.
 * FactorOf turns a ball's radius into its ratio to the standard radius, and the tests compare that
 * with the four Factors. Conditions must be taken before a size is read, since taking them is what
 * resizes the balls.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class BallSizeTests : ConditionTest
{
    private static readonly float[] Factors = [0.7f, 0.85f, 1.25f, 1.5f];

    /// <summary>
    /// Rounding to two decimals lets a radius that went through float scaling compare exactly with
    /// the literals in Factors.
    /// </summary>
    private static float FactorOf(OtherBalls ball) => MathF.Round(ball.Radius / TableLayout.BallRadius, 2);

    [Theory]
    [InlineData("sizes", "super", "death")]
    [InlineData("death", "super", "sizes")]
    public void Each_side_bet_resizes_its_own_balls_from_its_bag_and_the_sizes_stay_with_them(params string[] ids)
    {
        Take(ids);
        // Sorting both sides checks the mix and not who got what: among the first eight balls each
        // of the four factors must occur exactly twice.
        Assert.Equal(Factors.Concat(Factors).Order(), Balls.Take(8).Select(FactorOf).Order());
        // Balls from index 10 on were added by the other side bets. A super ball has its own 1.5
        // and a death ball stays at 1, in whichever order the bets were taken.
        Assert.All(Balls.Skip(10), ball => Assert.Equal(ball.id == OtherBalls.SUPER_BALL_ID ? 1.5f : 1, FactorOf(ball)));

        Pocket(Balls[2]);
        Pocket(Ball(OtherBalls.SUPER_BALL_ID));
        var sizes = Balls.ConvertAll(FactorOf);
        game.Kill().Launch().ResumeHighStakes();
        game.Wait(1);
        Assert.Equal(sizes, Balls.ConvertAll(FactorOf));
        Assert.All(Balls, ball => Assert.Equal(TableLayout.BallHeight, ball.Owner.Position.Y));
        Assert.All(Balls, ball => Assert.Equal(TableLayout.BallDrag, ball.myRigidBody.Drag));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Growing_balls_shove_none_into_a_pocket(bool killedMeanwhile)
    {
        game.LaunchToOffer(ConditionMoves.HighRoller);

        // Pairs that touch, each with one ball on the lip of a pocket.
        foreach (var (index, ball) in Balls.Prepend<TableBall>(Cue).Index())
        {
            var pocket = TableLayout.Pockets[index / 2];
            var inwards = -IntoPocket(pocket.Centre);
            // Index 0 is the cue ball. Even indexes sit 0.05 beyond the drop radius and odd ones a
            // standard ball diameter further in, so indexes 2 and 3 touch at pocket 1, while index
            // 10 is alone at pocket 5.
            ball.Owner.Position = pocket.Centre + inwards * (pocket.DropRadius + 0.05f + index % 2 * 2 * TableLayout.BallRadius);
        }

        game.TakeConditions(["sizes"]);
        if (killedMeanwhile)
            game.Kill().Launch().ResumeHighStakes();
        game.Wait(3);
        Assert.Equal((10, TableLayout.BallHeight), (Balls.Count, Cue.Owner.Position.Y));
        Assert.All(Balls, ball => Assert.Contains(FactorOf(ball), Factors));

        // They grow only once.
        game.Kill().Launch().ResumeHighStakes();
        // A second growth would show here, because no product of two factors is itself a factor:
        // 1.5 twice gives 2.25, and 0.7 twice gives 0.49.
        Assert.All(Balls, ball => Assert.Contains(FactorOf(ball), Factors));
    }

    [Theory]
    [InlineData("sizes")]
    [InlineData("sizes", "blocked")]
    [InlineData("sizes", "puttPutt")]
    public void Every_size_drops_in_every_open_pocket_and_in_no_closed_one(params string[] ids)
    {
        Take(ids);
        // Each size is rolled on the layer that a real ball of that size was given, so the layers
        // are collected before resetBalls clears the table.
        var layers = Factors.ToDictionary(factor => factor, factor => Balls.First(ball => FactorOf(ball) == factor).Owner.Layer);
        List<PocketHandler> pockets = PuttPuttWager.Active ? [.. Ring.pockets, Ring.puttPuttPocket] : [.. Ring.pockets];
        PocketHandler? scored = null;
        Table.ballSunk.Add((_, _, _, pocket) => scored = pocket);
        Cue.disablePhysicsAndCollisions(true);

        foreach (var (factor, pocket, speed, slant) in
            from factor in Factors
            from pocket in pockets
            from speed in (float[])[4, 90]
            from slant in (float[])[-12, 0, 12]
            select (factor, pocket, speed, slant))
        {
            var (hole, isInRing) = (pocket.Owner.Position, Ring.pockets.Contains(pocket));
            var direction = IntoPocket(hole, slant);
            Table.resetBalls(rackEm: false);
            var ball = Put(2, 0, 0);
            (ball.Owner.LocalScale, ball.Owner.Layer) = (ball.Owner.LocalScale * factor, layers[factor]);
            (scored, Table.ballsSunk) = (null, 0);
            Roll(ball, hole - direction * 3.5f, direction * speed);

            var shot = $"size {factor} at {pocket.Owner}, {speed} units/s and {slant}°";
            // A closed ring pocket passes once the ball no longer moves towards it without having
            // scored there. The putt-putt hole is not in the ring and must always take the ball.
            if (isInRing && pocket.blocker.IsClosed)
                game.WaitUntil(() => scored != pocket && Vector3.Dot(ball.myRigidBody.Velocity, direction) <= 0, 4, $"{shot} to bounce");
            else
                game.WaitUntil(() => scored == pocket, 4, $"{shot} to drop");
            Assert.True(scored == pocket || ball.pocketIAmIn != pocket, shot);
        }
    }
}
