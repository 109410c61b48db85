/*
 * Checks how long listeners stay on a signal and what happens when one misbehaves during a raise.
 * Each listener writes what it hears, with the raised number, to a shared list, so the list shows
 * both who was called and in what order.
 */
namespace Tessivane.Tests;

public sealed class SignalTests : EngineTest
{
    private readonly Signal<int> signal = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Listeners_last_as_long_as_they_asked_for()
    {
        // The listener is registered anew on each enable. That puts it behind the other one after
        // the object is switched on again, which is why "alive 3" comes before "enabled 3".
        var owner = Spawn(new Probe { On = { ["enable"] = self => signal.ListenWhileEnabled(self, n => heard.Add($"enabled {n}")) } });
        signal.Listen(owner, n => heard.Add($"alive {n}"));

        signal.Raise(1);
        owner.Owner.Active = false;
        signal.Raise(2);
        owner.Owner.Active = true;
        signal.Raise(3);
        owner.Owner.Destroy();
        // No game step has passed since the destruction, so both listeners must be dropped at
        // once.
        signal.Raise(4);

        Assert.Equal(["enabled 1", "alive 1", "alive 2", "alive 3", "enabled 3"], heard);
    }

    [Fact]
    public void A_listener_may_fail_or_change_the_list_without_harming_the_rest()
    {
        signal.Add(Once);
        signal.Add(n => heard.Add($"second {n}"));

        Assert.Single(game.ErrorsOf(() => signal.Raise(1)));
        signal.Raise(2);

        // The listener added during the first raise is not called until the second, and only once,
        // because the one that added it had removed itself.
        Assert.Equal(["second 1", "second 2", "late 2"], heard);

        void Once(int _)
        {
            // Removing works by delegate equality: two delegates made from the same method and
            // target are equal.
            signal.Remove(Once);
            signal.Add(n => heard.Add($"late {n}"));
            throw new InvalidOperationException();
        }
    }
}
