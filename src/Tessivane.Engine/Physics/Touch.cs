namespace Tessivane.Engine;

/// <summary>A ball against another ball, against a fixture, or inside a trigger.</summary>
internal readonly record struct Touch(Body Ball, SphereCollider Sphere, Collider Other, Body? OtherBall)
{
    /// <summary>Of the ball's centre from the other's surface.</summary>
    public Clearance Clearance
    {
        get
        {
            if (OtherBall is null)
                return Other.Footprint.ClearanceOf(Ball.Centre);

            var offset = Ball.Centre - OtherBall.Centre;
            return new Clearance(offset.Length - OtherBall.Radius, offset.Direction);
        }
    }

    public bool Joins(Collider a, Collider b) => (Sphere == a && Other == b) || (Sphere == b && Other == a);
}
