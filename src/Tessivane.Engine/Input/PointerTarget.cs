namespace Tessivane.Engine;

/// <summary>Something that takes a press and then keeps the pointer until it is let go.</summary>
public abstract class PointerTarget : Component
{
    public Signal Pressed { get; } = new();

    /// <summary>Raised in every frame between the press and the release.</summary>
    public Signal Dragged { get; } = new();

    /// <summary>Raised wherever the press ends, also when it is taken away.</summary>
    public Signal Released { get; } = new();

    /// <summary>Raised after <see cref="Released"/> when the press ended on the target.</summary>
    public Signal Clicked { get; } = new();

    public bool IsHovered { get; internal set; }
    public bool IsHeld { get; private set; }

    /// <summary>A target that cannot be used still swallows the press.</summary>
    public virtual bool CanInteract => IsActiveAndEnabled;

    /// <summary>False for a target that is only there to be dragged or to be in the way.</summary>
    public bool InvitesClick { get; init; } = true;

    /// <summary>What a press at a point of the screen would land on.</summary>
    public static PointerTarget? At(Vector2 screenPoint) => PointerRouter.Pick(App.Scene, screenPoint).Target;

    internal void Press()
    {
        IsHeld = true;
        Pressed.Raise();
    }

    internal void Release(bool onTarget)
    {
        IsHeld = false;
        if (IsDestroyed)
            return;

        Released.Raise();
        if (onTarget && CanInteract)
            Clicked.Raise();
    }
}
