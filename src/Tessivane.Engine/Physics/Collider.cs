namespace Tessivane.Engine;

/// <summary>A shape that bodies bounce off or, as a trigger, pass through. Its tag and layer are its object's.</summary>
public abstract class Collider : Component
{
    private readonly Footprint footprint = new();
    private int? fittedPose;

    private protected Collider() { }

    public bool IsTrigger { get; init; }

    /// <summary>For a trigger that is the same size to every ball: it notices only the centre of a body, or of a level cast.</summary>
    public bool SensesCentre { get; init; }

    /// <summary>The share of the closing speed that an impact returns. A fixture's value rules; two balls use their mean.</summary>
    public float Restitution { get; set; }

    public Body? Body => Owner.Find<Body>();

    internal Footprint Footprint
    {
        get
        {
            if (fittedPose != Owner.PoseVersion)
            {
                fittedPose = Owner.PoseVersion;
                Fit(footprint);
            }

            return footprint;
        }
    }

    /// <summary>The distance from a point to the surface. All shapes but the sphere count as endlessly tall.</summary>
    internal virtual double DistanceTo(Vector3 point) => Footprint.ClearanceOf(Planar.Of(point)).Distance;

    internal Sweep Sensed(in Sweep path) => SensesCentre ? path with { Radius = 0 } : path;

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);

    private protected abstract void Fit(Footprint footprint);

    private protected void Reshaped() => fittedPose = null;
}
