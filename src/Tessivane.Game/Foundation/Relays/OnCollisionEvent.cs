namespace Orrinwold;

public sealed class CollisionEvent : Signal<Contact>;

/// <summary>Passes one kind of its object's contact callbacks on to whoever listens: first without the contact, then with it.</summary>
public abstract class OnCollisionEvent : Component
{
    public Signal CollisionTriggered { get; set; } = new();
    public CollisionEvent DetailedCollisionTriggered { get; set; } = new();

    protected void Relay(Contact contact)
    {
        CollisionTriggered.Raise();
        DetailedCollisionTriggered.Raise(contact);
    }
}

public sealed class OnCollisionEnterEvent : OnCollisionEvent, IContactListener
{
    public void OnContactBegan(Contact contact) => Relay(contact);
}

/// <summary>
/// Relays the lasting of its object's contacts. Nothing in the game carries one, as no rule listens for this contact;
/// it completes the family of relays for one that will.
/// </summary>
public sealed class OnCollisionStayEvent : OnCollisionEvent, IContactListener
{
    public void OnContactStayed(Contact contact) => Relay(contact);
}

/// <summary>
/// Relays the end of its object's contacts. Nothing in the game carries one, as no rule listens for this contact; it
/// completes the family of relays for one that will.
/// </summary>
public sealed class OnCollisionExitEvent : OnCollisionEvent, IContactListener
{
    public void OnContactEnded(Contact contact) => Relay(contact);
}
