namespace Tessivane.Engine;

// The solver works on its own copy of the pose, in doubles, and trades it with the object's whenever game code may look.
public sealed partial class Body
{
    private int? knownPose;
    private Vector3? knownPosition;
    private double scale;
    private double height;
    private bool hasMoved;

    /// <summary>The enabled sphere on the same object. Without one the body meets nothing, not even a floor.</summary>
    internal SphereCollider? Sphere { get; set; }

    internal Planar Centre { get; private set; }
    internal double Radius { get; private set; }

    /// <summary>Where the body was before game code last placed it, or before the step.</summary>
    internal Planar CameFrom { get; private set; }

    internal void Shift(Planar offset)
    {
        Centre += offset;
        hasMoved |= offset != default;
    }

    /// <summary>Takes over whatever game code has done to the object.</summary>
    internal void ReadPose()
    {
        CameFrom = Centre;
        if (knownPose != Owner.PoseVersion)
        {
            (knownPose, scale) = (Owner.PoseVersion, Owner.WorldScaleX);
            var position = Owner.Position;
            if (position != knownPosition)
                (knownPosition, Centre, height, Pit) = (position, Planar.Of(position), position.Y, null);
        }

        Radius = (Sphere?.Radius ?? 0) * scale;
    }

    internal void WritePose()
    {
        if (!hasMoved)
            return;

        Owner.Position = Centre.AtHeight(height);
        (knownPose, knownPosition, hasMoved) = (Owner.PoseVersion, Owner.Position, false);
    }

    internal void Turn(double seconds)
    {
        if (isSupported && Radius > 0)
            AngularVelocity = (Motion.Perpendicular * (1 / Radius)).AtHeight(0);
        if (IsKinematic || AngularVelocity.Length() is not (> 0 and var rate))
            return;

        var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / rate, rate * (float)seconds);
        Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        knownPose = Owner.PoseVersion;
    }

    private void ForgetPose() => (knownPose, knownPosition) = (null, null);
}
