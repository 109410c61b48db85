/*
 * Sends a ball through a trigger zone and against a wall, and checks what the relays on the ball
 * report. Each relay raises a plain event and one with details, and handlers for both write into
 * one list, whose order and repeats are then compared.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class RelayTests : EngineTest
{
    [Fact]
    public void A_ball_reports_the_zone_it_crosses_and_the_wall_it_hits()
    {
        List<string> heard = [];
        App.Scene.Add(new SceneObject("zone") { Position = new Vector3(2, 0, 0) }.With(
            new SphereCollider { Radius = 0.5f, IsTrigger = true }));
        App.Scene.Add(new SceneObject("wall") { Position = new Vector3(6, 0, 0) }.With(
            new BoxCollider { Restitution = 1 }));
        App.Scene.Add(new SceneObject().With(
            new SphereCollider { Radius = 0.5f, Restitution = 1 },
            new Body { Constraints = BodyConstraints.FreezeHeight }.As(out var ball),
            Zone("entered", new OnTriggerEnterEvent()),
            Zone("in", new OnTriggerStayEvent()),
            Zone("left", new OnTriggerExitEvent()),
            Wall("hit", new OnCollisionEnterEvent()),
            Wall("parted from", new OnCollisionExitEvent())));

        ball.Velocity = new Vector3(10, 0, 0);
        // At 10 units a second the ball covers 6 units, enough to cross the zone and bounce off
        // the wall, but not to enter the zone again.
        game.Wait(0.6);

        Assert.Equal(
            ["entered", "entered zone", "in", "in zone", "left", "left zone", "hit", "hit wall", "parted from", "parted from wall"],
            heard.Distinct());
        // Staying is reported again and again while the ball overlaps the zone; the other events
        // come once.
        Assert.Equal(["in", "in zone"], heard.CountBy(line => line).Where(line => line.Value > 1).Select(line => line.Key));

        OnTriggerEvent Zone(string verb, OnTriggerEvent relay)
        {
            // The detailed handler is added first, yet the plain line is expected first, so the
            // relay must raise its plain event before the detailed one.
            relay.DetailedColliderTriggered.Add(other => heard.Add($"{verb} {other.Owner}"));
            relay.ColliderTriggered.Add(() => heard.Add(verb));
            return relay;
        }

        OnCollisionEvent Wall(string verb, OnCollisionEvent relay)
        {
            relay.DetailedCollisionTriggered.Add(contact => heard.Add($"{verb} {contact.Other.Owner}"));
            relay.CollisionTriggered.Add(() => heard.Add(verb));
            return relay;
        }
    }
}
