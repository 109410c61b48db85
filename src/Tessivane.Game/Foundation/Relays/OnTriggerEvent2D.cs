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

public sealed class OnTriggerEnterEvent2D : OnTriggerEvent2D
{
    public void OnTriggerEntered(Collider2D other) => Relay(other);
}

public sealed class OnTriggerStayEvent2D : OnTriggerEvent2D
{
    public void OnTriggerStayed(Collider2D other) => Relay(other);
}

public sealed class OnTriggerExitEvent2D : OnTriggerEvent2D
{
    public void OnTriggerLeft(Collider2D other) => Relay(other);
}
