/*
 * Tests tweens and flag animators by stepping the game a known number of frames, 60 to a second,
 * and reading positions, callbacks and completions. Owners are added to the scene first, and their
 * tweens then advance with the steps.
 */
namespace Tessivane.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_tween_starts_from_where_its_object_is_after_the_delay_and_completes_once_on_its_target()
    {
        var (ball, completions) = (App.Scene.Add(new SceneObject()), 0);
        ball.MoveZ(10, 1).Eased(Ease.InCubic).Delayed(0.5f).Then(() => completions++);
        game.Step(10);
        // The ball moves during the delay, so the tween must read its start when the delay ends,
        // not when it is created.
        ball.Position = new Vector3(1, 0, 2);

        game.Step(50);
        // After 60 frames, half a second of the tween has passed. InCubic gives 0.5^3 = 0.125, so
        // Z is 2 + 8 * 0.125 = 3.
        Assert.Equal(3, ball.Position.Z, 0.01f);

        game.Wait(1);
        Assert.Equal((new Vector3(1, 0, 10), 1), (ball.Position, completions));
    }

    [Fact]
    public void Only_cancelling_or_destroying_keeps_a_tween_from_completing()
    {
        List<string> completed = [];
        Tweened("hidden").Active = false;
        Tweened("cancelled").CancelTweens();
        Tweened("destroyed").Destroy();
        var self = App.Scene.Add(new SceneObject());
        // The tween cancels itself from its own callback in its final update, and even then must
        // not complete.
        self.TweenValue(0, 1, 0, _ => self.CancelTweens()).Then(() => completed.Add("cancelled by itself"));
        App.Scene.Root.MoveX(0, 0.2f).Then(() => Tweened("chained"));

        game.Wait(1);

        Assert.Equal(["hidden", "chained"], completed);

        SceneObject Tweened(string name)
        {
            var owner = App.Scene.Add(new SceneObject());
            owner.MoveX(1, 0.1f).Then(() => completed.Add(name));
            return owner;
        }
    }

    [Fact]
    public void While_game_time_stands_still_only_real_time_tweens_and_flags_move()
    {
        var (ball, shown) = (App.Scene.Add(new SceneObject()), -1f);
        // The -1 set above is outside the flag's range, so it would reveal a callback that never
        // ran.
        var animator = Spawn(new FlagAnimator().On("visible", 1, Ease.Linear, t => shown = t));
        App.Time.Scale = 0;
        ball.MoveX(1, 1);
        ball.MoveZ(1, 1).InRealTime();
        animator["visible"] = true;

        game.Step(30);
        Assert.True(ball.Position.Approximately(new Vector3(0, 0, 0.5f), 0.01f));
        Assert.Equal(0.5f, shown, 0.01f);

        (animator["visible"], animator[FlagAnimator.Instant]) = (false, true);
        game.Step();
        Assert.Equal(0, shown);
    }

    /// <summary>
    /// The ends are compared without tolerance, so that a finished tween rests exactly on its
    /// target.
    /// </summary>
    [Fact]
    public void Every_ease_goes_from_its_start_to_its_end() => Assert.All<Easing>(
        [
            Ease.InCubic, Ease.OutCubic, Ease.InOutCubic, Ease.InBack, Ease.OutBack,
            Ease.OutExpo, Ease.InOutExpo, Ease.InOutCirc, Ease.InOutSine,
        ],
        ease => Assert.Equal((0, 1), (ease(0), ease(1))));
}
