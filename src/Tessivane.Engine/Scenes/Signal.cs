namespace Tessivane.Engine;

/// <summary>
/// An event whose listeners can be tied to the life of a component, so that none has to be removed by hand.
/// Listeners run in the order of adding, and one that fails is logged without stopping the rest.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced on every change, so that a raise under way keeps the list it began with.
    private (TListener Listener, Component? Owner)[] entries = [];

    public void Add(TListener listener) => entries = [.. entries, (listener, null)];

    /// <summary>Removes every registration with the same method and target.</summary>
    public void Remove(TListener listener) => entries = Array.FindAll(entries, entry => !entry.Listener.Equals(listener));

    /// <summary>Listens until <paramref name="owner"/> is destroyed, also while it is inactive.</summary>
    public void Listen(Component owner, TListener listener) => owner.WhenDestroyed(Register(owner, listener));

    /// <summary>Listens until <paramref name="owner"/> is next disabled. Call it from its enable callback.</summary>
    public void ListenWhileEnabled(Component owner, TListener listener) => owner.WhenDisabled(Register(owner, listener));

    private protected void Raise<TArguments>(TArguments arguments, Action<(TListener, TArguments)> call)
    {
        foreach (var (listener, owner) in entries)
        {
            if (owner is not { IsDestroyed: true })
                Log.Guard((listener, arguments), call);
        }
    }

    private Action Register(Component owner, TListener listener)
    {
        entries = [.. entries, (listener, owner)];
        return () => entries = Array.FindAll(entries, entry => entry.Owner != owner || !entry.Listener.Equals(listener));
    }
}

public class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static call => call.Item1());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument) => Raise(argument, static call => call.Item1(call.Item2));
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Raise((a, b), static call => call.Item1(call.Item2.a, call.Item2.b));
}

public class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) =>
        Raise((a, b, c, d), static call => call.Item1(call.Item2.a, call.Item2.b, call.Item2.c, call.Item2.d));
}
