using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class PowerBarTests : TableTest
{
    private readonly List<(float Force, bool AllowedHit)> releases = [];

    public PowerBarTests() => FlickSlider2.shot.Listen(Cue, (force, allowedHit) => releases.Add((force, allowedHit)));

    [Theory]
    [InlineData("Shoot right", false, 80, 45, 140, 141)] // A nudge: the softest shot.
    [InlineData("Shoot left", false, 80, 45, 140, 141)]
    [InlineData("Shoot right", false, 200, 12, 1200, 2000)]
    [InlineData("Shoot right", false, 380, 10, 5040, 5041)] // Two fifths of the window in a sixth of a second: the hardest.
    [InlineData("Shoot left", false, 380, 10, 5040, 5041)]
    [InlineData("Shoot left", true, 330, 10, ShootPracticeCheck.ShootForce, 6038)]
    public void A_mouse_reaches_every_force_from_the_middle_of_the_cue(
        string side, bool isBreak, int pixels, int frames, float least, float most)
    {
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
        for (var frame = 1; frame <= Frames; frame++)
            game.MoveTo(grip - new Vector2(0, OrrinwoldTools.SinInterpolation(0, 320, (float)frame / Frames, 1)));
        game.Release();

        Assert.True(Assert.Single(releases).Force >= ShootPracticeCheck.ShootForce);
    }

    [Fact]
    public void Pulling_back_or_letting_go_at_rest_makes_no_shot_and_leaves_the_bar_ready()
    {
        var grip = EnterShootMode("Shoot right");
        game.Drag(grip, grip + new Vector2(0, 100), 5);
        game.Click(grip);
        Assert.Equal([false, false], releases.Select(release => release.AllowedHit));
        Assert.False(Table.waitingForShotEnd);

        bot.Flick(2000);
        Assert.True(Table.waitingForShotEnd);
        game.Drag(grip, grip - new Vector2(0, 300), 5);
        Assert.Equal(3, releases.Count);
    }

    [Fact]
    public void Practice_shoots_once_after_a_freeze_and_only_for_a_hard_flick()
    {
        TutorialManager.Instance.activeStepIndex = 2;
        bot.Flick(4700);
        game.Wait(1);
        Assert.False(Table.waitingForShotEnd);

        bot.Flick(4850);
        bot.Flick(4850);
        game.WaitUntil(() => App.Time.Scale == 0, 1);
        game.WaitUntil(() => Table.waitingForShotEnd, 1);
        game.Wait(1);
        Assert.Equal((TutorialManager.Notices, 1), (TutorialManager.Instance.activeStep, App.Time.Scale));
    }

    private Vector2 EnterShootMode(string side)
    {
        game.Click(side);
        game.Wait(0.5);
        return PixelAt(-8, (Table.ShootMode > 0 ? Table.powerBarRight : Table.powerBarLeft).Position.Z);
    }
}
