namespace Tessivane.Engine;

public abstract partial class Component
{
    /// <summary>Runs a routine up to its first wait. It stops when the object becomes inactive or is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Routines.Start(this, steps);

    /// <summary>Runs an action after some seconds of game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => Run(Delayed(wait, action));

    public void StopRoutines() => App.Routines.StopAll(this);

    private static IEnumerable<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
