namespace Tessivane.Game;

public sealed class TriggerEvent2D : Signal<Collider2D>;

/// <summary>The twin of <see cref="OnTriggerEvent"/> for flat shapes. The table has none, so an overlap is reported by hand.</summary>
public abstract class OnTriggerEvent2D : Component
{
    public Signal ColliderTriggered { get; set; } = new();
    public TriggerEvent2D DetailedColliderTriggered { get; set; } = new();

    protected void Relay(Collider2D other)
    {
        ColliderTriggered.Raise();
        DetailedColliderTriggered.Raise(other);
    }
}

/// <summary>
/// Relays entries into its object's flat triggers. Nothing in the game carries one: the world has no flat shapes. It
/// completes the family of relays for a screen that has them.
/// </summary>
public sealed class OnTriggerEnterEvent2D : OnTriggerEvent2D
{
    public void OnTriggerEntered(Collider2D other) => Relay(other);
}

/// <summary>
/// Relays stays in its object's flat triggers. Nothing in the game carries one: the world has no flat shapes. It
/// completes the family of relays for a screen that has them.
/// </summary>
public sealed class OnTriggerStayEvent2D : OnTriggerEvent2D
{
    public void OnTriggerStayed(Collider2D other) => Relay(other);
}

/// <summary>
/// Relays exits from its object's flat triggers. Nothing in the game carries one: the world has no flat shapes. It
/// completes the family of relays for a screen that has them.
/// </summary>
public sealed class OnTriggerExitEvent2D : OnTriggerEvent2D
{
    public void OnTriggerLeft(Collider2D other) => Relay(other);
}
