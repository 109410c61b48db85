/*
 * Checks the life of objects and components in a scene: the order of their callbacks, changes made
 * during a callback, reloads, poses and pooling. Probes and the small components at the end write
 * each callback to the shared calls list, and AssertCalls compares that list and empties it, so
 * each check covers only what happened since the last one. Callbacks such as wake, enable and
 * disable come at once, while start, frame and destroy wait for a game step.
 */
namespace Tessivane.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_wakes_as_a_whole_when_it_joins_and_runs_only_while_active()
    {
        var child = new SceneObject().With(new Probe("b", calls)).Inactive();
        var tree = new SceneObject().With(new Probe("a", calls), child);
        Assert.Empty(calls);

        App.Scene.Add(tree);
        game.Step();
        // The inactive child is woken with its parent but is neither enabled nor started.
        AssertCalls("a wake", "b wake", "a enable", "a start", "a frame");

        child.Active = true;
        game.Step();
        AssertCalls("b enable", "b start", "a frame", "b frame");

        tree.Active = false;
        game.Step();
        tree.Active = true;
        game.Step();
        // Both are enabled again without a second start, and no frame is heard from the step taken
        // while hidden.
        AssertCalls("a disable", "b disable", "a enable", "b enable", "a frame", "b frame");

        tree.Destroy();
        // Destroying disables at once, but the destroy callbacks wait for the next step.
        AssertCalls("a disable", "b disable");
        game.Step();
        AssertCalls("a destroy", "b destroy");
    }

    [Fact]
    public void A_callback_may_add_remove_and_switch_objects()
    {
        var (a, b, c) = (Spawn(new Probe("a", calls)), Spawn(new Probe("b", calls)), Spawn(new Probe("c", calls)));
        game.Step();
        calls.Clear();
        // The changes are made in the middle of a frame: b is gone before its turn, d joins but
        // gets its first frame only in the second step, and c still gets its turn.
        a.On["frame"] = _ =>
        {
            b.Owner.Destroy();
            Spawn(new Probe("d", calls));
            a.Enabled = false;
        };
        c.On["frame"] = _ => c.Owner.Active = false;

        game.Step(2);

        AssertCalls("a frame", "b disable", "d wake", "d enable", "a disable", "c frame", "c disable", "d start", "b destroy", "d frame");
    }

    [Fact]
    public void An_object_that_hides_itself_on_waking_never_runs()
    {
        var shy = new Probe("a", calls) { On = { ["wake"] = self => self.Owner.Active = false } };
        App.Scene.Add(new SceneObject().With(shy, new Probe("b", calls)));
        game.Step();

        // The second component is still woken after the first has hidden their object, but neither
        // is enabled.
        AssertCalls("a wake", "b wake");
    }

    [Fact]
    public void A_component_is_destroyed_once_however_many_ask_for_it()
    {
        // Destroying raises the disable callback, which asks for the same destruction again.
        Spawn(new Probe("a", calls) { On = { ["disable"] = self => self.Owner.Destroy() } }).Owner.Destroy();
        game.Step();

        var child = new SceneObject().With(new Probe("b", calls));
        // The child is going down with its parent when the parent's callback destroys it as well.
        Spawn(new Probe { On = { ["destroy"] = _ => child.Destroy() } }).With(child);
        game.Kill();

        Assert.Equal(["a destroy", "b destroy"], calls.Where(call => call.EndsWith("destroy", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Spawn(new Probe { On = { ["frame"] = _ => throw new InvalidOperationException("miscue") } });
        Spawn(new Probe("b", calls));

        // The error is logged instead of thrown, and the other probe still gets its frame.
        Assert.Contains("miscue", Assert.Single(game.ErrorsOf(() => game.Step())));
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void A_reload_builds_the_scene_anew_around_its_survivors()
    {
        var builds = 0;
        var survivor = App.Scene.Add(new SceneObject { SurvivesReload = true }.Add(new Probe()));
        var tune = survivor.After(10, () => { });
        App.Scene.Load(() => new SceneObject().With(new Probe($"scene{++builds}", calls)));
        // This object is not made by the scene's builder, so the reload removes it for good and it
        // cannot ask for another.
        var stray = Spawn(new Probe { On = { ["frame"] = _ => App.Scene.Reload() } });
        game.Step();
        calls.Clear();

        // The reload asked for in the previous step is carried out here: the old scene goes
        // completely before the new one wakes.
        game.Step();

        AssertCalls("scene1 disable", "scene1 destroy", "scene2 wake", "scene2 enable", "scene2 start", "scene2 frame");
        Assert.True(stray.IsDestroyed);
        // The survivor's pending routine must outlast the reload along with it.
        Assert.True(survivor.IsActiveAndEnabled && tune.IsRunning);
    }

    [Fact]
    public void Each_component_gets_the_step_and_frame_callbacks_that_its_type_or_an_ancestor_overrides_in_order_of_enabling()
    {
        // With frames as long as steps, each game step gives exactly one step callback.
        game.FrameLength = GameTime.StepSize;
        var late = Spawn(new LateAdded("a", calls));
        var framing = Spawn(new Framing("b", calls));
        Spawn(new Stepping("c", calls));
        Spawn(new Inheriting("d", calls));
        Spawn(new Silent("e", calls));
        game.Step();
        // Steps come before frames and late frames come last, although the late component was
        // enabled first.
        AssertCalls("c step", "b frame", "d frame", "a late");

        framing.Enabled = false;
        framing.Enabled = true;
        late.Owner.Active = false;
        game.Step();
        // Switching off and on puts b behind d, and hiding its object silences a.
        AssertCalls("c step", "d frame", "b frame");

        // The beats depend on the type alone, so they can be read from components that were not
        // added to a scene.
        Assert.Equal(
            [Beats.LateFrame, Beats.Frame, Beats.Step, Beats.Frame, Beats.None, Beats.Frame],
            new Component[] { late, framing, new Stepping("", calls), new Inheriting("", calls), new Silent("", calls), new Probe() }
                .Select(component => component.Beats));
    }

    [Fact]
    public void Switching_components_on_and_off_for_a_long_time_leaves_no_trace()
    {
        var (framing, silent) = (Spawn(new Probe("a", calls)), Spawn(new Silent("b", calls)));
        game.Step();
        var listed = App.Scene.Listed;

        for (var turn = 0; turn < 1000; turn++)
        {
            // The last turn, 999, is odd and leaves both enabled, as they were when the count was
            // taken, so the two counts can be compared.
            framing.Enabled = silent.Enabled = turn % 2 == 1;
            game.Step();
        }

        Assert.InRange(App.Scene.Listed, 0, listed);
    }

    [Fact]
    public void A_childs_world_pose_follows_its_parent()
    {
        var child = new SceneObject { LocalPosition = Vector3.UnitZ };
        var parent = App.Scene.Add(new SceneObject().With(child));
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector3(10, 0, 0), Maths.Euler(0, 90, 0), new Vector3(2));
        // The child's local offset (0, 0, 1) is doubled and turned onto x, which gives 10 + 2 =
        // 12.
        Assert.True(child.Position.Approximately(new Vector3(12, 0, 0), 1e-4f));

        child.Position = new Vector3(10, 4, 0);
        // Setting a world position works backwards: 4 above the parent, divided by its scale of 2,
        // is 2.
        Assert.True(child.LocalPosition.Approximately(new Vector3(0, 2, 0), 1e-4f));
    }

    [Fact]
    public void A_pool_hands_out_each_living_spare_once()
    {
        var pool = new Pool<SceneObject>(new Template<SceneObject>(() => new SceneObject()));
        var (first, lost) = (pool.Spawn(Vector3.Zero), pool.Spawn(Vector3.Zero));
        // A movement is left running so that the last check can show that recycling ended it.
        first.MoveX(9, 1);
        pool.Recycle(first);
        // Recycling twice must not put the same object in the pool twice, or two spawns would
        // share it.
        pool.Recycle(first);
        pool.Recycle(lost);
        Assert.False(first.Active);
        lost.Destroy();

        Assert.Same(first, pool.Spawn(Vector3.One));
        // The other spare was destroyed while it lay in the pool, so the pool must pass it over
        // and make a new one.
        Assert.DoesNotContain(pool.Spawn(Vector3.Zero), new[] { first, lost });
        game.Step();
        Assert.Equal((true, Vector3.One), (first.IsActiveInScene, first.Position));
    }

    /// <summary>
    /// Also empties the list, so a check that follows sees only later calls.
    /// </summary>
    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    /// <summary>
    /// Has no callbacks of its own, so subclasses can each add exactly the one under test.
    /// </summary>
    private class Silent(string name, List<string> calls) : Component
    {
        protected void Write(string callback) => calls.Add($"{name} {callback}");
    }

    // Its callback is added by a subclass of a component that has none.
    private sealed class LateAdded(string name, List<string> calls) : Silent(name, calls)
    {
        protected override void OnLateFrame() => Write("late");
    }

    private class Framing(string name, List<string> calls) : Silent(name, calls)
    {
        protected override void OnFrame() => Write("frame");
    }

    // Its callback comes from the class that it extends.
    private sealed class Inheriting(string name, List<string> calls) : Framing(name, calls);

    private sealed class Stepping(string name, List<string> calls) : Silent(name, calls)
    {
        protected override void OnStep() => Write("step");
    }
}
