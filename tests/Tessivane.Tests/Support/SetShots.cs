using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>Exact shots, made without the pointer. They are in scope in every test.</summary>
public static class SetShots
{
    public static OtherBalls Put(int number, float x, float z) =>
        Table.spawnBallIndividually(number, TableLayout.OnCloth(x, z), Vector3.Zero, Vector3.Zero);

    /// <summary>The direction straight into the mouth of the pocket at this place, turned by so many degrees.</summary>
    public static Vector3 IntoPocket(Vector3 centre, float slant = 0) =>
        TablePlane.Direction(new Vector3(Math.Sign(centre.X), 0, Math.Sign(centre.Z)).Heading() + slant);

    /// <summary>Sets a ball rolling as if a shot had hit it.</summary>
    public static void Roll(OtherBalls ball, Vector3 velocity)
    {
        Table.startTurnTime = App.Time.Now;
        Table.setStartShotStateVariables();
        ball.loadVelocities(velocity, Vector3.Zero);
    }

    /// <inheritdoc cref="Roll(OtherBalls, Vector3)"/>
    public static void Roll(OtherBalls ball, Vector3 from, Vector3 velocity)
    {
        ball.Owner.Position = from;
        Roll(ball, velocity);
    }

    /// <summary>Sends a ball into a pocket from just before its lip.</summary>
    public static void Sink(OtherBalls ball, PocketHandler pocket)
    {
        var direction = IntoPocket(pocket.Owner.Position);
        Roll(ball, pocket.Owner.Position - direction, direction * 4);
    }

    /// <summary>Gives the aim line a frame to follow the cue, and shoots.</summary>
    public static void Strike(this HeadlessGame game, float heading, float force)
    {
        Cue.cueRotation = heading;
        game.Step();
        Cue.shoot(force);
    }
}
