/*
 * Plays through the lessons with simulated touches and checks which lesson shows, which step is
 * stored and what the player is told. Each test launches the game, moves a Bot or raw drags over
 * the table, lets game time pass and then reads the screen and the tutorial's active step. Tests
 * of a later lesson put its number into the preferences before launch, because the tutorial picks
 * up its step from there. Waits are part of the checks: aiming, gauges and advice settle over
 * several frames.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class TutorialTests : GameTest
{
    private static string Step => TutorialManager.Instance.activeStep;

    /// <summary>
    /// The second case also kills and relaunches the game before each lesson check, so the lesson
    /// has to come back from stored data and not from memory.
    /// </summary>
    [Theory]
    [InlineData("Shoot left", false)]
    [InlineData("Shoot right", true)]
    public void The_lessons_lead_to_the_break_and_the_next_launch_offers_that_run(string side, bool relaunchAtEveryStep)
    {
        var bot = new Bot(game.Launch());
        ExpectLesson("1/3");
        Assert.False(game.CanClick(side));

        // An aim 20 off the rack's heading must leave the first lesson open; the next drag, on the
        // heading itself, completes it.
        bot.DragAim(Bot.HeadingToRack + 20);
        ExpectLesson("1/3");
        bot.DragAim(Bot.HeadingToRack);
        ExpectLesson("2/3");

        game.Click(side);
        ExpectLesson("3/3");
        Assert.False(game.CanClick("Exit shoot mode"));
        var practice = game.The<ShootPracticeCheck>();
        Assert.Equal(side == "Shoot left", practice.leftItems[0].IsActiveInScene);
        Assert.Equal(side == "Shoot right", practice.rightItems[0].IsActiveInScene);

        bot.Flick(5500);
        game.WaitUntil(() => Table.waitingForShotEnd, 1);
        Assert.Same(Table.FindClosestBall()!.Owner, Cue.targetObject);
        game.AwaitTurn();
        Assert.False(game.Sees("/3"));
        game.PressBack();
        Assert.True(game.The<PausePanel>().visible);

        // Read before quitting, because the menu of the next launch has to show this same number.
        var score = Table.score;
        game.Quit().Launch().Wait(0.6);
        Assert.True(game.Sees($"In Progress (Score {score})"));

        // Back is pressed during every lesson and must do nothing: no menu title, no pause panel,
        // no trip to the background. The list comparison also fails if two lesson numbers show at
        // once.
        void ExpectLesson(string number)
        {
            if (relaunchAtEveryStep)
                game.Kill().Launch();
            game.Wait(1);
            game.PressBack();
            Assert.Equal([number], game.Texts().Where(text => text.EndsWith("/3", StringComparison.Ordinal)));
            Assert.False(game.Sees("Tessivane") || game.Sees("Paused") || game.TimesSentToBackground > 0);
        }
    }

    [Fact]
    public void Deleting_all_data_brings_back_the_lessons_and_the_hints_without_a_restart()
    {
        game.LaunchToMenu().PlayFromMenu();
        game.GoToMenu();
        EventHelper.DeleteAllPrefs();
        game.Wait(1);
        Assert.True(game.Sees("1/3"));

        new Bot(game).Shoot();
        Assert.True(game.Sees("On the break"));
        game.PressBack();
        Assert.True(game.The<PausePanel>().visible);
    }

    [Fact]
    public void A_fling_that_crosses_the_marked_ball_stops_on_it()
    {
        game.Launch().Wait(1);
        // Covers 80 pixels sideways in 5 frames, so the finger lifts at speed. The step is still
        // Aim right after the drag; the glide that follows has to catch the ball.
        game.Drag(new Vector2(370, 540), new Vector2(290, 520), frames: 5);
        Assert.Equal(TutorialManager.Aim, Step);

        game.Wait(2);
        Assert.Equal((TutorialManager.EnterShoot, Table.FindClosestBall()!.Owner), (Step, Cue.targetObject));
    }

    [Fact]
    public void A_weak_flick_makes_no_shot_but_shows_its_force_and_what_to_do()
    {
        game.Launch(prefs => prefs.SetInt(TutorialManager.ActiveStepId, 2)).Wait(1);
        var (gauge, cue) = (game.The<ShootPracticeCheck>().slider, Table.powerBarLeft.Get<FlickSlider2>().bar);
        var rest = cue.Position.X;

        new Bot(game).Flick(4500);
        game.Wait(0.25);
        // The gauge may read up to 100 below the flick's 4500 but hardly above it. Later it must
        // fall back to 0 and the cue to its resting place.
        Assert.InRange(gauge.Value, 4400, 4510);
        Assert.True(game.Sees("Too soft"));
        game.Wait(6);
        Assert.Equal(0, gauge.Value);
        Assert.Equal(rest, cue.Position.X, tolerance: 0.1);

        // A tap and then a press without movement: neither has force, so the advice is about the
        // release and the gauge stays at 0.
        game.Click(game.PixelOf(Table.powerBarLeft));
        game.Press(game.PixelOf(Table.powerBarLeft));
        game.Wait(0.7);
        Assert.True(game.Sees("Let go while you are still moving"));
        Assert.Equal(0, gauge.Value);
        Assert.Equal((TutorialManager.ShootPractice, false, false), (Step, Table.waitingForShotEnd, game.Sees("Tessivane")));
    }

    [Fact]
    public void A_flick_held_still_until_it_fades_asks_for_an_earlier_release_rather_than_a_harder_flick()
    {
        game.Launch(prefs => prefs.SetInt(TutorialManager.ActiveStepId, 2)).Wait(1);
        var grip = game.PixelOf(Table.powerBarLeft);
        // Both rounds make the same 160 pixel move, 8 frames of 20. Just the rest before release
        // differs, so 0.1 s against 0.35 s alone decides the advice.
        foreach (var (rest, advice) in new[] { (0.1, "Too soft"), (0.35, "Let go while you are still moving") })
        {
            game.Press(grip);
            for (var frame = 1; frame <= 8; frame++)
                game.MoveTo(grip - new Vector2(0, 20 * frame));
            game.Wait(rest);
            game.Release();
            Assert.True(game.Sees(advice), $"after a rest of {rest} s");
            game.Wait(2);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void A_stored_step_past_the_end_leaves_a_table_without_lessons_or_hints(int stored)
    {
        game.Launch(prefs => prefs.SetInt(TutorialManager.ActiveStepId, stored));
        // Advancing from a step past the end must not write: adding 1 to int.MaxValue would wrap
        // to a negative step, so the stored number has to stay as it was.
        TutorialManager.Instance.NextStep();
        new Bot(game).PlayTurn();

        Assert.Equal((TutorialManager.Complete, stored), (Step, App.Prefs.GetInt(TutorialManager.ActiveStepId)));
        Assert.False(game.Sees("/3") || ContextualNotice.notices.Exists(hint => hint.displayedPreviously));
    }
}
