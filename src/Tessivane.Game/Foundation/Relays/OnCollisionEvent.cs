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

public sealed class OnCollisionStayEvent : OnCollisionEvent, IContactListener
{
    public void OnContactStayed(Contact contact) => Relay(contact);
}

public sealed class OnCollisionExitEvent : OnCollisionEvent, IContactListener
{
    public void OnContactEnded(Contact contact) => Relay(contact);
}
