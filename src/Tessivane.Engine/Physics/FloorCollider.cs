namespace Tessivane.Engine;

/// <summary>
/// An endless level surface at its object's height, which carries the bodies whose layer collides with its own.
/// It raises no contacts and no query finds it.
/// </summary>
public sealed class FloorCollider : Collider
{
    private float level;
    private int? fittedPose;

    // Every ball asks for it in every step, and the object seldom moves.
    internal float Level
    {
        get
        {
            if (fittedPose != Owner.PoseVersion)
                (fittedPose, level) = (Owner.PoseVersion, Owner.Position.Y);
            return level;
        }
    }

    private protected override void Fit(Footprint footprint) => throw new InvalidOperationException("A floor has no outline.");
}

/// <summary>
/// A round hole through every floor, at its object's position for as long as it is enabled. A body whose centre
/// comes over it drops, and stays inside its rim.
/// </summary>
public sealed class FloorHole : Component
{
    private Rim rim;
    private int? fittedPose;

    /// <summary>It grows with the object's x scale.</summary>
    public required float Radius { get; init; }

    internal Rim Rim
    {
        get
        {
            if (fittedPose != Owner.PoseVersion)
                (fittedPose, rim) = (Owner.PoseVersion, new Rim(Planar.Of(Owner.Position), Radius * Owner.WorldScaleX));
            return rim;
        }
    }

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);
}

internal readonly record struct Rim(Planar Centre, double Radius);
