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

/// <summary>
/// Relays entries into its object's triggers. Nothing in the game carries one, as no rule listens for this contact; it
/// completes the family of relays for one that will.
/// </summary>
public sealed class OnTriggerEnterEvent : OnTriggerEvent, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => Relay(other);
}

/// <summary>
/// Relays stays in its object's triggers. Nothing in the game carries one, as no rule listens for this contact; it
/// completes the family of relays for one that will.
/// </summary>
public sealed class OnTriggerStayEvent : OnTriggerEvent, ITriggerListener
{
    public void OnTriggerStayed(Collider other) => Relay(other);
}

/// <summary>
/// Relays exits from its object's triggers. Nothing in the game carries one, as no rule listens for this contact; it
/// completes the family of relays for one that will.
/// </summary>
public sealed class OnTriggerExitEvent : OnTriggerEvent, ITriggerListener
{
    public void OnTriggerLeft(Collider other) => Relay(other);
}
