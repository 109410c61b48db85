namespace Tessivane.Engine;

/// <summary>
/// Keeps track of what touches what. News of it is queued and delivered apart from the solver's loops, so that a
/// listener is free to change anything.
/// </summary>
internal sealed class Touches
{
    // A touch lasts until the gap is wider than this, so that rounding cannot end it and begin it again.
    private const double Skin = 1e-3;

    private readonly List<(Touch Touch, bool IsNew)> current = [];
    private readonly Queue<(Phase Phase, Collider Own, Contact Contact)> news = [];

    private enum Phase
    {
        Began,
        Stayed,
        Ended,
    }

    public bool HasNews => news.Count > 0;

    /// <summary>Grows whenever a touch begins or ends.</summary>
    public int Changes { get; private set; }

    public bool Includes(Collider a, Collider b) => IndexOf(a, b) >= 0;

    /// <summary>A new impact between two that still touch ends their last contact first.</summary>
    public void Begin(in Touch touch)
    {
        if (IndexOf(touch.Sphere, touch.Other) is >= 0 and var earlier)
            End(earlier);
        current.Add((touch, true));
        Changes++;
        Report(Phase.Began, touch);
    }

    public void EndLapsed()
    {
        for (var i = current.Count - 1; i >= 0; i--)
        {
            var touch = current[i].Touch;
            if (touch.Clearance.Distance > touch.Other.Sensed(touch.Ball.Path).Radius + Skin)
                End(i);
        }
    }

    /// <summary>Ends the touches of a collider that is switched off. Listeners hear of it with the next delivery.</summary>
    public void Break(Collider collider)
    {
        for (var i = current.Count - 1; i >= 0; i--)
        {
            if (current[i].Touch.Sphere == collider || current[i].Touch.Other == collider)
                End(i);
        }
    }

    public void EndStep()
    {
        for (var i = 0; i < current.Count; i++)
        {
            var (touch, isNew) = current[i];
            if (isNew)
                current[i] = (touch, false);
            else
                Report(Phase.Stayed, touch);
        }
    }

    public void Deliver()
    {
        while (news.TryDequeue(out var item))
        {
            var components = item.Own.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                    Log.Guard((components[i], item), static call => Tell(call.Item1, call.item.Phase, call.item.Own, call.item.Contact));
            }
        }
    }

    private static void Tell(Component component, Phase phase, Collider own, Contact contact)
    {
        switch (own.IsTrigger || contact.Other.IsTrigger, phase, component)
        {
            case (true, Phase.Began, ITriggerListener listener): listener.OnTriggerEntered(contact.Other); break;
            case (true, Phase.Stayed, ITriggerListener listener): listener.OnTriggerStayed(contact.Other); break;
            case (true, Phase.Ended, ITriggerListener listener): listener.OnTriggerLeft(contact.Other); break;
            case (false, Phase.Began, IContactListener listener): listener.OnContactBegan(contact); break;
            case (false, Phase.Stayed, IContactListener listener): listener.OnContactStayed(contact); break;
            case (false, Phase.Ended, IContactListener listener): listener.OnContactEnded(contact); break;
        }
    }

    private int IndexOf(Collider a, Collider b)
    {
        for (var i = 0; i < current.Count; i++)
        {
            if (current[i].Touch.Joins(a, b))
                return i;
        }

        return -1;
    }

    private void End(int index)
    {
        Report(Phase.Ended, current[index].Touch);
        current.RemoveAt(index);
        Changes++;
    }

    private void Report(Phase phase, in Touch touch)
    {
        var (distance, normal) = touch.Clearance;
        var point = (touch.Ball.Centre - normal * distance).AtHeight(touch.Ball.Height);
        news.Enqueue((phase, touch.Sphere, new Contact(touch.Other, point, normal.AtHeight(0))));
        news.Enqueue((phase, touch.Other, new Contact(touch.Sphere, point, -normal.AtHeight(0))));
    }
}
