/*
 * Checks which of several managers a singleton returns as they wake, are destroyed and give way to
 * a new engine.
 */
namespace Tessivane.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_manager_is_found_before_it_wakes_and_keeps_its_place_until_it_is_destroyed()
    {
        Assert.Null(Manager.Current);

        Manager? seen = null;
        // The probe precedes the manager on the same object and wakes first, so the manager must
        // be found before its own waking.
        var early = new Probe { On = { ["wake"] = _ => seen = Manager.Current } };
        App.Scene.Add(new SceneObject().With(early, new Manager().As(out var first)));
        var second = Spawn(new Manager());
        Assert.Same(first, seen);
        Assert.Same(first, Manager.Instance);

        first.Owner.Add(new TimedDestroy { timeToDestroy = 1 });
        game.Wait(0.9);
        Assert.Same(first, Manager.Instance);
        game.Wait(0.2);
        Assert.Same(second, Manager.Instance);

        game.LaunchEngine();
        Assert.Null(Manager.Current);
    }

    private sealed class Manager : Singleton<Manager>;
}
