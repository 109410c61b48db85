namespace Tessivane.Engine;

[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezeHeight = 1,
}

/// <summary>Makes its object a rolling ball, shaped by the <see cref="SphereCollider"/> beside it. Anyone may move the object.</summary>
public sealed partial class Body : Component
{
    private Vector3 force;
    private double climb;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The same for its spin in the air. On a floor the spin follows from the velocity.</summary>
    public float AngularDrag { get; set; }

    /// <summary>The steady slowing on a floor, in units/s².</summary>
    public float RollingResistance { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>The speed below which a body on a floor goes to sleep by itself; 0 for never.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    /// <summary>An impact, a force, a velocity or the loss of its floor wakes a sleeping body.</summary>
    public bool IsSleeping { get; private set; }

    public Vector3 Velocity
    {
        get => PlanarVelocity.AtHeight(climb);
        set
        {
            (PlanarVelocity, climb) = (Planar.Of(value), value.Y);
            IsSleeping &= value == Vector3.Zero;
        }
    }

    /// <summary>
    /// Where to draw the body. Frames hold now three steps and now four, so its own position advances in uneven strides.
    /// </summary>
    public Vector3 EvenPosition => Owner.Position + Motion.AtHeight(0) * App.Time.SinceLastStep;

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body stops, and moves only when it is placed. Others bounce off it as off a wall.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                Halt();
            field = value;
        }
    }

    /// <summary>The force acts throughout the next step.</summary>
    public void AddForce(Vector3 newForce)
    {
        force += newForce;
        IsSleeping &= newForce == Vector3.Zero;
    }

    public void Sleep()
    {
        Halt();
        IsSleeping = true;
    }

    public void WakeUp() => IsSleeping = false;

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable()
    {
        App.Physics.Remove(this);
        ForgetPose();
    }

    private void Halt() => (PlanarVelocity, climb, AngularVelocity, force) = (default, 0, default, default);
}
