/*
 * Rolls balls into walls and triggers while listeners on them record the calls they get, and
 * checks when those calls come and what a callback may change. Each test sets up the table, runs
 * it for a time and compares the listener's Heard list, and mostly also positions or speeds. Some
 * callbacks alter the table in mid-step. Their changes count for the time left in that step, so
 * the expected numbers follow from the moment of impact.
 */
namespace Tessivane.Tests;

public sealed class ListenerTests : PhysicsTest
{
    [Fact]
    public void A_listener_sees_the_moment_of_impact_and_the_rest_of_the_step_honours_its_changes()
    {
        // The two balls touch when their centres are 1.1 apart, so this one rolls 0.2 and hits
        // 0.002 s into a step of 0.005 s.
        var cue = table.AddBall(new(-1.3f, 0), new(100, 0));
        var target = table.AddBall(default);
        var bystander = table.AddBall(new(0, 10), new(100, 0));
        var wall = table.AddCushion(new(-1, Radius + 0.1f), new(1, Radius + 0.1f));
        wall.Enabled = false;
        var listener = cue.Owner.Add(new Listener
        {
            Began = contact =>
            {
                Assert.Same(target, contact.Other.Body);
                AssertNear(new(-Radius, 0), contact.Point);
                AssertNear(new(-1, 0), contact.Normal);
                AssertNear(new(98, 0), target.Velocity);
                // Bodies that take no part in the contact have also been moved up to the moment of
                // impact: 100 * 0.002 = 0.2.
                AssertNear(new(0.2f, 10), bystander.Owner.Position);
                target.Velocity = new(10, 0, 100);
                bystander.Owner.Position = new(0, Height, 20);
                wall.Enabled = true;
            },
        });

        table.Run(GameTime.StepSize);
        Assert.Equal(["began", "ended"], listener.Heard);
        // In the 0.003 s left the target moves 10 * 0.003 = 0.03 along x. Along z it crosses the
        // 0.1 gap to the cushion in 0.001 s and comes back at 80 for 0.002 s, which is 0.16.
        AssertNear(new(0.03f, 0.1f - 0.16f), target.Owner.Position);
        AssertNear(new(0.3f, 20), bystander.Owner.Position);
    }

    /// <summary>
    /// The ball touches the trigger from x = 0.35 to x = 1.65. At speed 2 that takes many steps,
    /// but at 1400 it covers 7 units a step, so it enters and leaves within one and "stayed" is not
    /// heard.
    /// </summary>
    [Theory]
    [InlineData(2, "entered stayed left")]
    [InlineData(1400, "entered left")]
    public void Both_sides_hear_of_a_trigger_at_any_speed(float speed, string expected)
    {
        var trigger = table.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.1f }, new(1, 0));
        var ball = table.AddBall(default, new(speed, 0));
        Listener[] listeners = [trigger.Owner.Add(new Listener()), ball.Owner.Add(new Listener())];
        table.Run(1);
        Assert.All(listeners, listener => Assert.Equal(expected.Split(' '), listener.Heard));
        AssertNear(new(speed, 0), ball.Velocity);
    }

    [Fact]
    public void A_contact_lasts_while_the_two_touch_and_resting_raises_none()
    {
        var wall = AddObstacle("dead wall");
        var listener = table.AddBall(default, new(10, 0)).Owner.Add(new Listener());
        var resting = table.AddBall(new(0, 5)).Owner.Add(new Listener());
        table.AddBall(new(2 * Radius, 5));
        table.Run(0.5);
        // The ball has lain against the wall since 0.245 s, so only moving the wall away can end
        // the contact.
        wall.Owner.Position += Vector3.UnitX;
        table.Run(0.1);
        Assert.Equal(["began", "stayed", "ended"], listener.Heard);
        Assert.Empty(resting.Heard);
    }

    [Theory]
    [InlineData("disables the trigger", "entered left")]
    [InlineData("destroys the trigger", "entered left")]
    [InlineData("disables the sphere", "entered left")]
    [InlineData("destroys the ball", "entered")]
    public void A_listener_may_remove_either_side(string deed, string expected)
    {
        var trigger = table.Add(new BoxCollider { IsTrigger = true }, new(3, 0));
        // The box now spans x = 1 to 5 and the ball would get no further than x = 2, so "left" can
        // come only from the removal.
        trigger.Owner.LocalScale = new(4);
        var ball = table.AddBall(default, new(10, 0));
        var listener = ball.Owner.Add(new Listener
        {
            Entered = deed switch
            {
                "disables the trigger" => () => trigger.Enabled = false,
                "destroys the trigger" => trigger.Owner.Destroy,
                "disables the sphere" => () => ball.Owner.Get<Collider>().Enabled = false,
                _ => ball.Owner.Destroy,
            },
        });
        var other = table.AddBall(new(0, 5), new(10, 0));
        table.Run(0.2);
        Assert.Equal(expected.Split(' '), listener.Heard);
        AssertNear(new(2, 5), other.Owner.Position);
    }

    [Fact]
    public void A_listener_that_fails_or_keeps_undoing_the_bounce_cannot_stall_the_step()
    {
        AddObstacle("wall");
        var ball = table.AddBall(new(2.4f, 0), new(100, 0));
        var listener = ball.Owner.Add(new Listener { Began = _ => ball.Velocity = new(100, 0, 0) });
        table.Run(0.01);
        AssertNear(new(3 - Radius, 0), ball.Owner.Position);

        // The first listener must be silent here, or it would set the speed back to 100 and hide
        // the bounce.
        listener.Enabled = false;
        ball.Owner.Add(new Listener { Began = _ => throw new InvalidOperationException() });
        Assert.Single(game.ErrorsOf(() => table.Run(0.01)));
        // The bounce, 0.8 of the speed, is applied before the listener is called, so it outlasts
        // the exception.
        AssertNear(new(-80, 0), ball.Velocity);
    }
}
