/*
 * Runs the frame pacer against a real game loop and checks how the time shown by a display maps to
 * ticks and fixed steps. Each call to Advance takes the seconds since the last picture, runs the
 * ticks that fall due and returns a blend between the last two ticks. The later tests give poses
 * captured under tick numbers the same kind of blend.
 */
namespace Tessivane.Tests;

public sealed class FramePacerTests : EngineTest
{
    [Theory]
    [InlineData(60, 60, Pace.Full, 60)]
    [InlineData(144, 60, Pace.Full, 60)]
    [InlineData(60, 30, Pace.Full, 30)]
    [InlineData(24, 60, Pace.Full, 60)]
    [InlineData(60, 60, Pace.Resting, 30)]
    [InlineData(144, 60, Pace.Resting, 30)]
    [InlineData(60, 20, Pace.Resting, 20)]
    public void The_game_keeps_its_own_rate_and_the_picture_moves_evenly_on_any_display(int refreshRate, int frameRate, Pace pace, int ticksASecond)
    {
        const int seconds = 5;
        var pacer = new FramePacer(game.Loop);
        var counter = Spawn(new StepCounter());
        App.Time.TargetFrameRate = frameRate;

        for (var picture = 1; picture <= seconds * refreshRate; picture++)
        {
            var blend = pacer.Advance(1.0 / refreshRate, pace);

            Assert.InRange(blend, 0, 1);
            // Blend 1 shows the newest tick and 0 the one before it, so the time on show is Now
            // less the unblended part of Delta. It has to equal the display's own time at each
            // picture, though ticks are whole steps of 5 ms and so vary in length.
            Assert.Equal((double)picture / refreshRate, App.Time.Now - (1 - blend) * App.Time.Delta, 1e-5);
            Assert.Equal(App.Time.Now, counter.Steps * GameTime.StepSize, 1e-6);
        }

        // At 144 Hz and a target of 60, the 720 pictures must give 300 or 301 ticks; resting
        // halves that, but leaves a target of 20 alone.
        Assert.InRange(App.Time.Frame, seconds * ticksASecond, seconds * ticksASecond + 1);
    }

    [Fact]
    public void A_still_screen_is_caught_up_in_one_tick_of_whole_steps()
    {
        var pacer = new FramePacer(game.Loop);
        var counter = Spawn(new StepCounter());
        var (frame, now) = (App.Time.Frame, App.Time.Now);

        var blend = pacer.Advance(0.052, Pace.Still);

        // 0.052 s is 10.4 steps of 0.005 s, rounded up to 11, so the tick ends 0.003 s ahead and
        // the blend is about 0.945.
        Assert.Equal((frame + 1, 11), (App.Time.Frame, counter.Steps));
        Assert.Equal(now + 0.055, App.Time.Now, 1e-9);
        Assert.InRange(blend, 0.9, 1);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        new FramePacer(game.Loop).Advance(60);

        Assert.InRange(App.Time.Now, 0.1, 0.3);
    }

    [Fact]
    public void The_first_picture_shows_things_where_they_are()
    {
        var (pose, place) = (default(Smoothed), Matrix3x2.CreateTranslation(30, 40));
        game.Step();
        pose.Capture(place, App.Time.Frame);

        // Blend 0 asks for the earlier pose, but only one was captured; blending from the empty
        // default would collapse the picture.
        Assert.Equal(place, pose.At(0));
    }

    [Fact]
    public void A_pose_drawn_between_two_places_keeps_its_scale_and_turn_to_the_bit()
    {
        // A blend of a number with itself comes out a bit apart now and then: a few hundred scales and turns find it.
        var pose = default(Smoothed);
        for (var i = 0; i < 300; i++)
        {
            var linear = Matrix3x2.CreateScale(0.5f + i * 0.377f) * Matrix3x2.CreateRotation(i * 0.021f);
            // Neighbouring frame numbers make these two captures a pair to blend. Only the
            // translation differs, so the other four numbers must come back exactly, without
            // tolerance.
            pose.Capture(linear * Matrix3x2.CreateTranslation(10.3f, 20.1f), 2 * i);
            pose.Capture(linear * Matrix3x2.CreateTranslation(94.7f, 31.9f), 2 * i + 1);
            for (var blend = 0.013f; blend < 1; blend += 0.0371f)
            {
                var drawn = pose.At(blend);
                Assert.Equal((linear.M11, linear.M12, linear.M21, linear.M22), (drawn.M11, drawn.M12, drawn.M21, drawn.M22));
            }
        }
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnStep() => Steps++;
    }
}
