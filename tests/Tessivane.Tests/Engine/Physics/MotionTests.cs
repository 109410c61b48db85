/*
 * Checks how balls move and bounce when no callback interferes: restitution, forces, sleep,
 * rolling, jams and memory use. Most tests place a few bodies on the table from PhysicsTest, run
 * it for a set time and compare the result with a figure worked out by hand. The random trials are
 * the exception, as they come from PhysicsTrials and do without that table.
 */
namespace Tessivane.Tests;

public sealed class MotionTests : PhysicsTest
{
    public static TheoryData<string> Trials => [.. PhysicsTrials.All.Keys];

    [Theory]
    [MemberData(nameof(Trials))]
    public void The_solver_keeps_its_promises_on_random_cases(string trial)
    {
        // The constructor has already built a table, which must go before the trial begins.
        table.Dispose();
        PhysicsTrials.All[trial](50, new Rng(1));
    }

    /// <summary>
    /// The ball hits at x = 2.45 after 0.245 s, well within the run. Two equal balls share the
    /// speed of 10 as 0.2 and 9.8, so they part at 0.96 of the speed at which they met.
    /// </summary>
    [Theory]
    [InlineData("cushion", -8)]
    [InlineData("cushion corner", -8)]
    [InlineData("wall", -8)]
    [InlineData("post", -10)]
    [InlineData("dead wall", 0)]
    [InlineData("ball", 0.2f)]
    public void A_ball_bounces_with_the_restitution_of_what_it_hits(string obstacle, float speedAfter)
    {
        AddObstacle(obstacle);
        var ball = table.AddBall(default, new(10, 0));
        table.Run(0.5);
        AssertNear(new(speedAfter, 0), ball.Velocity);
    }

    [Fact]
    public void A_force_wakes_a_ball_for_one_step_and_the_cloth_brings_it_to_rest()
    {
        var ball = table.AddBall(default);
        (ball.Drag, ball.RollingResistance) = (0.75f, 0.245f);
        ball.Sleep();
        // Writing a velocity that is still zero must not wake the ball.
        ball.Velocity *= 0.1f;
        Assert.True(ball.IsSleeping);

        ball.AddForce(new(3500, -200, 0));
        game.Step();
        AssertNear(new(78.6f, 0), ball.Velocity, within: 0.1f);
        game.WaitUntil(() => ball.IsSleeping, seconds: 8);
        AssertNear(new(103, 0), ball.Owner.Position, within: 1);
        // The downward part of the force must not press the ball into the floor, so the height is
        // compared exactly.
        Assert.Equal(Height, ball.Owner.Position.Y);
    }

    [Fact]
    public void A_ball_rolls_without_slipping()
    {
        // In one second the ball covers a quarter of its circumference, so its top should end up
        // pointing along x.
        var ball = table.AddBall(default, new(MathF.PI / 2 * Radius, 0));
        table.Run(1);
        AssertNear(Vector2.UnitX, Vector3.Transform(Vector3.UnitY, ball.Owner.Rotation));
    }

    [Fact]
    public void A_jammed_ball_stops_and_the_others_roll_on()
    {
        // Both posts touch the ball at rest and give back its full speed, so it would bounce
        // between them without end in no time at all.
        table.Add(new CapsuleCollider { Radius = 1, Restitution = 1 }, new(1 + Radius, 0));
        table.Add(new CapsuleCollider { Radius = 1, Restitution = 1 }, new(-1 - Radius, 0));
        var jammed = table.AddBall(default, new(100, 0));
        var free = table.AddBall(new(0, 5), new(10, 0));
        table.Run(0.1);
        AssertNear(default, jammed.Owner.Position);
        AssertNear(default, jammed.Velocity);
        AssertNear(new(1, 5), free.Owner.Position);
    }

    [Fact]
    public void A_break_allocates_nothing()
    {
        table.WithRails().WithRack();
        var places = table.Balls.ConvertAll(ball => ball.Owner.Position);
        // The first break is a warm-up whose allocations are not judged; the second must manage
        // with what the first left behind.
        AllocatedByABreak();
        Assert.Equal(0, AllocatedByABreak());

        long AllocatedByABreak()
        {
            foreach (var (ball, place) in table.Balls.Zip(places))
                (ball.Owner.Position, ball.Velocity) = (place, default);
            table.Balls[0].Velocity = new(140, 0, 1);
            // Counting starts after the balls are put back, so the allocations of Zip are left
            // out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            table.Run(2);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
