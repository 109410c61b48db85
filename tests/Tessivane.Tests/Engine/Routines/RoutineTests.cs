/*
 * Checks when routines run, how long their waits last and how they end. A routine is an iterator
 * that Run starts at once and that goes on after each Wait it yields. Most tests use Holding,
 * whose finally block shows whether a routine let go of what it held, however it was ended.
 */
namespace Tessivane.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> steps = [];

    [Fact]
    public void A_routine_runs_at_once_and_then_keeps_to_its_waits()
    {
        List<long> frames = [];
        App.Time.Scale = 0.5f;
        Wait[] waits = [Wait.Frame, Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.Until(() => App.Time.Frame >= 100), Wait.EndOfFrame];
        var routine = Spawn(new Probe()).Run(Steps());

        game.Wait(2);

        // At 60 frames a second and half speed, 0.5 scaled seconds take 60 frames and 0.5 real
        // seconds take 30, so 1 becomes 61 and then 91. The condition is met at frame 100, and the
        // end of that frame still counts as 100.
        Assert.Equal([0, 1, 61, 91, 100, 100], frames);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            frames.Add(App.Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(App.Time.Frame);
            }
        }
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void A_stopped_routine_lets_go_of_what_it_holds_and_never_resumes(string how)
    {
        var owner = Spawn(new Probe());
        Action stop = how switch
        {
            "stopped" => owner.StopRoutines,
            "hidden" => () => owner.Owner.Active = false,
            _ => owner.Owner.Destroy,
        };
        owner.Run(Holding("other", () => { }));
        // This routine stops its owner from within its own first run, while the other is waiting.
        // The other lets go first, since this one is still running at that moment.
        owner.Run(Holding("own", stop));
        Assert.Equal(["other let go", "own let go"], steps);

        // Switching the object on again must not revive the routines.
        owner.Owner.Active = true;
        game.Step(2);
        Assert.Equal(2, steps.Count);
    }

    [Fact]
    public void A_routine_that_fails_or_has_no_active_object_ends()
    {
        var owner = Spawn(new Probe());
        Assert.Single(game.ErrorsOf(() => owner.Run(Holding("failing", () => throw new InvalidOperationException()))));
        // An iterator's body does not start until it is first advanced, so a refused routine notes
        // nothing, not even letting go.
        Assert.False(owner.Inactive().Run(Holding("hidden", () => steps.Add("hidden began"))).IsRunning);

        game.Step(2);
        Assert.Equal(["failing let go"], steps);
    }

    /// <summary>
    /// Runs the given action at once and then waits a frame. Only a routine that survives the wait
    /// notes "resumed", but one that has begun notes "let go" when it completes, fails or is
    /// disposed.
    /// </summary>
    private IEnumerable<Wait> Holding(string name, Action meanwhile)
    {
        try
        {
            meanwhile();
            yield return Wait.Frame;
            steps.Add(name + " resumed");
        }
        finally
        {
            steps.Add(name + " let go");
        }
    }
}
