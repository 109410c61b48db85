/*
 * Rolls, drops and holds balls over floors and holes, and checks where they come to rest. The
 * tests use the table from the base class and move it on by running it for a given time.
 */
namespace Tessivane.Tests;

public sealed class FloorTests : PhysicsTest
{
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(140, 0, 1)]
    [InlineData(1400, 0, 1)]
    [InlineData(140, 0.84f, 1)]
    [InlineData(140, 0.3f, 0.02f)]
    [InlineData(140, 0.3f, 1.8f)]
    public void A_ball_that_comes_over_a_hole_stays_down_and_touches_nothing_on_the_cloth(float speed, float offset, float size)
    {
        var mouth = new CapsuleCollider { Radius = 0.85f, IsTrigger = true, SensesCentre = true };
        var listener = table.Add(new FloorHole { Radius = 0.85f }, new(2, 0)).With(mouth).Owner.Add(new Listener());
        // The rim is at 2 + 0.85 = 2.85, so this ball stands just beyond it and would be disturbed
        // if the falling ball overshot.
        var bystander = table.AddBall(new(2.9f, 0));
        var ball = table.AddBall(new(0, offset), new(speed, 0));
        ball.Owner.LocalScale *= size;
        for (var steps = 0; steps < 300; steps++)
        {
            // One step at a time, so that even a brief crossing of the far rim is seen.
            table.Run(GameTime.StepSize);
            Assert.True(ball.Owner.Position.X < 2.85f);
        }

        Assert.True(ball.Owner.Position.Y < 1);
        Assert.Equal(["entered", "stayed"], listener.Heard);
        // A ball inside the hole can be off centre by the hole's radius less its own. One wider
        // than the hole would give a negative number, so the limit stops at zero plus the
        // tolerance.
        AssertNear(new(2, 0), ball.Owner.Position, within: Math.Max(0, 0.85f - Radius * size) + 1e-3f);
        Assert.Equal(new(2.9f, Height, 0), bystander.Owner.Position);

        (ball.Owner.Position, ball.Velocity) = (new(-5, Height + 1, 0), default);
        table.Run(1);
        // The cloth is at Height - Radius, so a ball of another size rests with its centre at that
        // plus Radius * size. At size 1.8 this is 0.8 of a radius above Height.
        Assert.Equal(Height + Radius * (size - 1), ball.Owner.Position.Y, 2e-3f);
    }

    [Theory]
    [InlineData("asleep", true)]
    [InlineData("kinematic", false)]
    [InlineData("frozen", false)]
    [InlineData("hole switched off", false)]
    public void A_hole_that_moves_under_a_ball_takes_it_unless_it_is_held(string state, bool falls)
    {
        var hole = table.Add(new FloorHole { Radius = 1 }, new(5, 0));
        var ball = table.AddBall(default);
        table.Run(0.1);
        Assert.True(ball.IsSleeping);

        ball.IsKinematic = state == "kinematic";
        ball.Constraints = state == "frozen" ? BodyConstraints.FreezeHeight : BodyConstraints.None;
        hole.Owner.Active = state != "hole switched off";
        // The hole comes to the ball, which does not move by itself; in the asleep case it has to
        // be woken to fall.
        hole.Owner.Position = default;
        table.Run(0.5);
        Assert.True(falls ? ball.Owner.Position.Y < 1 : ball.Owner.Position.Y == Height);
    }

    [Fact]
    public void Each_layer_rolls_on_its_own_floor()
    {
        var (bigBalls, lowFloors) = (Layer.Named("Ball 0"), Layer.Named("Floor 0"));
        App.Physics.SetLayersCollide(bigBalls, table.Floor.Owner.Layer, false);
        // This floor is 1.5 radii below Height, so the ball scaled by 1.5 has its centre exactly
        // at Height, while one of normal size sinks by half a radius.
        table.Add(new FloorCollider(), default, Height - 1.5f * Radius).Owner.Layer = lowFloors;
        var (big, moved, shrunk) = (table.AddBall(default), table.AddBall(new(3, 0)), table.AddBall(new(6, 0)));
        (big.Owner.Layer, big.Owner.LocalScale) = (bigBalls, big.Owner.LocalScale * 1.5f);
        moved.Owner.Layer = bigBalls;
        shrunk.Owner.Get<SphereCollider>().Radius = 0.01f;
        // A hard push down on a tiny collider, which must still stop at the cloth.
        shrunk.AddForce(new(0, -2000, 0));

        table.Run(1);
        Assert.Equal(Height, big.Owner.Position.Y);
        Assert.Equal(Height - 0.5f * Radius, moved.Owner.Position.Y, 2e-3f);
        Assert.Equal(Height - Radius + 0.011f, shrunk.Owner.Position.Y, 2e-3f);

        // Back on the layer of the upper floor while half a radius too low, the ball must be
        // lifted onto it within 0.01 s.
        moved.Owner.Layer = shrunk.Owner.Layer;
        table.Run(0.01);
        Assert.Equal(Height, moved.Owner.Position.Y, 2e-3f);
    }
}
