/*
 * Lets a table fall asleep, makes one change to it and checks that a single step is enough to
 * react. The name of the change steers three switches in turn: the first arranges what must be in
 * place before the sleep, the second makes the change, and the third picks the sign that it was
 * answered. A name that needs no preparation is simply absent from the first switch, and a name
 * missing from the third falls to its default, which expects the two balls to be at least a
 * diameter apart.
 */
namespace Tessivane.Tests;

public sealed class RestTests : PhysicsTest
{
    /// <summary>
    /// Once every ball sleeps, the solver stops searching, so each change that game code can make to a table at rest
    /// must still be answered within the next step.
    /// </summary>
    [Theory]
    [InlineData("floor taken away")]
    [InlineData("hole placed under it")]
    [InlineData("hold on its height let go over a hole")]
    [InlineData("placed into a trigger")]
    [InlineData("trigger placed over it")]
    [InlineData("trigger grown over it")]
    [InlineData("trigger switched on over it")]
    [InlineData("trigger around it switched off")]
    [InlineData("placed onto the other ball")]
    [InlineData("grown into the other ball")]
    [InlineData("placed into the wall")]
    [InlineData("wall switched on over it")]
    [InlineData("layers inside each other made to collide")]
    [InlineData("moved onto a layer that collides")]
    [InlineData("kinematic ball placed onto it")]
    [InlineData("pushed into the other ball")]
    [InlineData("sent into the other ball")]
    public void A_sleeping_table_answers_every_change_in_the_next_step(string change)
    {
        // The bodies start clear of one another, so a reaction can come only from the arranged
        // change.
        var ball = table.AddBall(default);
        var other = table.AddBall(new(3, 0));
        var trigger = table.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.5f }, new(-5, 0));
        var wall = table.AddWall(new(0, -6), 0, length: 10);
        var hole = table.Add(new FloorHole { Radius = 1 }, new(-8, 5));
        var (apart, together) = (Layer.Named("Apart"), Layer.Named("Together"));
        // Balls on this layer ignore each other, which lets two of them sleep while they overlap.
        App.Physics.SetLayersCollide(apart, apart, false);
        var listener = ball.Owner.Add(new Listener());
        switch (change)
        {
            case "trigger around it switched off":
                trigger.Owner.Position = ball.Owner.Position;
                break;
            case "wall switched on over it":
                wall.Enabled = false;
                break;
            case "trigger switched on over it":
                (trigger.Enabled, trigger.Owner.Position) = (false, ball.Owner.Position);
                break;
            // Freezing its height keeps the ball up over the hole, so it can fall asleep there.
            case "hold on its height let go over a hole":
                (ball.Constraints, hole.Owner.Position) = (BodyConstraints.FreezeHeight, ball.Owner.Position);
                break;
            case "pushed into the other ball" or "sent into the other ball":
                // The gap of 0.001 is small enough to cross in one step: at speed 1 the ball
                // covers 0.005.
                other.Owner.Position = ball.Owner.Position + new Vector3(2 * Radius + 1e-3f, 0, 0);
                break;
            case "layers inside each other made to collide" or "moved onto a layer that collides":
                (ball.Owner.Layer, other.Owner.Layer, other.Owner.Position) = (apart, apart, ball.Owner.Position + new Vector3(Radius, 0, 0));
                break;
        }

        table.Run(0.5);
        // If a ball were still awake, the solver would be searching anyway and the test would
        // prove nothing.
        Assert.All(table.Balls, body => Assert.True(body.IsSleeping));
        // Calls heard while settling, such as entering the trigger that is already around the
        // ball, are skipped later by this count.
        var heard = listener.Heard.Count;

        switch (change)
        {
            case "floor taken away": table.Floor.Enabled = false; break;
            case "hole placed under it": hole.Owner.Position = ball.Owner.Position; break;
            case "hold on its height let go over a hole": ball.Constraints = BodyConstraints.None; break;
            case "placed into a trigger": ball.Owner.Position = trigger.Owner.Position; break;
            case "trigger placed over it": trigger.Owner.Position = ball.Owner.Position; break;
            // The trigger's centre is 5 away from the ball, so a radius of 6 covers it.
            case "trigger grown over it": trigger.Radius = 6; break;
            case "trigger switched on over it": trigger.Enabled = true; break;
            case "trigger around it switched off": trigger.Enabled = false; break;
            // Half a diameter apart, the balls overlap but still have a clear direction in which
            // to part.
            case "placed onto the other ball": ball.Owner.Position = other.Owner.Position - new Vector3(Radius, 0, 0); break;
            // The radii now add up to six of the old ones, 3.3, while the balls lie 3 apart, so
            // they overlap.
            case "grown into the other ball": ball.Owner.Get<SphereCollider>().Radius *= 5; break;
            case "placed into the wall": ball.Owner.Position = TrialTable.Level(new(0, -6), Height); break;
            case "wall switched on over it": (wall.Enabled, wall.Owner.Position) = (true, ball.Owner.Position); break;
            case "layers inside each other made to collide": App.Physics.SetLayersCollide(apart, apart, true); break;
            case "moved onto a layer that collides": ball.Owner.Layer = together; break;
            // The centres coincide, so the positions give no direction in which to part the two.
            case "kinematic ball placed onto it": (other.IsKinematic, other.Owner.Position) = (true, ball.Owner.Position); break;
            case "pushed into the other ball": ball.AddForce(new(1000, 0, 0)); break;
            case "sent into the other ball": ball.Velocity = new(1, 0, 0); break;
        }

        table.Run(GameTime.StepSize);
        var gap = Vector2.Distance(TrialTable.Flat(ball.Owner.Position), TrialTable.Flat(other.Owner.Position));
        // The trigger cases look only at the first call after the change, which is null if there
        // was none. The wall cases measure from the wall's middle line, hence the extra 0.05 for
        // half its thickness.
        var answered = change switch
        {
            "floor taken away" or "hole placed under it" or "hold on its height let go over a hole" => !ball.IsSleeping,
            "placed into a trigger" or "trigger placed over it" or "trigger grown over it" or "trigger switched on over it" =>
                listener.Heard.Skip(heard).FirstOrDefault() == "entered",
            "trigger around it switched off" => listener.Heard.Skip(heard).FirstOrDefault() == "left",
            "pushed into the other ball" or "sent into the other ball" => other.Velocity.X > 0,
            "grown into the other ball" => gap >= 6 * Radius - 1e-3f,
            "placed into the wall" or "wall switched on over it" => Math.Abs(ball.Owner.Position.Z - wall.Owner.Position.Z) >= Radius + 0.05f - 1e-3f,
            _ => gap >= 2 * Radius - 1e-3f,
        };
        Assert.True(answered, $"The ball is at {ball.Owner.Position} and has heard {string.Join(", ", listener.Heard)}.");
    }
}
