namespace Tessivane.Engine;

public sealed partial class Body
{
    // A body this near to its resting height keeps the height that it was given.
    private const double HeightTolerance = 1e-3;

    private bool isSupported;
    private double dropHeight;

    internal Planar PlanarVelocity { get; private set; }

    /// <summary>The hole that the body has dropped into, where nothing solid reaches it.</summary>
    internal Rim? Pit { get; private set; }

    internal int ImpactsThisStep { get; set; }

    internal Planar Motion => IsKinematic ? default : PlanarVelocity;
    internal Sweep Path => new(Centre, Motion, Radius);
    internal double InverseMass => IsKinematic ? 0 : 1.0 / Mass;
    internal double Height => height;
    internal bool CanFall => !IsKinematic && (Constraints & BodyConstraints.FreezeHeight) == 0;

    /// <summary>Applies a step's forces, and all of its vertical motion.</summary>
    /// <param name="floor">The height of the floor beneath, or negative infinity.</param>
    internal void Accelerate(double seconds, double floor)
    {
        var push = force;
        (force, ImpactsThisStep) = (default, 0);
        if (IsKinematic)
            return;

        var kept = Math.Max(0, 1 - Drag * seconds);
        PlanarVelocity = (PlanarVelocity + Planar.Of(push) * (seconds / Mass)) * kept;
        climb = CanFall ? (climb + (push.Y / Mass - PhysicsWorld.Gravity) * seconds) * kept : 0;
        isSupported = !CanFall || Fall(seconds, floor + Radius);
        if (isSupported)
        {
            Roll(seconds);
            return;
        }

        IsSleeping = false;
        AngularVelocity *= (float)Math.Max(0, 1 - AngularDrag * seconds);
        SlideOffRim();
    }

    internal void ApplyImpulse(Planar impulse)
    {
        PlanarVelocity += impulse * InverseMass;
        IsSleeping = false;
    }

    internal void StopRolling() => PlanarVelocity = default;

    internal void DropInto(Rim rim) => (Pit, dropHeight, isSupported, IsSleeping) = (rim, height, false, false);

    /// <returns>Whether the body now rests on its floor.</returns>
    private bool Fall(double seconds, double restingHeight)
    {
        var next = height + climb * seconds;
        var lands = climb <= 0 && next <= restingHeight + HeightTolerance;
        if (lands)
            (next, climb) = (Math.Abs(height - restingHeight) <= HeightTolerance ? height : restingHeight, 0);
        hasMoved |= next != height;
        height = next;
        return lands;
    }

    private void Roll(double seconds)
    {
        var speed = PlanarVelocity.Length;
        var slowed = Math.Max(0, speed - RollingResistance * seconds);
        if (slowed < SleepThreshold)
            Sleep();
        else if (speed > 0)
            PlanarVelocity *= slowed / speed;
    }

    /// <summary>The rim pushes a sinking ball inwards, until at its equator all of it is inside.</summary>
    private void SlideOffRim()
    {
        if (Pit is not { } pit)
            return;

        var aboveRim = Math.Clamp(Radius - (dropHeight - height), 0, Radius);
        var room = Math.Max(0, pit.Radius - Math.Sqrt(Radius * Radius - aboveRim * aboveRim));
        var inwards = pit.Centre - Centre;
        Shift(inwards.Direction * Math.Max(0, inwards.Length - room));
    }
}
