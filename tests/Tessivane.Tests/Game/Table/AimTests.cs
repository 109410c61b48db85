using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class AimTests : TableTest
{
    private const float Tolerance = 0.1f;

    [Fact]
    public void The_first_ball_struck_is_the_predicted_one_and_leaves_along_the_drawn_line() => AimTrial.Play(game, shots: 60, seed: 7);

    [Theory]
    [InlineData(-7, 0, 40, 180)] // A long cushion.
    [InlineData(5, 1, 100, -90)] // The top cushion.
    [InlineData(9, 4.9f, 90, -45)] // The jaw of a corner pocket, which lies along no axis.
    public void The_cue_ball_rebounds_along_the_drawn_line(float x, float z, float heading, float facing)
    {
        Clear(x, z);
        game.Strike(heading, 600);
        var points = Cue.shotAngleVT.Points;
        var (corner, rebound) = (points[^2].Level(), points[^1] - points[^2]);
        var normal = (rebound.Normalized() - TablePlane.Direction(heading)).Normalized();
        var contacts = Contacts.Of(Cue);
        game.WaitUntil(() => contacts.Count > 0);
        game.Step(2);

        Assert.All([normal, contacts[0].Normal], seen => Assert.InRange(seen.AngleTo(TablePlane.Direction(facing)), 0, Tolerance));
        Assert.InRange((Cue.Owner.Position.Level() - corner).AngleTo(rebound), 0, Tolerance);
    }

    [Fact]
    public void A_post_reflects_the_line_and_the_ball_and_the_line_ends_just_past_the_next_cushion()
    {
        Clear();
        var post = new SceneObject { Position = TableLayout.OnCloth(0, 0.8f), Tag = Tags.PinballBumper, Layer = Layers.TableStuff };
        App.Scene.Add(post.With(new CapsuleCollider { Radius = 0.6f, Restitution = TableLayout.PostRestitution }));
        game.Strike(90, 600);
        var (end, rebound) = (Cue.shotAngleVT.Points[^1], Cue.shotAngleVT.Points[^1] - Cue.shotAngleVT.Points[^2]);
        game.WaitUntil(() => Cue.hasHitABall);
        game.Step(3);

        Assert.InRange(Cue.myRigidBody.Velocity.AngleTo(rebound), 0, Tolerance);
        Assert.InRange(-end.Z, TableLayout.Surface.Y, TableLayout.Surface.Y + 3);
    }

    [Fact]
    public void A_double_tap_aims_at_the_spot_even_if_the_mouse_shifts_and_a_single_tap_does_not()
    {
        Clear();
        var (before, spot) = (Cue.cueRotation, PixelAt(-3, 4));
        game.Click(spot);
        game.Wait(0.5);
        Assert.Equal(before, Cue.cueRotation);

        game.Drag(spot, spot + Vector2.One, 1);
        game.Drag(spot, spot + Vector2.One, 1);
        Assert.Equal(45, Cue.cueRotation % 360, 0.01);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.2, false)]
    public void A_fling_turns_on_after_the_release_unless_the_pointer_had_stopped(double pause, bool turnsOn)
    {
        Clear();
        game.Press(PixelAt(0, 4));
        for (var z = 3; z >= -4; z--)
            game.MoveTo(PixelAt(0, z));
        game.Wait(pause);
        var atRelease = Cue.cueRotation;
        game.Release();
        game.Wait(1);

        Assert.InRange(atRelease, 120, 170);
        Assert.Equal(turnsOn, Cue.cueRotation > atRelease + 5);
        Assert.Equal(turnsOn, Cue.cueRotation != atRelease);
        Assert.Equal(0, Cue.cueRotationMomentum);
    }

    [Fact]
    public void A_careful_drag_turns_finely_and_loses_only_its_own_last_move()
    {
        Clear();
        Cue.cueRotation = 90;
        var start = PixelAt(3, 0);
        game.Press(start);
        for (var pixels = 1; pixels < 40; pixels++)
            game.MoveTo(start + new Vector2(pixels, 0));
        var beforeLastMove = Cue.cueRotation;
        game.MoveTo(start + new Vector2(40, 0));
        game.Release();

        // The pointer has gone 8° round the ball.
        Assert.Equal(beforeLastMove, Cue.cueRotation);
        Assert.InRange(Cue.cueRotation - 90, 1.5f, 3.5f);

        Cue.cueRotation = 10;
        game.Click("Shoot left");
        Assert.Equal(10, Cue.cueRotation);
    }

    [Fact]
    public void Drags_beside_the_ball_or_from_a_control_leave_the_aim_alone()
    {
        var aim = Cue.cueRotation;
        game.Press(game.PixelOf(Cue) + new Vector2(30, 30));
        game.MoveTo(game.PixelOf(Cue) + new Vector2(30, -30));
        Assert.True(Cue.cueballBlocker.visible);
        game.Release();
        Assert.False(Cue.cueballBlocker.visible);

        game.Drag(PixelAt(TableLayout.ShootButton.X, TableLayout.ShootButton.Y), PixelAt(5, 0), 10);
        Assert.Equal(aim, Cue.cueRotation);
    }
}
