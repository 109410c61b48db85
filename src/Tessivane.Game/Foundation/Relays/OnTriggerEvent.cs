namespace Tessivane.Game;

public sealed class TriggerEvent : Signal<Collider>;

/// <summary>Passes one kind of its object's trigger callbacks on to whoever listens: first without the collider, then with it.</summary>
public abstract class OnTriggerEvent : Component
{
    public Signal ColliderTriggered { get; set; } = new();
    public TriggerEvent DetailedColliderTriggered { get; set; } = new();

    protected void Relay(Collider other)
    {
        ColliderTriggered.Raise();
        DetailedColliderTriggered.Raise(other);
    }
}

public sealed class OnTriggerEnterEvent : OnTriggerEvent, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => Relay(other);
}

public sealed class OnTriggerStayEvent : OnTriggerEvent, ITriggerListener
{
    public void OnTriggerStayed(Collider other) => Relay(other);
}

public sealed class OnTriggerExitEvent : OnTriggerEvent, ITriggerListener
{
    public void OnTriggerLeft(Collider other) => Relay(other);
}
