namespace Orrinwold;

/// <summary>The other party of a contact or an overlap between flat shapes.</summary>
public sealed record Collider2D(SceneObject Owner);

public readonly record struct Contact2D(Collider2D Other, Vector2 Point, Vector2 Normal);

public sealed class CollisionEvent2D : Signal<Contact2D>;

/// <summary>The twin of <see cref="OnCollisionEvent"/> for flat shapes. The table has none, so a contact is reported by hand.</summary>
public abstract class OnCollisionEvent2D : Component
{
    public Signal CollisionTriggered { get; set; } = new();
    public CollisionEvent2D DetailedCollisionTriggered { get; set; } = new();

    protected void Relay(Contact2D contact)
    {
        CollisionTriggered.Raise();
        DetailedCollisionTriggered.Raise(contact);
    }
}

/// <summary>
/// Relays the start of its object's flat contacts. Nothing in the game carries one: the world has no flat shapes. It
/// completes the family of relays for a screen that has them.
/// </summary>
public sealed class OnCollisionEnterEvent2D : OnCollisionEvent2D
{
    public void OnContactBegan(Contact2D contact) => Relay(contact);
}

/// <summary>
/// Relays the lasting of its object's flat contacts. Nothing in the game carries one: the world has no flat shapes. It
/// completes the family of relays for a screen that has them.
/// </summary>
public sealed class OnCollisionStayEvent2D : OnCollisionEvent2D
{
    public void OnContactStayed(Contact2D contact) => Relay(contact);
}

/// <summary>
/// Relays the end of its object's flat contacts. Nothing in the game carries one: the world has no flat shapes. It
/// completes the family of relays for a screen that has them.
/// </summary>
public sealed class OnCollisionExitEvent2D : OnCollisionEvent2D
{
    public void OnContactEnded(Contact2D contact) => Relay(contact);
}
