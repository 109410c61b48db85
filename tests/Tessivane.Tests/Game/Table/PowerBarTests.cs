/*
 * Flicks the power bar with a mouse and checks the force, whether the hit is allowed, and how the
 * cue stick shows the shot to come. Tests enter shoot mode, take the returned grip pixel, and move
 * up the screen to push or down to pull back. Each release the bar reports goes into one list,
 * refused ones included. Rests are the delicate part: a short one keeps the flick, and a long one
 * forgets it.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class PowerBarTests : TableTest
{
    private readonly List<(float Force, bool AllowedHit)> releases = [];

    /// <summary>
    /// The base constructor has already run, so the cue ball exists when the listener is tied to
    /// it.
    /// </summary>
    public PowerBarTests() => FlickSlider2.shot.Listen(Cue, (force, allowedHit) => releases.Add((force, allowedHit)));

    /// <summary>
    /// Speed counts as well as distance: 80 pixels over 45 frames stay below 300, while 200 over 12
    /// give at least 2500. Outside the break the force tops out at 5000; a break shot may reach
    /// 6000.
    /// </summary>
    [Theory]
    [InlineData("Shoot right", false, 15, 10, 27, 28)] // A nudge: the softest shot, which rolls a fifth of a ball's width.
    [InlineData("Shoot left", false, 15, 10, 27, 28)]
    [InlineData("Shoot right", false, 80, 45, 100, 300)]
    [InlineData("Shoot right", false, 200, 12, 2500, 4000)]
    [InlineData("Shoot right", false, 380, 10, 5000, 5000)] // Two fifths of the window in a sixth of a second: the hardest.
    [InlineData("Shoot left", false, 380, 10, 5000, 5000)]
    [InlineData("Shoot left", true, 330, 10, ShootPracticeCheck.ShootForce, 6000)]
    public void A_mouse_reaches_every_force_from_the_middle_of_the_cue(
        string side, bool isBreak, int pixels, int frames, float least, float most)
    {
        // Set before shoot mode is entered, so that the whole gesture takes place under the
        // break's rules.
        Table.breakShot = isBreak;
        var grip = EnterShootMode(side);
        game.Drag(grip, grip - new Vector2(0, pixels), frames);

        Assert.InRange(Assert.Single(releases).Force, least, most);
        Assert.True(Table.waitingForShotEnd);
    }

    [Fact]
    public void A_flick_that_slows_to_a_halt_as_it_is_let_go_is_hard_enough_for_the_tutorial()
    {
        const int Frames = 12;
        Table.breakShot = true;
        var grip = EnterShootMode("Shoot right");
        game.Press(grip);
        // The eased path hardly moves in its last frames, so a force taken from the final speed
        // alone would fall far short.
        for (var frame = 1; frame <= Frames; frame++)
            game.MoveTo(grip - new Vector2(0, OrrinwoldTools.SinInterpolation(0, 320, (float)frame / Frames, 1)));
        game.Release();

        Assert.True(Assert.Single(releases).Force >= ShootPracticeCheck.ShootForce);
    }

    [Theory]
    [InlineData(FlickTrial.Profile.Slowing, 300, 0.3)]
    [InlineData(FlickTrial.Profile.Even, 150, 0.1)]
    [InlineData(FlickTrial.Profile.Smooth, 150, 0.2)]
    public void A_flick_gives_the_same_force_at_any_frame_rate_and_keeps_it_through_a_rest_trembling_or_not(
        FlickTrial.Profile profile, int pixels, double seconds)
    {
        var flick = new FlickTrial.Gesture(profile, pixels, seconds, Rest: 0);
        // The flick at 60 frames a second without a rest is the measure; other rates may differ by
        // 7 percent, and a rest of 0.15 seconds by 3.
        var atOnce = FlickTrial.ForceOf(game, flick, 60);
        foreach (var frameRate in new[] { 30, 144 })
            Assert.InRange(FlickTrial.ForceOf(game, flick, frameRate) / atOnce, 0.93f, 1.07f);

        foreach (var tremor in new[] { 0f, 3f })
            Assert.InRange(FlickTrial.ForceOf(game, flick with { Rest = 0.15 }, 60, tremor) / atOnce, 0.97f, 1.03f);
    }

    [Fact]
    public void Settling_back_a_little_keeps_the_flick_and_pulling_the_cue_back_or_holding_it_still_forgets_it()
    {
        void Flick(float back, double rest)
        {
            // Starts over, so that a refused or a played shot does not carry into the next flick.
            Table.totalReset();
            var grip = EnterShootMode("Shoot right");
            game.Press(grip);
            for (var frame = 1; frame <= 6; frame++)
                game.MoveTo(grip - new Vector2(0, 40 * frame));
            game.MoveTo(grip - new Vector2(0, 240 - back));
            game.Wait(rest);
            game.Release();
        }

        // Going back 4 of 240 pixels keeps the flick. Going back all the way, or resting for 1.5
        // seconds, still reports a release, but one that allows no hit.
        Flick(back: 4, rest: 0.1);
        Flick(back: 240, rest: 0);
        Flick(back: 0, rest: 1.5);
        Assert.True(releases[0].Force > 2000);
        Assert.Equal([true, false, false], releases.Select(release => release.AllowedHit));
    }

    [Fact]
    public void A_new_flick_after_a_held_one_counts_from_where_the_hand_went_back_to()
    {
        var grip = EnterShootMode("Shoot right");
        game.Press(grip);
        for (var frame = 1; frame <= 6; frame++)
            game.MoveTo(grip - new Vector2(0, 35 * frame));
        game.Wait(0.35);
        var top = grip - new Vector2(0, 210);
        // The hand drops 40 pixels and then climbs 40 back to the old top without passing it.
        // Measured from the first grip this would be no advance at all, so the flick has to count
        // from the low point.
        game.MoveTo(top + new Vector2(0, 40));
        game.Wait(0.1);
        for (var frame = 1; frame <= 4; frame++)
            game.MoveTo(top + new Vector2(0, 40 - 10 * frame));
        game.Release();
        Assert.True(Assert.Single(releases).AllowedHit);
        Assert.False(Table.powerBarRight.Get<FlickSlider2>().releasedAfterRest);
    }

    [Fact]
    public void The_cue_stick_shows_the_shot_that_a_release_would_make_and_comes_forward_as_a_held_flick_is_forgotten()
    {
        Table.breakShot = false;
        var grip = EnterShootMode("Shoot right");
        // Distance from the stick to the cue ball on the cloth, in pixels.
        var tip = () => Vector3.Distance(Cue.cue.Position.Level(), Cue.Owner.Position.Level()) * FlickTrial.PixelsPerUnit;
        // Lets the stick settle before its resting distance is taken as the measure.
        game.Wait(0.5);
        var atRest = tip();

        game.Press(grip);
        game.Step(5);
        Assert.Equal(atRest, tip(), tolerance: 1);

        var distances = new List<float>();
        for (var frame = 1; frame <= 10; frame++)
        {
            game.MoveTo(grip - new Vector2(0, OrrinwoldTools.SinInterpolation(0, 120, frame / 10f, 1)));
            distances.Add(tip());
        }

        // Through a short rest the flick, and the stick, are kept; held on, both are forgotten.
        game.Wait(0.15);
        distances.Add(tip());
        // Equal to its own sorted copy, so the stick did not come forward at any reading, the one
        // after the short rest included.
        Assert.Equal(distances.Order(), distances);
        Assert.True(distances[^1] > atRest + 15);
        // With the 0.15 seconds before, the hand has now been still for 0.7, long enough for the
        // stick to be back at the ball.
        game.Wait(0.55);
        Assert.Equal(atRest, tip(), tolerance: 1);
        game.Release();
        Assert.False(Assert.Single(releases).AllowedHit);

        // Pulled back, the cue is ready for another flick, and the stick goes back to the ball.
        Table.totalReset();
        grip = EnterShootMode("Shoot right");
        game.Press(grip);
        for (var frame = 1; frame <= 10; frame++)
            game.MoveTo(grip - new Vector2(0, 15 * frame));
        Assert.True(tip() > atRest + 15);
        // Ends 20 pixels below the grip, so nothing of the push is left.
        game.MoveTo(grip + new Vector2(0, 20));
        game.Step();
        Assert.Equal(atRest, tip(), tolerance: 1);
    }

    [Fact]
    public void The_stick_draws_back_clearly_further_for_a_medium_shot_than_for_a_soft_one()
    {
        float TipAtRelease(int pixels)
        {
            // Both flicks take the same 0.15 seconds, so the longer one is also the faster.
            FlickTrial.ForceOf(game, new FlickTrial.Gesture(FlickTrial.Profile.Slowing, pixels, 0.15, Rest: 0.05), 60);
            return FlickTrial.LastTip;
        }

        // The soft flick rolls the cue ball about a ball's width, the medium one about ten.
        Assert.True(TipAtRelease(75) > TipAtRelease(30) + 10);
    }

    [Fact]
    public void Pulling_back_or_letting_go_at_rest_makes_no_shot_and_leaves_the_bar_ready()
    {
        var grip = EnterShootMode("Shoot right");
        // Neither the pull nor the click pushes forward; both report a release without a hit, and
        // no shot begins.
        game.Drag(grip, grip + new Vector2(0, 100), 5);
        game.Click(grip);
        Assert.Equal([false, false], releases.Select(release => release.AllowedHit));
        Assert.False(Table.waitingForShotEnd);

        bot.Flick(2000);
        Assert.True(Table.waitingForShotEnd);
        // A shot is already under way, so this drag must add no fourth release.
        game.Drag(grip, grip - new Vector2(0, 300), 5);
        Assert.Equal(3, releases.Count);
    }

    [Fact]
    public void Practice_shoots_once_after_a_freeze_and_only_for_a_hard_flick()
    {
        TutorialManager.Instance.activeStepIndex = 2;
        // The practice step asks for a force between 4700 and 4850, so this flick falls just
        // short.
        bot.Flick(4700);
        game.Wait(1);
        Assert.False(Table.waitingForShotEnd);

        bot.Flick(4850);
        // The repeated flick must not make a second shot or move the tutorial on twice.
        bot.Flick(4850);
        // Time stands still first, and the shot follows after the freeze; at the end the clock
        // must run at full speed again.
        game.WaitUntil(() => App.Time.Scale == 0, 1);
        game.WaitUntil(() => Table.waitingForShotEnd, 1);
        game.Wait(1);
        Assert.Equal((TutorialManager.Notices, 1), (TutorialManager.Instance.activeStep, App.Time.Scale));
    }

    private Vector2 EnterShootMode(string side)
    {
        game.Click(side);
        game.Wait(0.5);
        // The sign of the shoot mode tells which bar is open, so it is read after the click. The
        // grip takes its Z from that bar, and the same gestures work on both sides.
        return PixelAt(-8, (Table.ShootMode > 0 ? Table.powerBarRight : Table.powerBarLeft).Position.Z);
    }
}
