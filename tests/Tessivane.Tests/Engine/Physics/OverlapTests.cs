/*
 * Forces bodies to overlap, by moving a ball in a callback or by making balls and posts grow, and
 * checks how the solver parts them. The overlap must be undone on the side the ball came from,
 * without adding speed and without pushing it through whatever stands behind.
 */
namespace Tessivane.Tests;

public sealed class OverlapTests : PhysicsTest
{
    [Theory]
    [InlineData("cushion", 0)]
    [InlineData("cushion", 1e-4f)]
    [InlineData("mirrored cushion", 0)]
    [InlineData("mirrored cushion", 1e-4f)]
    [InlineData("cushion corner", 0)]
    [InlineData("wall", 0)]
    [InlineData("wall", 0.09f)]
    [InlineData("post", 0)]
    public void A_ball_put_on_a_surface_leaves_it_on_the_side_it_came_from_at_the_same_speed(string obstacle, float depth)
    {
        AddObstacle(obstacle);
        var ball = table.AddBall(new(2.4f, 0), new(10, 0));
        var neighbour = table.AddBall(new(2.45f, -1.15f));
        // On impact at 0.005 s the ball's centre is put on the surface, or a little beyond it. At
        // a depth of 0.09 it is past the middle of the wall, which is 0.1 thick, so the nearest
        // face would be the wrong one.
        var listener = ball.Owner.Add(new Listener
        {
            Began = contact => (ball.Owner.Position, ball.Velocity) = (contact.Point + Vector3.UnitX * depth, new(-1, 0, 1)),
        });

        table.Run(0.105);
        // The ball is set back to touch the surface and then moves for the remaining 0.1 s at (-1,
        // 1).
        AssertNear(new(3 - Radius - 0.1f, 0.1f), ball.Owner.Position);
        AssertNear(new(-1, 1), ball.Velocity);
        AssertNear(new(2.45f, -1.15f), neighbour.Owner.Position);
        Assert.Equal(["began", "ended"], listener.Heard);
    }

    [Fact]
    public void Growing_balls_make_room_without_gaining_speed()
    {
        table.WithRails().WithRack();
        table.Balls.ForEach(ball => ball.Owner.LocalScale *= 1.5f);
        table.Run(0.2);
        Assert.All(table.Balls, ball =>
        {
            Assert.Equal(default, ball.Velocity);
            var nearest = table.Balls.Except([ball]).Min(other => Vector3.Distance(ball.Owner.Position, other.Owner.Position));
            // Balls grown by half touch when their centres are three of the old radii apart.
            Assert.True(nearest > 3 * Radius - 1e-3f, $"Two balls are {nearest} apart.");
        });
    }

    [Theory]
    [InlineData("cushion")]
    [InlineData("wall")]
    public void A_growing_post_cannot_push_a_ball_through(string obstacle)
    {
        AddObstacle(obstacle);
        // The small offset along z gives the ball a way out sideways.
        var ball = table.AddBall(new(2.4f, 0.01f));
        var post = table.Add(new CapsuleCollider { Radius = 0 }, new(1.8f, 0));
        table.Run(0.01);
        // Straight along x the ball would have to go to 4.35, beyond the obstacle, so it must slip
        // out along the obstacle's face instead.
        post.Radius = 2;
        table.Run(0.5);
        Assert.InRange(ball.Owner.Position.X, 0, 3 - Radius + 1e-3f);
        Assert.True(Vector3.Distance(ball.Owner.Position, post.Owner.Position) > 2 + Radius - 1e-3f);
        Assert.Equal(default, ball.Velocity);
    }
}
