namespace Tessivane.Engine;

/// <summary>Where two colliders touch. The normal points from the other one towards the listener's own.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>What a cast met: how far the sphere's centre got, and the point and normal on the collider's surface.</summary>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);

/// <summary>For a component that wants to hear of the impacts on its object's collider.</summary>
public interface IContactListener
{
    /// <summary>At the moment of every impact, after the impulse. The rest of the step honours whatever it changes.</summary>
    void OnContactBegan(Contact contact) { }

    /// <summary>After every later step at whose end the two still touch.</summary>
    void OnContactStayed(Contact contact) { }

    void OnContactEnded(Contact contact) { }
}

/// <summary>For a component on a trigger, or on a body that passes through triggers.</summary>
public interface ITriggerListener
{
    /// <summary>At the moment the two meet. The rest of the step honours whatever it changes.</summary>
    void OnTriggerEntered(Collider other) { }

    /// <summary>After every later step at whose end the two still overlap.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>When the two have parted, or either has been switched off.</summary>
    void OnTriggerLeft(Collider other) { }
}
