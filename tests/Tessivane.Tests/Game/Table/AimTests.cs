/*
 * Checks that the drawn aiming line agrees with what the balls then do, and that taps, drags and
 * flings turn the aim as they should. The tests clear the table, turn places on the cloth into
 * pixels, and feed pointer input frame by frame before reading the cue ball's rotation. Headings
 * are in degrees, with 0 along +Z and 90 along +X. Timing matters throughout, since a pause before
 * a release or between two taps changes what the gesture means.
 */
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
        // The line's last two points are the bend at the cushion and the end of the rebound.
        var points = Cue.shotAngleVT.Points;
        var (corner, rebound) = (points[^2].Level(), points[^1] - points[^2]);
        // A mirror reflection changes the direction along the normal alone, so outgoing less
        // incoming gives the normal. With heading 100 against a cushion facing -90, (0.98, -0.17)
        // turns into (-0.98, -0.17), and the difference points along -X.
        var normal = (rebound.Normalized() - TablePlane.Direction(heading)).Normalized();
        var contacts = Contacts.Of(Cue);
        game.WaitUntil(() => contacts.Count > 0);
        // The ball needs a little way from the cushion before its place can tell the direction it
        // left in.
        game.Step(2);

        Assert.All([normal, contacts[0].Normal], seen => Assert.InRange(seen.AngleTo(TablePlane.Direction(facing)), 0, Tolerance));
        Assert.InRange((Cue.Owner.Position.Level() - corner).AngleTo(rebound), 0, Tolerance);
    }

    [Fact]
    public void A_post_reflects_the_line_and_the_ball_and_the_line_ends_just_past_the_next_cushion()
    {
        Clear();
        // The post's centre lies 0.8 beside the path, so the ball glances off its round side
        // instead of coming straight back.
        var post = new SceneObject { Position = TableLayout.OnCloth(0, 0.8f), Tag = Tags.PinballBumper, Layer = Layers.TableStuff };
        App.Scene.Add(post.With(new CapsuleCollider { Radius = 0.6f, Restitution = TableLayout.PostRestitution }));
        game.Strike(90, 600);
        var (end, rebound) = (Cue.shotAngleVT.Points[^1], Cue.shotAngleVT.Points[^1] - Cue.shotAngleVT.Points[^2]);
        // The post is what gets struck here, so this wait relies on the flag rising for a post as
        // well as for a ball.
        game.WaitUntil(() => Cue.hasHitABall);
        game.Step(3);

        Assert.InRange(Cue.myRigidBody.Velocity.AngleTo(rebound), 0, Tolerance);
        // The post stands on the +Z side and sends the line towards -Z, hence the changed sign.
        Assert.InRange(-end.Z, TableLayout.Surface.Y, TableLayout.Surface.Y + 3);
    }

    [Fact]
    public void A_double_tap_aims_at_the_spot_even_if_the_mouse_shifts_and_a_single_tap_does_not()
    {
        Clear();
        var (before, spot) = (Cue.cueRotation, PixelAt(-3, 4));
        game.Click(spot);
        // The pause keeps this tap from pairing with the two that follow.
        game.Wait(0.5);
        Assert.Equal(before, Cue.cueRotation);

        // Each drag is a single pixel long and must still count as a tap; together they make the
        // double tap.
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
        // The pointer passes the ball from +Z to -Z on its +X side, so the heading grows and a
        // fling must carry it further up.
        for (var z = 3; z >= -4; z--)
            game.MoveTo(PixelAt(0, z));
        game.Wait(pause);
        var atRelease = Cue.cueRotation;
        game.Release();
        game.Wait(1);

        Assert.InRange(atRelease, 120, 170);
        Assert.Equal(turnsOn, Cue.cueRotation > atRelease + 5);
        // After a pause the aim must stay exactly where it was, without the slightest drift.
        Assert.Equal(turnsOn, Cue.cueRotation != atRelease);
        Assert.Equal(0, Cue.cueRotationMomentum);
    }

    [Fact]
    public void A_quick_fling_coasts_as_far_at_any_frame_rate_however_its_moves_fall_into_frames()
    {
        // Three moves of 10 pixels, 8 ms apart, far from the ball, and let go at once.
        const double MoveSeconds = 0.008;
        var (helds, ends) = (new List<float>(), new List<float>());
        foreach (var frameRate in new[] { 30, 60, 144 })
        {
            foreach (var phase in new[] { 0.1, 0.4, 0.7, 0.95 })
            {
                game.FrameLength = 1.0 / frameRate;
                Clear();
                Cue.cueRotation = 90;
                // At 200 pixels from the ball, the 30 pixels of the fling are a turn of only some
                // eight degrees round it.
                var start = game.PixelOf(Cue) - new Vector2(0, 200);
                game.Press(start);
                game.Wait(0.2);
                // Move n falls at n × 8 ms, counted in frames and shifted by the phase. At 30
                // frames a second with phase 0.7 that gives 0.7, 0.94 and 1.18, so frames 0, 0 and
                // 1; at 144 with phase 0.1 the moves get frames 0, 1 and 2.
                var frameOfMove = Enumerable.Range(0, 3).Select(move => (int)(move * MoveSeconds * frameRate + phase)).ToList();
                for (var frame = 0; frame <= frameOfMove[^1]; frame++)
                {
                    for (var move = 0; move < 3; move++)
                    {
                        if (frameOfMove[move] == frame)
                            game.Loop.Input.ReportMove(start + new Vector2(10 * (move + 1), 0));
                    }

                    game.Step();
                }

                helds.Add(Cue.cueRotation);
                game.Release();
                game.Wait(1);
                ends.Add(Cue.cueRotation);
            }
        }

        Assert.InRange(ends.Max() - ends.Min(), 0, 1);
        // Compares the shortest final turn with the furthest held one, so every run must have
        // coasted by at least a degree.
        Assert.InRange(ends.Min() - helds.Max(), 1, 10);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_careful_drag_turns_finely_and_only_a_finger_loses_its_last_move(bool byTouch)
    {
        Clear();
        Cue.cueRotation = 90;
        var start = PixelAt(3, 0);
        game.Press(start, byTouch);
        for (var pixels = 1; pixels < 40; pixels++)
            game.MoveTo(start + new Vector2(pixels, 0));
        var beforeLastMove = Cue.cueRotation;
        game.MoveTo(start + new Vector2(40, 0));
        var afterLastMove = Cue.cueRotation;
        game.Release();

        // The pointer has gone 8° round the ball.
        Assert.Equal(byTouch ? beforeLastMove : afterLastMove, Cue.cueRotation);
        Assert.InRange(Cue.cueRotation - 90, 1.5f, 3.5f);

        Cue.cueRotation = 10;
        // The click on a control must not count as a drag or tap that turns the aim.
        game.Click("Shoot left");
        Assert.Equal(10, Cue.cueRotation);
    }

    [Fact]
    public void Small_slow_drags_of_a_mouse_turn_the_aim_in_proportion_without_a_dead_zone_or_a_jump()
    {
        Clear();
        var turns = new List<float>();
        foreach (var pixels in new[] { 2, 5, 10, 18, 30 })
        {
            Cue.cueRotation = 90;
            var start = PixelAt(3, 0);
            game.Press(start);
            // Every drag has five moves with the same pauses, so a longer drag is also a quicker
            // one.
            for (var move = 1; move <= 5; move++)
            {
                game.MoveTo(start + new Vector2(pixels * move / 5f, 0));
                game.Wait(0.03);
            }

            // Held still before the release, so that no fling adds to the turn.
            game.Wait(0.1);
            game.Release();
            turns.Add(Math.Abs(Cue.cueRotation - 90) / pixels);
        }

        // Degrees for each pixel: more for a quicker drag, but by no sudden step.
        Assert.True(turns[0] > 0.02f, $"A drag of 2 px turned the aim by {turns[0] * 2}°.");
        Assert.Equal(turns.Order(), turns);
        Assert.All(turns.Zip(turns.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 1, 2));
    }

    [Fact]
    public void Quick_nudges_one_after_another_keep_their_turns()
    {
        Clear();
        Cue.cueRotation = 90;
        var start = PixelAt(3, 0);
        // Both nudges start from the same pixel in quick succession. Read as a double tap, they
        // would aim at that spot, which lies at heading 90, and the turn would be lost.
        for (var nudge = 1; nudge <= 2; nudge++)
        {
            game.Press(start);
            for (var pixels = 1; pixels <= 8; pixels++)
                game.MoveTo(start + new Vector2(pixels, 0));
            game.Release();
            game.Wait(0.1);
        }

        Assert.InRange(Math.Abs(Cue.cueRotation - 90), 0.6f, 1.5f);
    }

    [Fact]
    public void A_click_that_shifts_a_pixel_or_two_is_still_a_tap_and_leaves_the_aim_alone()
    {
        Clear();
        Cue.cueRotation = 90;
        var spot = PixelAt(1, 3);
        game.Press(spot);
        game.MoveTo(spot + new Vector2(2, 1));
        game.Release();
        Assert.Equal(90, Cue.cueRotation);

        game.Press(spot);
        game.MoveTo(spot + new Vector2(1, 2));
        game.Release();
        // The remainder folds the difference into -180 to 180, so 359.9 and 0 count as close.
        Assert.Equal(0, MathF.IEEERemainder(HeadingTo(TableLayout.OnCloth(1, 3)) - Cue.cueRotation, 360), tolerance: 1);
    }

    [Fact]
    public void Drags_beside_the_ball_or_from_a_control_leave_the_aim_alone()
    {
        var aim = Cue.cueRotation;
        game.Press(game.PixelOf(Cue) + new Vector2(30, 30));
        game.MoveTo(game.PixelOf(Cue) + new Vector2(30, -30));
        // While a press that began beside the ball is held, the blocker shows, and moving round
        // the ball must not turn the aim.
        Assert.True(Cue.cueballBlocker.visible);
        game.Release();
        Assert.False(Cue.cueballBlocker.visible);

        game.Drag(PixelAt(TableLayout.ShootButton.X, TableLayout.ShootButton.Y), PixelAt(5, 0), 10);
        Assert.Equal(aim, Cue.cueRotation);
    }
}
