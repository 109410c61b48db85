namespace Tessivane.Engine;

/// <summary>A collider that is a circle from above. Its radius grows with the object's x scale.</summary>
public abstract class RoundCollider : Collider
{
    private protected RoundCollider() { }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    internal double WorldRadius => Radius * Owner.WorldScaleX;

    private protected override void Fit(Footprint footprint) => footprint.SetCircle(Planar.Of(Owner.Position), WorldRadius);
}

/// <summary>The one shape that a <see cref="Engine.Body"/> on the same object can move.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override double DistanceTo(Vector3 point) => Vector3.Distance(point, Owner.Position) - WorldRadius;
}

/// <summary>An upright post, however its object is turned.</summary>
public sealed class CapsuleCollider : RoundCollider;

/// <summary>An upright box as large as its object's scale, at any angle about y.</summary>
public sealed class BoxCollider : Collider
{
    private protected override void Fit(Footprint footprint) =>
        footprint.SetPolygon([Corner(1, 1), Corner(1, -1), Corner(-1, -1), Corner(-1, 1)]);

    private Planar Corner(int x, int z) => Planar.Of(Owner.ToWorld(new Vector3(x, 0, z) / 2));
}

/// <summary>A chain of upright faces without thickness, solid from both sides.</summary>
public sealed class CushionCollider : Collider
{
    /// <summary>The corners in order, as (x, z) in the object's space.</summary>
    public required IReadOnlyList<Vector2> Outline { get; init; }

    private protected override void Fit(Footprint footprint) =>
        footprint.SetChain([.. Outline.Select(corner => Planar.Of(Owner.ToWorld(new Vector3(corner.X, 0, corner.Y))))]);
}
